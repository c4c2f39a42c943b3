/*
 * Checks that rounding sizes for cached pictures wastes little sharpness or memory.
 * SizeBucket.Round is tested on its own first, then through the keys that GlyphRasteriser and
 * SpriteRasteriser build. The tests call static methods and share no state, so they need no world,
 * window or order.
 */
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class PictureCacheKeyTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(12.2f)]
    [InlineData(32f)]
    [InlineData(33f)]
    [InlineData(71.4f)]
    [InlineData(400f)]
    public void A_letter_is_drawn_from_a_picture_at_least_as_large_and_barely_larger(float pixelsPerEm)
    {
        var drawn = SizeBucket.Round(pixelsPerEm);

        Assert.True(drawn >= pixelsPerEm, $"{pixelsPerEm} px would be blurred up from {drawn} px.");
        // At 400 px the limit is 429 px; below 1 px the size counts as 1, so 0.3 px may be drawn
        // from at most 2.07 px.
        Assert.True(drawn <= Math.Max(1f, pixelsPerEm) * 1.07f + 1f, $"{pixelsPerEm} px is drawn from a needless {drawn} px.");
        Assert.Equal(drawn, SizeBucket.Round(drawn));
    }

    [Fact]
    public void Sizes_that_share_a_picture_share_a_key_and_others_do_not()
    {
        Assert.Equal(GlyphRasteriser.Key('A', false, 40.1f), GlyphRasteriser.Key('A', false, 40.3f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('A', false, 48f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('A', true, 40f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('B', false, 40f));

        // The 600 sizes from 0.5 to 300 px must fall into 40 to 90 distinct pictures.
        var keys = Enumerable.Range(1, 600).Select(step => SizeBucket.Round(step * 0.5f)).Distinct().Count();
        Assert.InRange(keys, 40, 90);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.667f)]
    [InlineData(1.3f)]
    [InlineData(2.5f)]
    public void A_sprite_is_drawn_from_a_picture_a_little_larger_than_it_is_shown(float pixelsPerUnit)
    {
        var icon = new Sprite("icon", """<svg viewBox="0 0 120 90"></svg>""");

        var (_, scale) = SpriteRasteriser.Key(icon, pixelsPerUnit);

        Assert.InRange(scale, pixelsPerUnit, pixelsPerUnit * SizeBucket.Coarse * 1.01f);
        // A scale that came out of a key must give the same key again, or the two would be cached
        // apart.
        Assert.Equal(scale, SpriteRasteriser.Key(icon, scale).Scale, 0.0001f);
    }
}
