namespace Kelmoria.Engine;

/// <summary>How a picture is put into a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>It takes the box's shape; a sprite's border keeps its own.</summary>
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the box, and what sticks out is cut off.</summary>
    Cover,
}
