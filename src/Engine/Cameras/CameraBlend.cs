namespace Kelmoria.Engine;

/// <summary>How a brain passes from one virtual camera to the next: eased in and out over a time, or a cut when the time is 0.</summary>
public readonly record struct CameraBlend(float Seconds)
{
    public static readonly CameraBlend Cut = new(0f);

    public bool IsCut => !(Seconds > 0f);

    /// <summary>How much of the new camera shows after <paramref name="elapsed"/> seconds, from 0 to 1.</summary>
    public float Weight(float elapsed) => IsCut ? 1f : Ease.InOut(Maths.Clamp01(elapsed / Seconds));
}
