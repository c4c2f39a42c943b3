namespace Kelmoria.Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>An integer below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    /// <summary>A number up to and including <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
