using Kelmoria.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>
/// The frame round each picture of the atlas, which keeps filtering at its edge from picking up a neighbour: clear round a
/// picture that something shows through, and the picture's own edge round an opaque one.
/// </summary>
[Collection(GameProcess.InThisProcess)]
public sealed class AtlasFrameTests : OffscreenPictureTests
{
    const int BytesPerPixel = 4;

    [Fact]
    public void After_a_wipe_a_picture_is_framed_in_clear_pixels_where_opaque_ones_lay_and_an_opaque_one_in_its_own_edge()
    {
        using var atlas = new Atlas(window.Gl);
        var cache = atlas.Cache<int>();
        var wipes = 0;
        atlas.Wiping += () => wipes++;

        // Large opaque pictures until the page is full and is wiped, then a smaller one in the corner that they filled.
        const int Large = 100, Small = 50;
        for (var key = 0; wipes == 0; key++) atlas.Get(cache, key, _ => Opaque(Large));
        var small = atlas.Get(cache, -1, _ => Filled(Small, Faint));
        var opaque = atlas.Get(cache, -2, _ => Opaque(Small));

        var page = Page(atlas, out var side);
        Assert.Equal(Faint, Alpha(page, side, small.X, small.Y));
        Assert.Equal(Faint, Alpha(page, side, small.X + Small - 1, small.Y + Small - 1));
        Assert.False(small.Opaque);
        Assert.True(opaque.Opaque);
        foreach (var (region, frame) in (ReadOnlySpan<(AtlasRegion, int)>)[(small, 0), (opaque, 255)])
        {
            for (var along = -1; along <= Small; along++)
            {
                Assert.Equal(frame, Alpha(page, side, region.X + along, region.Y + Small));
                Assert.Equal(frame, Alpha(page, side, region.X + Small, region.Y + along));
                Assert.Equal(frame, Alpha(page, side, region.X + along, region.Y - 1));
                Assert.Equal(frame, Alpha(page, side, region.X - 1, region.Y + along));
            }
        }
    }

    const byte Faint = 128;

    static Picture Opaque(int side) => Filled(side, 255);

    static Picture Filled(int side, byte value) => new(side, side, Enumerable.Repeat(value, side * side * BytesPerPixel).ToArray());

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
