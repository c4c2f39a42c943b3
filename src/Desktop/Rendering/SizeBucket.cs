namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Rounds a size up to one of a few steps, so that a picture shown at nearly the same size is rasterised once and drawn a
/// little smaller, never blurred larger.
/// </summary>
static class SizeBucket
{
    /// <summary>Below this many pixels every whole pixel is a step of its own.</summary>
    const float ExactUpTo = 32f;

    /// <summary>Above it, each step is this much larger than the last: fine for letters, whose edges show every blur.</summary>
    public const float Fine = 1.0625f;

    /// <summary>Pictures bear a coarser step, so that one that pops in is drawn afresh every few frames only.</summary>
    public const float Coarse = 1.125f;

    const float Smallest = 1f;

    public static float Round(float pixels, float ratio = Fine)
    {
        if (!float.IsFinite(pixels) || pixels <= Smallest) return Smallest;
        if (pixels <= ExactUpTo) return MathF.Ceiling(pixels - 0.001f);
        var steps = MathF.Ceiling(MathF.Log(pixels / ExactUpTo) / MathF.Log(ratio) - 0.001f);
        return ExactUpTo * MathF.Pow(ratio, steps);
    }
}
