namespace Kelmoria.Engine;

/// <summary>A tiny random source for looks, which leaves the world's own alone.</summary>
struct Dice(uint seed)
{
    uint state = seed;

    public uint Next()
    {
        state = state * 747796405 + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return (word >> 22) ^ word;
    }

    public float Within(Interval bounds) => float.Lerp(bounds.Min, bounds.Max, (Next() >> 8) / (float)(1 << 24));

    public Vector3 InBox(Vector3 size) => size * new Vector3(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)));

    public Vector3 InBall(float radius) => Off(Vector3.Up, (0f, 180f)) * (radius * MathF.Cbrt(Within((0f, 1f))));

    /// <summary>A direction that is so many degrees off an axis, spread evenly over that part of the sphere.</summary>
    public Vector3 Off(Vector3 axis, Interval degrees)
    {
        var along = Within((MathF.Cos(degrees.Min * Maths.DegToRad), MathF.Cos(degrees.Max * Maths.DegToRad)));
        var (sin, cos) = MathF.SinCos(Within((0f, MathF.Tau)));
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
    }
}
