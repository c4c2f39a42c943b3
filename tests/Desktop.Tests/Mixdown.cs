using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Tests;

/// <summary>Reads what SDL's disk driver recorded: 32-bit floats, left and right in turn, at the mixer's rate.</summary>
static class Mixdown
{
    const int Channels = 2;
    const float Slice = 0.1f;

    /// <summary>What counts as close to full scale.</summary>
    const float NearFull = 0.9f;

    /// <summary>The steps around a sample that tell how quickly the sound usually moves there: 2 ms to either side.</summary>
    const int Around = 88;

    /// <summary>A step of some size that is this many times any other step around it is heard as a click.</summary>
    const float ClickRatio = 3f;

    /// <summary>The steps of one edge of a sharp wave, rounded off as the synthesiser does, to either side of its largest.</summary>
    const int EdgeFrames = 2;

    const float ClickSize = 0.05f;

    /// <summary>
    /// Whether, after <paramref name="fromByte"/>, every tenth of a second for <paramref name="seconds"/> in a row rises
    /// above <paramref name="level"/>: music does, where a short cue dies away.
    /// </summary>
    public static bool HasSteadySound(string file, long fromByte, float seconds, float level)
    {
        var recorded = Read(file, fromByte);
        var slice = (int)(Slice * Mixer.SampleRate) * Channels;
        var run = 0;
        for (var start = 0; start + slice <= recorded.Length; start += slice)
        {
            run = Loudest(recorded.AsSpan(start, slice)) > level ? run + 1 : 0;
            if (run * Slice >= seconds) return true;
        }

        return false;
    }

    /// <summary>The samples recorded after <paramref name="fromByte"/>.</summary>
    public static float[] Read(string file, long fromByte)
    {
        var bytes = File.ReadAllBytes(file);
        var from = (int)Math.Min(fromByte, bytes.Length) & ~(sizeof(float) * Channels - 1);
        return MemoryMarshal.Cast<byte, float>(bytes.AsSpan(from)).ToArray();
    }

    /// <summary>The samples from the first tenth of a second that rises above <paramref name="level"/>, or none.</summary>
    public static float[] FromFirstHeard(float[] samples, float level)
    {
        var slice = (int)(Slice * Mixer.SampleRate) * Channels;
        for (var start = 0; start + slice <= samples.Length; start += slice)
        {
            var power = 0.0;
            for (var i = start; i < start + slice; i++) power += samples[i] * samples[i];
            if (Math.Sqrt(power / slice) > level) return samples[start..];
        }

        return [];
    }

    /// <summary>Writes samples as a wave file of 32-bit floats, which any player plays, for a person to listen to.</summary>
    public static void Keep(float[] samples, string file)
    {
        const int FloatFormat = 3;
        const int FormatBytes = 18;
        const int HeaderBytes = 4 + 8 + FormatBytes + 8;
        var bytes = samples.Length * sizeof(float);
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write((short)FloatFormat);
        writer.Write((short)Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Channels * sizeof(float));
        writer.Write((short)(Channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write((short)0);
        writer.Write("data"u8);
        writer.Write(bytes);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    /// <summary>How a stretch of the mix sounds to an ear that reads figures.</summary>
    public static Loudness Measure(float[] samples)
    {
        var (peak, power, near) = (0f, 0.0, 0);
        foreach (var sample in samples)
        {
            var size = MathF.Abs(sample);
            peak = MathF.Max(peak, size);
            power += size * size;
            if (size > NearFull) near++;
        }

        var (quietest, loudest) = SliceExtremes(samples);
        return new(samples.Length / Channels / (float)Mixer.SampleRate, peak, (float)Math.Sqrt(power / Math.Max(1, samples.Length)),
            quietest, loudest, near / (float)Math.Max(1, samples.Length), Clicks(samples));
    }

    /// <summary>The softest and the loudest tenth of a second, by its power.</summary>
    static (float Quietest, float Loudest) SliceExtremes(float[] samples)
    {
        var slice = (int)(Slice * Mixer.SampleRate) * Channels;
        var (quietest, loudest) = (float.MaxValue, 0f);
        for (var start = 0; start + slice <= samples.Length; start += slice)
        {
            var power = 0.0;
            for (var i = start; i < start + slice; i++) power += samples[i] * samples[i];
            var rms = (float)Math.Sqrt(power / slice);
            (quietest, loudest) = (MathF.Min(quietest, rms), MathF.Max(loudest, rms));
        }

        return (quietest == float.MaxValue ? 0f : quietest, loudest);
    }

    /// <summary>
    /// Steps from one sample to the next that stand alone: a seam or a cut. The steps of a sharp or noisy sound come in
    /// crowds, and those that belong to the same edge are its next neighbours.
    /// </summary>
    static int Clicks(float[] samples)
    {
        var frames = samples.Length / Channels;
        var clicks = 0;
        for (var channel = 0; channel < Channels; channel++)
        {
            float Step(int frame) => MathF.Abs(samples[frame * Channels + channel] - samples[(frame - 1) * Channels + channel]);

            float LargestStep(int from, int to)
            {
                var largest = 0f;
                for (var frame = Math.Max(1, from); frame <= Math.Min(frames - 1, to); frame++) largest = MathF.Max(largest, Step(frame));
                return largest;
            }

            for (var frame = 1; frame < frames; frame++)
            {
                var step = Step(frame);
                if (step <= ClickSize) continue;
                var near = MathF.Max(LargestStep(frame - Around, frame - EdgeFrames - 1), LargestStep(frame + EdgeFrames + 1, frame + Around));
                if (step > ClickRatio * near) clicks++;
            }
        }

        return clicks;
    }

    static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }
}
