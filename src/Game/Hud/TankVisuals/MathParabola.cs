namespace Kelmoria.Game;

/// <summary>The hop of a body: a straight glide from start to end with a rise of the given height at half way.</summary>
public static class MathParabola
{
    /// <summary>At <paramref name="t"/> from 0 to 1, and beyond: the glide is not clamped.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        var along = start + (end - start) * t;
        return new(along.X, Rise(height, t) + start.Y + (end.Y - start.Y) * t, along.Z);
    }

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        new(start.X + (end.X - start.X) * t, Rise(height, t) + start.Y + (end.Y - start.Y) * t);

    static float Rise(float height, float t) => -4f * height * t * t + 4f * height * t;
}
