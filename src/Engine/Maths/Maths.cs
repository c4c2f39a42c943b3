namespace Kelmoria.Engine;

/// <summary>Interpolation and angle arithmetic. Fractions are clamped and angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into [0, length), negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>The fraction that closes a gap at <paramref name="rate"/> per second, whatever the frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-frequency * seconds);
        var gap = from - to;
        var push = (velocity + frequency * gap) * seconds;
        velocity = (velocity - frequency * push) * decay;
        return to + (gap + push) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) => new(
        SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, seconds),
        SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, seconds),
        SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, seconds));
}
