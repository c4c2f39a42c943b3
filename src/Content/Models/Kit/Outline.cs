namespace Kelmoria.Content;

/// <summary>Convex flat loops that the kit sweeps into solids: rectangles with cut corners, circles, and any loop shrunk inwards.</summary>
public static class Outline
{
    /// <summary>A rectangle about the origin whose corners are cut off by <paramref name="cut"/> along each side.</summary>
    public static Vector2[] Rectangle(float width, float height, float cut = 0f)
    {
        var (x, y) = (width / 2f, height / 2f);
        if (cut <= 0f) return [new(-x, -y), new(-x, y), new(x, y), new(x, -y)];
        return
        [
            new(-x, -y + cut), new(-x, y - cut), new(-x + cut, y), new(x - cut, y),
            new(x, y - cut), new(x, -y + cut), new(x - cut, -y), new(-x + cut, -y),
        ];
    }

    /// <summary>A regular polygon about the origin; a turn of <paramref name="phase"/> degrees sets where its first corner lies.</summary>
    public static Vector2[] Circle(float radius, int sides, float phase = 0f)
    {
        var circle = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((phase + 360f * i / sides) * Maths.DegToRad);
            circle[i] = new Vector2(cos, sin) * radius;
        }

        return circle;
    }

    /// <summary>The loop with every side moved inwards by <paramref name="distance"/>, for the face of a bevel.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        // Corner i stays corner i, so that an inset loop can be lofted to the loop it came from.
        var side = SignedArea(outline) < 0f ? -distance : distance;
        var (loop, count) = (outline.ToArray(), outline.Length);
        var inset = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var before = Inwards(loop[(i + count - 1) % count], loop[i]);
            var after = Inwards(loop[i], loop[(i + 1) % count]);
            inset[i] = loop[i] + side * (before + after) / (1f + Vector2.Dot(before, after));
        }

        return inset;
    }

    /// <summary>Twice the area, positive when the loop runs anticlockwise with Y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        return area;
    }

    // For an anticlockwise loop, the inside lies to the left of each side.
    static Vector2 Inwards(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
}
