namespace Kelmoria.Desktop.Rendering;

/// <summary>Where a picture lies in a texture. Atlas pictures are stored top row first, at the region's lowest texture row.</summary>
readonly record struct AtlasRegion(int X, int Y, int Width, int Height, int PageSize, bool TopRowFirst = true)
{
    /// <summary>All of a texture that a camera drew, bottom row first.</summary>
    public static readonly AtlasRegion WholeImage = new(0, 0, 1, 1, 1, TopRowFirst: false);

    /// <summary>Takes a point on the picture, from its bottom left (0, 0) to its top right (1, 1), to texture coordinates.</summary>
    public Vector2 Uv(Vector2 picture) =>
        new((X + picture.X * Width) / (float)PageSize, (Y + (TopRowFirst ? 1f - picture.Y : picture.Y) * Height) / (float)PageSize);
}
