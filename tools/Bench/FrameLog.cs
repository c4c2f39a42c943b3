using System.Diagnostics;

namespace Kelmoria.Bench;

/// <summary>
/// The time from each presented frame to the next, and the draw calls of each, kept while a fight is on; and the times of the
/// empty frames put in between them, which meet the same load on the machine as the fight does.
/// </summary>
sealed class FrameLog
{
    readonly List<(double Milliseconds, int DrawCalls)> frames = [];
    readonly List<double> empties = [];
    long last = Stopwatch.GetTimestamp();

    public bool Keeping { get; private set; }

    public int Count => frames.Count;

    public void Presented(int drawCalls)
    {
        var now = Stopwatch.GetTimestamp();
        if (Keeping) frames.Add((Stopwatch.GetElapsedTime(last, now).TotalMilliseconds, drawCalls));
        last = now;
    }

    /// <summary>Times an empty frame drawn between two of the fight's, which the next frame of the fight does not count.</summary>
    public void Empty(Action drawEmpty)
    {
        var started = Stopwatch.GetTimestamp();
        drawEmpty();
        last = Stopwatch.GetTimestamp();
        empties.Add(Stopwatch.GetElapsedTime(started, last).TotalMilliseconds);
    }

    public void Begin()
    {
        frames.Clear();
        empties.Clear();
        Keeping = true;
    }

    public FightLog End(int kills)
    {
        Keeping = false;
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        var worstAt = times.IndexOf(times.Max());
        var calls = frames.Select(frame => (double)frame.DrawCalls).ToList();
        return new(frames.Count, Median(times), times[worstAt], worstAt, (int)Median(calls), frames.Max(frame => frame.DrawCalls), kills,
            empties.Count == 0 ? double.NaN : Median(empties));
    }

    public static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
