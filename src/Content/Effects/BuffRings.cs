namespace Kelmoria.Content;

/// <summary>
/// The rings that lie under the player's own tank while a buff lasts and empty round like a clock as it runs out: violet for
/// invisibility, and one colour for each kind of buff.
/// </summary>
public static class BuffRings
{
    const int Segments = 36;
    const float Inner = 0.86f, Outer = 1f, Edge = 0.03f;
    const float RimAlpha = 0.55f;

    /// <summary>The height of the ring's holder over the tank's feet, just above the ground.</summary>
    public const float Height = 0.04f;

    static readonly (string Name, Colour Colour)[] Looks =
    [
        (NetPlayerManager.InvisibilityRing, Colour.Hex(0xB07CFF)),
        ("NewTargetShapes_Regen", Colour.Hex(0x5BC236)),
        ("NewTargetShapes_Power", Colour.Hex(0xFF8A3D)),
        ("NewTargetShapes_Speed", Colour.Hex(0x4FD3FF)),
    ];

    /// <summary>Where each ring stands in <see cref="Templates"/>.</summary>
    public const int Invisibility = 0, Regen = 1, Power = 2, Speed = 3;

    /// <summary>The ring each kind of buff shows, by <see cref="BuffStatustype"/>: health shows none.</summary>
    public static readonly int[] OfBuff = [-1, Regen, Regen, Power, Speed];

    public static List<Template> Templates() =>
        [.. Looks.Select(look => new Template(look.Name, () => Build(look.Name, look.Colour)))];

    public static Entity Build(string name, Colour colour)
    {
        var segments = Enumerable.Range(0, Segments).Select(i => FlatRings.Veil(
            FlatRings.Arc(Inner, Outer, (float)i / Segments, (i + 1f) / Segments, 1, colour), Colour.White)).ToArray();
        var rim = new Entity("Rim", FlatRings.Veil(FlatRings.Ring(Inner - Edge, Outer + Edge, Segments, Palette.Soot), Colour.White.WithAlpha(RimAlpha)))
        {
            LocalPosition = new(0f, 0f, 0.002f),
        };
        var ring = new Entity(name, new TimerRing { sprite = name, segments = segments }, rim);
        foreach (var segment in segments) ring.Add(new Entity("Segment", segment));
        return ring;
    }
}
