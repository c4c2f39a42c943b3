namespace Kelmoria.Desktop.Tests;

/// <summary>Reads what SDL's disk driver recorded: 32-bit floats, left and right in turn, at the mixer's rate.</summary>
static class Mixdown
{
    const int Channels = 2;

    public static long BytesFor(float seconds) => (long)(seconds * Mixer.SampleRate) * Channels * sizeof(float);

    public static float Loudest(string file, long fromByte)
    {
        var bytes = File.ReadAllBytes(file).AsSpan((int)Math.Min(fromByte, new FileInfo(file).Length));
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes[..(bytes.Length / sizeof(float) * sizeof(float))]);
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }
}
