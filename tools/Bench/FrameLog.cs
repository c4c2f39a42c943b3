using System.Diagnostics;

namespace Kelmoria.Bench;

/// <summary>The time from each presented frame to the next, and the draw calls of each, kept while a fight is on.</summary>
sealed class FrameLog
{
    readonly List<(double Milliseconds, int DrawCalls)> frames = [];
    long last = Stopwatch.GetTimestamp();
    bool keeping;

    public void Presented(int drawCalls)
    {
        var now = Stopwatch.GetTimestamp();
        if (keeping) frames.Add((Stopwatch.GetElapsedTime(last, now).TotalMilliseconds, drawCalls));
        last = now;
    }

    public void Begin()
    {
        frames.Clear();
        keeping = true;
    }

    public FightLog End(int kills)
    {
        keeping = false;
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        var worstAt = times.IndexOf(times.Max());
        var calls = frames.Select(frame => (double)frame.DrawCalls).ToList();
        return new(frames.Count, Median(times), times[worstAt], worstAt, (int)Median(calls), frames.Max(frame => frame.DrawCalls), kills);
    }

    public static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
