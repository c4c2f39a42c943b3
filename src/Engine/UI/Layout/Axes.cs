namespace Kelmoria.Engine;

/// <summary>The directions of a screen.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
