namespace Kelmoria.Content;

/// <summary>
/// The number that jumps out of a tank when it is hit or healed: big outlined digits that rise, stand, fade and go. The number
/// itself squats and shrinks as it fades; the canvas inside it turns pixels into the world's units, and keeps the digits
/// readable whether the tank is near the camera or far.
/// </summary>
public static class HudFloatingText
{
    public const string Name = "Floating Text";

    const float TextSize = 64f;
    const float Mass = 40f;
    const float UnitsPerPixel = 1f / 110f;
    static readonly (float, float) ReadableScale = (0f, 1.3f);
    static readonly Vector2 Size = new(320f, 90f);

    public static Template Template { get; } = new(Name, Build);

    static Entity Build()
    {
        var label = Widgets.Text("", TextSize, plain: true);
        label.AutoSize = false;
        var canvas = new Entity("Canvas", new Canvas { InWorld = true, ApparentScale = ReadableScale }, new Entity("Text", label).Filling())
        {
            LocalScale = new(UnitsPerPixel),
            Layer = Game.Layers.UI,
        };
        canvas.Box.Size = Size;
        return new Entity(Name, new Rigidbody { Mass = Mass, UseGravity = false }, new SelfDestroyDamageTextAfterTime { selfText = label }, canvas)
        {
            Layer = Game.Layers.UI,
        };
    }
}
