using System.Globalization;

namespace Kelmoria.Bench;

/// <summary>
/// The processor time of the thread that feeds the renderer and of a software rasteriser's own threads. A frame waits for
/// the busier side, so their times say which side a change should take work from, on a machine of any size.
/// </summary>
readonly record struct ThreadTimes(TimeSpan Feeding, TimeSpan Rasterising)
{
    /// <summary>Threads that the software rasteriser starts carry its name.</summary>
    const string RasteriserThreads = "llvmpipe";

    /// <summary>The times so far: the game's main thread feeds the renderer, and shares the process's number.</summary>
    public static ThreadTimes Now()
    {
        var (feeding, rasterising) = (TimeSpan.Zero, TimeSpan.Zero);
        var pid = Environment.ProcessId;
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                var time = ProcessorTime(File.ReadAllText(Path.Combine(task, "stat")));
                if (Path.GetFileName(task) == pid.ToString(CultureInfo.InvariantCulture)) feeding += time;
                else if (name.StartsWith(RasteriserThreads, StringComparison.Ordinal)) rasterising += time;
            }
            catch (IOException)
            {
                // A thread that ended while it was read has no more time to give.
            }
        }

        return new(feeding, rasterising);
    }

    public static ThreadTimes operator -(ThreadTimes after, ThreadTimes before) =>
        new(after.Feeding - before.Feeding, after.Rasterising - before.Rasterising);

    /// <summary>User and system time, the fourteenth and fifteenth fields, counted after the name in brackets.</summary>
    static TimeSpan ProcessorTime(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / (double)TicksPerSecond);
    }

    /// <summary>The kernel counts a thread's time in these.</summary>
    const int TicksPerSecond = 100;
}
