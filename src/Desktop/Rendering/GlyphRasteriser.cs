using SkiaSharp;

namespace Kelmoria.Desktop.Rendering;

/// <summary>Turns letters of the game's typeface into white pixels, filled or outlined, covering their quad's box.</summary>
sealed class GlyphRasteriser : IDisposable
{
    readonly SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Bytes));

    /// <summary>What a letter shown at <paramref name="pixelsPerEm"/> is drawn from, shared by nearby sizes.</summary>
    public static (char Glyph, bool Outline, float Em) Key(char glyph, bool outline, float pixelsPerEm) =>
        (glyph, outline, SizeBucket.Round(pixelsPerEm));

    public Picture Draw(char glyph, bool outline, float pixelsPerEm) => Draw(Key(glyph, outline, pixelsPerEm));

    public Picture Draw((char Glyph, bool Outline, float Em) key)
    {
        var (glyph, outline, em) = key;
        var box = Font.Box(glyph);
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(box.Width * em)), Math.Max(1, (int)MathF.Ceiling(box.Height * em)));
        using var font = new SKFont(typeface, em);
        using var path = font.GetGlyphPath(font.GetGlyph(glyph));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * Font.OutlineWidth * em,
            StrokeJoin = SKStrokeJoin.Round,
        };

        return Picture.Painted(width, height, canvas =>
        {
            // The box is in ems from the pen, upwards; the picture runs downwards from its top left.
            canvas.Scale(width / (box.Width * em), height / (box.Height * em));
            canvas.Translate(-box.X * em, box.Max.Y * em);
            if (path is not null) canvas.DrawPath(path, paint);
        });
    }

    public void Dispose() => typeface.Dispose();
}
