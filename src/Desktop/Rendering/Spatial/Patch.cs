namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>A rectangle of texels, from its bottom left up to but not including its top right.</summary>
readonly record struct Patch(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public bool Overlaps(Patch other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Patch Including(Patch other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
