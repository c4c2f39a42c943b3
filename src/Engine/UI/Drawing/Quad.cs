namespace Kelmoria.Engine;

/// <summary>One tinted piece of a picture, in screen pixels.</summary>
public struct Quad
{
    /// <summary>The corners, clockwise from the bottom left. A triangle repeats one.</summary>
    public Vector2 A, B, C, D;

    /// <summary>Where the corners lie in the picture, from its bottom left (0, 0) to its top right (1, 1).</summary>
    public Vector2 UvA, UvB, UvC, UvD;

    public Colour Colour;

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Rect Clip;

    public Paint Paint;
}
