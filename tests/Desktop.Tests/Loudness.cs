using System.Globalization;

namespace Kelmoria.Desktop.Tests;

/// <summary>
/// Figures of a stretch of sound: its length in seconds, its loudest sample and its average power (both as fractions of full
/// scale), the power of its softest and its loudest tenth of a second, the share of samples close to full scale, and its clicks.
/// </summary>
sealed record Loudness(float Seconds, float Peak, float Rms, float QuietestSlice, float LoudestSlice, float NearFull, int Clicks)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Seconds:F1} s: peak {Peak:F3}, RMS {Rms:F3} ({DecibelsOf(Rms):F1} dBFS), tenths from {QuietestSlice:F3} to {LoudestSlice:F3}, {NearFull:P3} near full scale, {Clicks} clicks");

    static float DecibelsOf(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));
}
