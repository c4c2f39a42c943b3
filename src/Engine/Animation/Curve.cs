namespace Kelmoria.Engine;

/// <summary>Authored shapes over time, for use as an ease or wherever a value follows a drawing.</summary>
public static class Curve
{
    /// <summary>Straight lines through keys in order of time, level before the first and after the last.</summary>
    public static Func<float, float> Linear(params (float Time, float Value)[] keys) => Through(keys, static t => t);

    /// <summary>Kicks from 0 to about 1 and swings back to rest.</summary>
    public static Func<float, float> Wobble(float swings) =>
        t => MathF.Sin(t * swings * MathF.Tau) * MathF.Pow((1f - t) / (1f - 0.25f / swings), 2f);

    static Func<float, float> Through((float Time, float Value)[] keys, Func<float, float> ease) => time =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        var (a, b) = (keys[next - 1], keys[Math.Min(next, keys.Length - 1)]);
        return Maths.Lerp(a.Value, b.Value, ease(Maths.InverseLerp(a.Time, b.Time, time)));
    };
}
