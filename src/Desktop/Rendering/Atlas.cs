using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>One texture of premultiplied pictures that the interface draws from, so that a whole screen is one batch.</summary>
sealed class Atlas : IDisposable
{
    const int PageSize = 2048;
    /// <summary>
    /// Each picture is stored inside a clear frame this wide, so that filtering at its edge never picks up a neighbour.
    /// </summary>
    const int Frame = 1;
    const int BytesPerPixel = 4;

    readonly GL gl;
    readonly ShelfPacker packer = new(PageSize, 0);
    readonly List<System.Collections.IDictionary> caches = [];
    byte[] clear = [];

    public Atlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        Textures.Configure(gl, TextureMinFilter.Linear);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, PageSize, PageSize, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                null);
        }

        Clear();
    }

    public uint Texture { get; }

    /// <summary>A pixel of opaque white, for plain colour.</summary>
    public AtlasRegion White { get; private set; }

    /// <summary>Raised before the page is wiped, so that whatever still points into it can be drawn first.</summary>
    public event Action? Wiping;

    /// <summary>A place to remember where pictures went, which the atlas empties whenever it is wiped.</summary>
    public Dictionary<TKey, AtlasRegion> Cache<TKey>() where TKey : notnull
    {
        var cache = new Dictionary<TKey, AtlasRegion>();
        caches.Add(cache);
        return cache;
    }

    /// <summary>The picture stored under <paramref name="key"/>, drawn by <paramref name="draw"/> at first.</summary>
    public AtlasRegion Get<TKey>(Dictionary<TKey, AtlasRegion> cache, TKey key, Func<TKey, Picture> draw) where TKey : notnull
    {
        if (cache.TryGetValue(key, out var region)) return region;
        var picture = draw(key);
        if (Place(picture) is not { } placed)
        {
            Wiping?.Invoke();
            Clear();
            placed = Place(picture) ?? throw new InvalidOperationException("A picture is larger than the atlas.");
        }

        return cache[key] = placed;
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    void Clear()
    {
        foreach (var cache in caches) cache.Clear();
        packer.Clear();
        const int Side = 4;
        var white = new Picture(Side, Side, Enumerable.Repeat((byte)255, Side * Side * BytesPerPixel).ToArray());
        var place = Place(white)!.Value;

        // The middle of the little square, where filtering cannot reach its edge.
        White = place with { X = place.X + 1, Y = place.Y + 1, Width = Side - 2, Height = Side - 2 };
    }

    /// <summary>
    /// Finds room for a picture in its frame and uploads both; null when the page is full. The picture goes up as it is and the
    /// frame as four thin strips round it, so that a large picture is not copied once more only to be framed.
    /// </summary>
    AtlasRegion? Place(Picture picture)
    {
        var (width, height) = (picture.Width + 2 * Frame, picture.Height + 2 * Frame);
        if (packer.Place(width, height) is not { } place) return null;
        var (x, y) = place;
        var opaque = IsOpaque(picture);
        var (last, bottom) = (picture.Width - 1, picture.Height - 1);
        Upload(x, y, width, Frame, opaque ? Row(picture, 0) : ClearStrip(width * Frame));
        Upload(x, y + height - Frame, width, Frame, opaque ? Row(picture, bottom) : ClearStrip(width * Frame));
        Upload(x, y + Frame, Frame, picture.Height, opaque ? Column(picture, 0) : ClearStrip(picture.Height * Frame));
        Upload(x + width - Frame, y + Frame, Frame, picture.Height, opaque ? Column(picture, last) : ClearStrip(picture.Height * Frame));
        Upload(x + Frame, y + Frame, picture.Width, picture.Height, picture.Pixels);
        return new(x + Frame, y + Frame, picture.Width, picture.Height, PageSize, Opaque: opaque);
    }

    /// <summary>
    /// An opaque picture is framed in its own edge, so that where it is filtered at its sides it stays opaque: one that covers
    /// the screen hides whatever lies behind it to the last pixel.
    /// </summary>
    static byte[] Row(Picture picture, int row)
    {
        var strip = new byte[(picture.Width + 2 * Frame) * BytesPerPixel];
        var pixels = picture.Pixels.AsSpan(row * picture.Width * BytesPerPixel, picture.Width * BytesPerPixel);
        pixels.CopyTo(strip.AsSpan(Frame * BytesPerPixel));
        pixels[..BytesPerPixel].CopyTo(strip);
        pixels[^BytesPerPixel..].CopyTo(strip.AsSpan(strip.Length - BytesPerPixel));
        return strip;
    }

    static byte[] Column(Picture picture, int column)
    {
        var strip = new byte[picture.Height * BytesPerPixel];
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan((row * picture.Width + column) * BytesPerPixel, BytesPerPixel).CopyTo(strip.AsSpan(row * BytesPerPixel));
        return strip;
    }

    static bool IsOpaque(Picture picture)
    {
        var pixels = picture.Pixels.AsSpan(0, picture.Width * picture.Height * BytesPerPixel);
        for (var alpha = BytesPerPixel - 1; alpha < pixels.Length; alpha += BytesPerPixel)
        {
            if (pixels[alpha] != byte.MaxValue) return false;
        }

        return true;
    }

    /// <summary>Clear pixels enough for a strip of the frame; no strip is longer than a side of the page.</summary>
    byte[] ClearStrip(int pixels)
    {
        if (clear.Length < pixels * BytesPerPixel) clear = new byte[pixels * BytesPerPixel];
        return clear;
    }

    unsafe void Upload(int x, int y, int width, int height, byte[] pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* start = pixels)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }
    }
}
