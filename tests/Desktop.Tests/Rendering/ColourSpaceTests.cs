/*
 * Checks the sRGB curve in both directions and its limits at black and white.
 */
using Kelmoria.Desktop.Rendering.Spatial;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class ColourSpaceTests
{
    /// <summary>
    /// 0.04045 is where the curve's straight part, srgb / 12.92, meets its power part, so a wrong
    /// threshold or slope shows there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.04045f, 0.0031308f)]
    [InlineData(0.5f, 0.2140411f)]
    [InlineData(0.78039f, 0.5711214f)]
    [InlineData(1f, 1f)]
    public void A_named_colour_becomes_the_light_it_stands_for_and_back(float srgb, float linear)
    {
        Assert.Equal(linear, ColourSpace.ToLinear(srgb), 0.0002f);
        Assert.Equal(srgb, ColourSpace.ToSrgb(linear), 0.0002f);
    }

    [Fact]
    public void Light_brighter_than_white_shows_as_white()
    {
        Assert.Equal(1f, ColourSpace.ToSrgb(1.8f), 0.00001f);
        Assert.Equal(0f, ColourSpace.ToSrgb(-0.2f));
    }
}
