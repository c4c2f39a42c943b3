namespace Kelmoria.Content;

/// <summary>
/// Fixed numbers that look random, for placing trees and denting rocks. Models are built once for every world, so they take no
/// dice from any world: the same key always gives the same number.
/// </summary>
public static class Scatter
{
    /// <summary>From 0 to 1.</summary>
    public static float Unit(int seed, int a, int b = 0)
    {
        var hash = (uint)(seed * 73856093 ^ a * 19349663 ^ b * 83492791);
        hash = (hash ^ (hash >> 13)) * 0x5BD1E995u;
        hash ^= hash >> 15;
        return (hash & 0xFFFF) / 65535f;
    }

    public static float Range(float min, float max, int seed, int a, int b = 0) => Maths.Lerp(min, max, Unit(seed, a, b));
}
