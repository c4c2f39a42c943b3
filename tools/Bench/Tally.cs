namespace Kelmoria.Bench;

/// <summary>What the clients of one pumping thread sent and heard, kept without locks.</summary>
sealed class Tally
{
    public long Sent;
    public long Heard;
    public List<float> Latencies { get; } = [];

    public void Hear(long sentAt, long now)
    {
        Heard++;
        Latencies.Add((float)((now - sentAt) * 1000.0 / System.Diagnostics.Stopwatch.Frequency));
    }
}
