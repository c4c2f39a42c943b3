namespace Kelmoria.Engine;

/// <summary>
/// A picture that a camera draws and the interface shows. Its size gives its shape only: it is drawn as sharp as it is shown,
/// and only while it is shown.
/// </summary>
public sealed class RenderImage(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
