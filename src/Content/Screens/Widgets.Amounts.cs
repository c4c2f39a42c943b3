namespace Kelmoria.Content;

public static partial class Widgets
{
    const float AmountHeight = 68f;
    const float AmountIcon = 88f;
    const float IconOverhang = 20f;

    /// <summary>An amount in a sunken field, with its icon over the field's left end.</summary>
    public static Entity Amount(string name, string icon, out Label value, float width) => Inset(
            name,
            Value("Value", out value, Vector2.Zero).Filling(new Edges(AmountIcon - IconOverhang, 0f, Theme.Gap / 2f, 0f)),
            Icon(icon, AmountIcon).Pinned(Anchor.Left, new(AmountIcon), new(-IconOverhang, 0f)))
        .Pinned(Anchor.Centre, new(width, AmountHeight));
}
