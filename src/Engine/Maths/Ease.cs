namespace Kelmoria.Engine;

/// <summary>Shapes for motion: each takes the fraction of the time and gives the fraction of the way.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1f - In(1f - t);

    public static float InOut(float t) => t * t * (3f - 2f * t);

    /// <summary>Shoots a little past the end and settles.</summary>
    public static float Pop(float t) => 1f - (1f - t) * (1f - t) * ((Overshoot + 1f) * (1f - t) - Overshoot);

    /// <summary>Out to 1 at half time, and back to 0.</summary>
    public static float Pulse(float t) => MathF.Sin(t * MathF.PI);
}
