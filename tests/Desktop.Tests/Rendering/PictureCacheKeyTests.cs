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
        Assert.True(drawn <= Math.Max(1f, pixelsPerEm) * 1.07f + 1f, $"{pixelsPerEm} px is drawn from a needlessly large {drawn} px.");
        Assert.Equal(drawn, SizeBucket.Round(drawn));
    }

    [Fact]
    public void Sizes_that_share_a_picture_share_a_key_and_others_do_not()
    {
        Assert.Equal(GlyphRasteriser.Key('A', false, 40.1f), GlyphRasteriser.Key('A', false, 40.3f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('A', false, 48f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('A', true, 40f));
        Assert.NotEqual(GlyphRasteriser.Key('A', false, 40f), GlyphRasteriser.Key('B', false, 40f));

        var keys = Enumerable.Range(1, 600).Select(step => SizeBucket.Index(step * 0.5f)).Distinct().Count();
        Assert.InRange(keys, 40, 90);
    }
}
