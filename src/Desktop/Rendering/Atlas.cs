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

    /// <summary>Finds room for a picture in its frame and uploads both; null when the page is full.</summary>
    AtlasRegion? Place(Picture picture)
    {
        var (width, height) = (picture.Width + 2 * Frame, picture.Height + 2 * Frame);
        if (packer.Place(width, height) is not { } place) return null;
        var framed = new byte[width * height * BytesPerPixel];
        var row = picture.Width * BytesPerPixel;
        for (var y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan(y * row, row).CopyTo(framed.AsSpan(((y + Frame) * width + Frame) * BytesPerPixel));
        Upload(place.X, place.Y, new(width, height, framed));
        return new(place.X + Frame, place.Y + Frame, picture.Width, picture.Height, PageSize);
    }

    unsafe void Upload(int x, int y, Picture picture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = picture.Pixels)
        {
            var (width, height) = ((uint)picture.Width, (uint)picture.Height);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
