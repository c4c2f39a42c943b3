/*
 * Draws letters with and without their outline and compares the two pictures by their alpha, the
 * fourth byte of each pixel.
 */
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class GlyphPictureTests
{
    [Theory]
    [InlineData('H', 24f)]
    [InlineData('g', 48f)]
    [InlineData('W', 130f)]
    public void A_letter_and_its_outline_fit_their_box_with_the_outline_around_the_letter(char glyph, float pixelsPerEm)
    {
        using var rasteriser = new GlyphRasteriser();
        var letter = rasteriser.Draw(glyph, outline: false, pixelsPerEm);
        var outline = rasteriser.Draw(glyph, outline: true, pixelsPerEm);

        // Equal sizes let the loop below compare the same index in both pictures.
        Assert.Equal((letter.Width, letter.Height), (outline.Width, outline.Height));
        Assert.True(Inked(letter) > 0, "The letter has no ink.");
        Assert.True(Inked(outline) > Inked(letter) * 1.1f, "The outline does not reach beyond the letter.");
        for (var i = 0; i < letter.Pixels.Length; i += 4)
        {
            // Only nearly solid pixels are compared, since soft edges may differ in coverage.
            if (letter.Pixels[i + 3] > 200) Assert.True(outline.Pixels[i + 3] > 200, "The letter sticks out of its outline.");
        }

        // Nothing is cut off at the edges of the box.
        Assert.Equal(0, EdgeInk(outline));
    }

    static int Inked(Picture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture.Pixels[i * 4 + 3] > 0);

    static int EdgeInk(Picture picture)
    {
        var ink = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var onEdge = x == 0 || y == 0 || x == picture.Width - 1 || y == picture.Height - 1;
                // Ink counts here only above half coverage, so a faint soft edge may touch the
                // border, while a stroke that is cut off would leave solid pixels there.
                if (onEdge && picture.Pixels[(y * picture.Width + x) * 4 + 3] > 128) ink++;
            }
        }

        return ink;
    }
}
