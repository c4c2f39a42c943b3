namespace Kelmoria.Content;

/// <summary>The number that jumps out of a tank when it is hit or healed: big outlined digits that rise, stand, fade and go.</summary>
public static class HudFloatingText
{
    public const string Name = "Floating Text";

    const float TextSize = 64f;
    const float Mass = 40f;
    const float UnitsPerPixel = 1f / 200f;
    static readonly Vector2 Size = new(320f, 90f);

    public static Template Template { get; } = new(Name, Build);

    static Entity Build()
    {
        var label = Widgets.Text("", TextSize, plain: true);
        label.AutoSize = false;
        var text = new Entity(Name, new Canvas { InWorld = true }, new Rigidbody { Mass = Mass, UseGravity = false },
            new SelfDestroyDamageTextAfterTime { selfText = label }, new Entity("Text", label).Filling())
        {
            LocalScale = new(UnitsPerPixel),
            Layer = Game.Layers.UI,
        };
        text.Box.Size = Size;
        return text;
    }
}
