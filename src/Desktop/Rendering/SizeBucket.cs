namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Rounds a size up to one of a few steps, so that a picture shown at nearly the same size is rasterised once and drawn a
/// little smaller, never blurred larger.
/// </summary>
static class SizeBucket
{
    /// <summary>Below this many pixels every whole pixel is a step of its own.</summary>
    const float ExactUpTo = 32f;

    /// <summary>Above it, each step is this much larger than the last.</summary>
    const float Ratio = 1.0625f;

    const float Smallest = 1f;

    public static float Round(float pixels)
    {
        if (!float.IsFinite(pixels) || pixels <= Smallest) return Smallest;
        if (pixels <= ExactUpTo) return MathF.Ceiling(pixels - 0.001f);
        var steps = MathF.Ceiling(MathF.Log(pixels / ExactUpTo) / MathF.Log(Ratio) - 0.001f);
        return ExactUpTo * MathF.Pow(Ratio, steps);
    }
}
