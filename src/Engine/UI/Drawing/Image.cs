/*
 * Draws a sprite or a plain colour into its box, whole or partly filled. Draw chooses between
 * three paths: a sprite with a border goes to DrawSliced as nine pieces, a partial clockwise fill
 * goes to DrawSweep as triangles, and the rest becomes a single quad. Fit and the clockwise sweep
 * play no part for a bordered sprite.
 */
namespace Kelmoria.Engine;

/// <summary>A sprite in a box, or, without one, a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    public bool Grey { get; set; }

    /// <summary>Only its gleam applies.</summary>
    public Material? Material { get; set; }

    internal override void Draw(in Brush brush)
    {
        var rect = Box.Rect;
        if (FillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f) return;
        if (Sprite is { } framed && framed.Border != default)
        {
            DrawSliced(brush, framed, rect);
            return;
        }

        var part = Brush.WholePicture;
        var stretch = rect.Size / (Sprite?.Size ?? rect.Size);
        // For a 100 by 100 sprite in a 200 by 100 box, stretch is (2, 1). Contain takes scale 1
        // and narrows the rectangle to the middle 100 units; Cover takes scale 2 and keeps the
        // middle half of the picture's height.
        var scale = Fit == ImageFit.Contain ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
        if (Fit == ImageFit.Contain) rect = Centred(rect, new Vector2(scale) / stretch);
        if (Fit == ImageFit.Cover) part = Centred(part, stretch / scale);

        var paint = PaintAt(scale * brush.Scale);
        if (Fill == ImageFill.Clockwise && FillAmount < 1f) DrawSweep(brush, rect, paint);
        else brush.Fill(Filled(rect), Filled(part), Colour, paint);
    }

    static Rect Centred(Rect rect, Vector2 fraction) =>
        Rect.Between(rect.Centre - rect.Size * fraction / 2f, rect.Centre + rect.Size * fraction / 2f);

    Paint PaintAt(float pixels) => new(Sprite is null ? PaintKind.Solid : PaintKind.Sprite, Sprite, Pixels: pixels, Grey: Grey)
    {
        ShineWidth = Material?.ShineWidth ?? 0f,
        ShineLocation = Material?.ShineLocation ?? 0f,
    };

    /// <summary>
    /// Draw cuts the box and the picture part by the same amount, so a growing fill uncovers the
    /// picture instead of squeezing it.
    /// </summary>
    Rect Filled(Rect rect) =>
        Fill == ImageFill.Upwards ? rect with { Height = rect.Height * FillAmount } : rect with { Width = rect.Width * FillAmount };

    void DrawSliced(in Brush brush, Sprite sprite, Rect rect)
    {
        var border = sprite.Border;
        var room = rect.Size / Vector2.Max(border.Total, new(0.001f));
        // Measured on the whole box, before the fill shortens it, so the rim keeps its thickness
        // while FillAmount changes. It never enlarges the border.
        var scale = Math.Min(1f, Math.Min(room.X, room.Y));
        var paint = PaintAt(scale * brush.Scale);

        // A partly filled frame is a shorter frame, whose ends are squeezed only when nothing else is left.
        rect = Filled(rect);
        // With 10 units of border at each end and 10 units of width left, the rim's X is 0.5 and
        // each end takes 5.
        var rim = Vector2.Min(new(scale), rect.Size / Vector2.Max(border.Total, new(0.001f)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.Left * rim.X, rect.Max.X - border.Right * rim.X, rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Bottom * rim.Y, rect.Max.Y - border.Top * rim.Y, rect.Max.Y];
        ReadOnlySpan<float> us = [0f, border.Left / sprite.Size.X, 1f - border.Right / sprite.Size.X, 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / sprite.Size.Y, 1f - border.Top / sprite.Size.Y, 1f];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var part = Rect.Between(new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
                brush.Fill(Rect.Between(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1])), part, Colour, paint);
            }
        }
    }

    void DrawSweep(in Brush brush, Rect rect, in Paint paint)
    {
        // Corners of the box lie at odd eighths of a turn, so steps of an eighth keep each
        // triangle's outer edge on one side.
        const float Eighth = 0.125f;
        for (var from = 0f; from < FillAmount; from += Eighth)
            brush.FillTriangle(rect, Anchor.Centre, OnEdge(from), OnEdge(Math.Min(from + Eighth, FillAmount)), Colour, paint);

        static Vector2 OnEdge(float turns)
        {
            var (sin, cos) = float.SinCosPi(2f * turns);
            // Dividing by the larger part pushes the point from a circle out to the square: an
            // eighth of a turn gives (1, 1), the top right corner.
            return Anchor.Centre + new Vector2(sin, cos) / (2f * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
