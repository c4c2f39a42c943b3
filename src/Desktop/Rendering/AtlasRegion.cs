namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Where a picture lies in a texture, and whether every pixel of it is opaque. Atlas pictures are stored top row first, from the
/// region's lowest row.
/// </summary>
readonly record struct AtlasRegion(int X, int Y, int Width, int Height, int PageSize, bool TopRowFirst = true, bool Opaque = false)
{
    /// <summary>All of a texture that a camera drew, bottom row first.</summary>
    public static readonly AtlasRegion WholeImage = new(0, 0, 1, 1, 1, TopRowFirst: false);

    /// <summary>Takes a point on the picture, from its bottom left (0, 0) to its top right (1, 1), into the texture.</summary>
    public Vector2 Uv(Vector2 picture)
    {
        var up = TopRowFirst ? 1f - picture.Y : picture.Y;
        return new Vector2(X + picture.X * Width, Y + up * Height) / PageSize;
    }
}
