using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>One texture of premultiplied pictures that the interface draws from, so that a whole screen is one batch.</summary>
sealed class Atlas : IDisposable
{
    const int PageSize = 2048;
    const int Gap = 2;
    const int BytesPerPixel = 4;

    readonly GL gl;
    readonly ShelfPacker packer = new(PageSize, Gap);
    readonly List<System.Collections.IDictionary> caches = [];

    public Atlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        Textures.Configure(gl, TextureMinFilter.Linear);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, PageSize, PageSize, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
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

    /// <summary>The picture stored under <paramref name="key"/>, drawn from the key by <paramref name="draw"/> the first time.</summary>
    public AtlasRegion Get<TKey>(Dictionary<TKey, AtlasRegion> cache, TKey key, Func<TKey, Picture> draw) where TKey : notnull
    {
        if (cache.TryGetValue(key, out var region)) return region;
        var picture = draw(key);
        if (packer.Place(picture.Width, picture.Height) is not { } place)
        {
            Wiping?.Invoke();
            Clear();
            place = packer.Place(picture.Width, picture.Height) ?? throw new InvalidOperationException("A picture is larger than the atlas.");
        }

        Upload(place.X, place.Y, picture);
        return cache[key] = new(place.X, place.Y, picture.Width, picture.Height, PageSize);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    void Clear()
    {
        foreach (var cache in caches) cache.Clear();
        packer.Clear();
        const int Side = 4;
        var white = new Picture(Side, Side, Enumerable.Repeat((byte)255, Side * Side * BytesPerPixel).ToArray());
        var place = packer.Place(Side, Side)!.Value;
        Upload(place.X, place.Y, white);

        // The middle of the little square, where filtering cannot reach its edge.
        White = new(place.X + 1, place.Y + 1, Side - 2, Side - 2, PageSize);
    }

    unsafe void Upload(int x, int y, Picture picture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = picture.Pixels)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
