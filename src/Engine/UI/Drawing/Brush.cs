/*
 * Carries the transform, clip, opacity and greyness that hold at one entity, and turns shapes in
 * that entity's space into screen quads. It is a value, copied with changes on the way down the
 * tree, so nothing set for one child reaches its siblings. Fill and FillTriangle lay out corners
 * and picture coordinates; Add then applies the inherited state and appends to the shared list,
 * where later quads lie in front.
 */
namespace Kelmoria.Engine;

/// <summary>What an entity inherits from its ancestors when it is drawn, and the means to draw in its own space.</summary>
readonly record struct Brush(DrawList List, Matrix3x2 ToScreen, Rect Clip, float Alpha = 1f, bool Grey = false)
{
    public static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    /// <summary>Screen pixels to one unit.</summary>
    public float Scale => Math.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public Rect Bounds(Rect rect)
    {
        var centre = Vector2.Transform(rect.Centre, ToScreen);
        // Each side of the upright rectangle sums what both turned axes reach along it: 100 by 50,
        // turned by a quarter, covers 50 by 100.
        var size = Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * rect.Width + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * rect.Height;
        return Rect.Between(centre - size / 2f, centre + size / 2f);
    }

    public void Fill(Rect rect, Rect part, Colour colour, in Paint paint)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || Bounds(rect).Intersect(Clip) is { Width: 0f } or { Height: 0f }) return;
        Add(colour, paint, new()
        {
            A = rect.Min,
            B = new(rect.X, rect.Max.Y),
            C = rect.Max,
            D = new(rect.Max.X, rect.Y),
            UvA = part.Min,
            UvB = new(part.X, part.Max.Y),
            UvC = part.Max,
            UvD = new(part.Max.X, part.Y),
        });
    }

    /// <summary>Fills a triangle of <paramref name="rect"/>, whose corners are given as fractions of it.</summary>
    public void FillTriangle(Rect rect, Vector2 a, Vector2 b, Vector2 c, Colour colour, in Paint paint) => Add(colour, paint, new()
    {
        A = rect.Min + rect.Size * a,
        B = rect.Min + rect.Size * b,
        C = rect.Min + rect.Size * c,
        D = rect.Min + rect.Size * c,
        UvA = a,
        UvB = b,
        UvC = c,
        UvD = c,
    });

    void Add(Colour colour, in Paint paint, Quad quad)
    {
        quad.A = Vector2.Transform(quad.A, ToScreen);
        quad.B = Vector2.Transform(quad.B, ToScreen);
        quad.C = Vector2.Transform(quad.C, ToScreen);
        quad.D = Vector2.Transform(quad.D, ToScreen);
        // The colour's own alpha is clamped before the inherited one multiplies it.
        quad.Colour = colour.WithAlpha(Maths.Clamp01(colour.A) * Alpha);
        quad.Clip = Clip;
        quad.Paint = paint with { Grey = paint.Grey || Grey };
        List.Add(quad);
    }
}
