using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Tests;

/// <summary>Reads what SDL's disk driver recorded: 32-bit floats, left and right in turn, at the mixer's rate.</summary>
static class Mixdown
{
    const int Channels = 2;
    const float Slice = 0.1f;

    /// <summary>
    /// Whether, after <paramref name="fromByte"/>, every tenth of a second for <paramref name="seconds"/> in a row rises
    /// above <paramref name="level"/>: music does, where a short cue dies away.
    /// </summary>
    public static bool HasSteadySound(string file, long fromByte, float seconds, float level)
    {
        var bytes = File.ReadAllBytes(file);
        var recorded = MemoryMarshal.Cast<byte, float>(bytes.AsSpan((int)Math.Min(fromByte, bytes.Length) & ~(sizeof(float) - 1)));
        var slice = (int)(Slice * Mixer.SampleRate) * Channels;
        var run = 0;
        for (var start = 0; start + slice <= recorded.Length; start += slice)
        {
            run = Loudest(recorded.Slice(start, slice)) > level ? run + 1 : 0;
            if (run * Slice >= seconds) return true;
        }

        return false;
    }

    static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }
}
