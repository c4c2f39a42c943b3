using Kelmoria.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>The clear frame round each picture of the atlas, which keeps filtering at its edge from picking up a neighbour.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed class AtlasFrameTests : OffscreenPictureTests
{
    const int BytesPerPixel = 4;

    [Fact]
    public void A_picture_placed_after_a_wipe_is_framed_in_clear_pixels_even_where_an_opaque_one_lay_before()
    {
        using var atlas = new Atlas(window.Gl);
        var cache = atlas.Cache<int>();
        var wipes = 0;
        atlas.Wiping += () => wipes++;

        // Large opaque pictures until the page is full and is wiped, then a smaller one in the corner that they filled.
        const int Large = 100, Small = 50;
        for (var key = 0; wipes == 0; key++) atlas.Get(cache, key, _ => Opaque(Large));
        var small = atlas.Get(cache, -1, _ => Opaque(Small));

        var page = Page(atlas, out var side);
        Assert.Equal(255, Alpha(page, side, small.X, small.Y));
        Assert.Equal(255, Alpha(page, side, small.X + Small - 1, small.Y + Small - 1));
        for (var along = -1; along <= Small; along++)
        {
            Assert.Equal(0, Alpha(page, side, small.X + along, small.Y + Small));
            Assert.Equal(0, Alpha(page, side, small.X + Small, small.Y + along));
            Assert.Equal(0, Alpha(page, side, small.X + along, small.Y - 1));
            Assert.Equal(0, Alpha(page, side, small.X - 1, small.Y + along));
        }
    }

    static Picture Opaque(int side) => new(side, side, Enumerable.Repeat((byte)255, side * side * BytesPerPixel).ToArray());

    static int Alpha(byte[] page, int side, int x, int y) => page[(y * side + x) * BytesPerPixel + 3];

    unsafe byte[] Page(Atlas atlas, out int side)
    {
        var gl = window.Gl;
        gl.BindTexture(TextureTarget.Texture2D, atlas.Texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out side);
        var pixels = new byte[side * side * BytesPerPixel];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* start = pixels) gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        return pixels;
    }
}
