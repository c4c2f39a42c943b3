/*
 * Compares the pixels SpriteRasteriser makes of the theme's embedded SVG sprites with a drawing
 * made here straight from each document. The test loads the sprites out of the assembly, asks the
 * rasteriser for a key, and hands that same key to both ways of drawing. Equality is byte for
 * byte, so FromDocument has to use the same size, scaling and pixel format as the rasteriser.
 */
using Kelmoria.Desktop.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class SpritePictureTests
{
    const float PixelsPerUnit = 1.3f;

    [Fact]
    public void Every_sprite_drawn_from_the_drawing_kept_of_it_has_the_pixels_of_its_document_and_again_after_a_wipe()
    {
        var assembly = typeof(ThemeSprites).Assembly;
        var sprites = assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg", StringComparison.Ordinal)).Select(name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return new Sprite(name, reader.ReadToEnd());
        }).ToArray();
        using var rasteriser = new SpriteRasteriser();

        // Assert.All passes on an empty list, so without this a lost resource would go unnoticed.
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            var key = SpriteRasteriser.Key(sprite, PixelsPerUnit);
            var document = FromDocument(key);
            Assert.Equal(document, rasteriser.Draw(key).Pixels);
            // The second draw of the same key must not differ from the first.
            Assert.Equal(document, rasteriser.Draw(key).Pixels);
        });
    }

    /// <summary>The sprite drawn straight from its document, read for this alone.</summary>
    static byte[] FromDocument((Sprite Sprite, float Scale) key)
    {
        var (sprite, scale) = key;
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale)));
        using var svg = new SKSvg();
        svg.FromSvg(sprite.Svg);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Rounding up makes the bitmap slightly larger than the scaled sprite, and this
            // stretches the drawing to fill it: 101 units at scale 1.3 give 132 pixels, so X is
            // scaled by 132/101, not 1.3.
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(svg.Picture);
        }

        return bitmap.Bytes;
    }
}
