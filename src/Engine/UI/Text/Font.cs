namespace Kelmoria.Engine;

/// <summary>The game's one typeface and its measures, in ems from the pen on the baseline.</summary>
public static class Font
{
    public const float OutlineWidth = 0.085f;
    public const float CapHeight = 0.711f;
    public const float LineHeight = 1.18f;

    const float Margin = OutlineWidth + 0.05f;

    static readonly byte[] File = Load();
    static readonly Dictionary<char, GlyphMetrics> Glyphs = new TrueTypeReader(File).ReadGlyphs();

    /// <summary>The TrueType file, for whoever rasterises the glyphs.</summary>
    public static ReadOnlySpan<byte> Bytes => File;

    public static bool Has(char glyph) => Glyphs.ContainsKey(glyph);

    public static float Advance(char glyph) => Glyphs.GetValueOrDefault(glyph).Advance;

    /// <summary>What a glyph's quad covers: its ink, with room for the outline.</summary>
    public static Rect Box(char glyph)
    {
        var ink = Glyphs.GetValueOrDefault(glyph).Ink;
        return new Rect(ink.X - Margin, ink.Y - Margin, ink.Width + 2 * Margin, ink.Height + 2 * Margin);
    }

    static byte[] Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Roboto-Black.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
