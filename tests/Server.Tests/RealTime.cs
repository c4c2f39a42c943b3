using System.Diagnostics;

namespace Kelmoria.Server.Tests;

/// <summary>Waits on what a real socket brings, which no virtual clock can hurry.</summary>
static class RealTime
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Does the work again and again until the condition holds, and fails if it never does.</summary>
    public static void WaitFor(Func<bool> condition, string what, Action? work = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience) throw new TimeoutException($"Waited {Patience.TotalSeconds} s in vain for {what}.");
            work?.Invoke();
            Thread.Yield();
        }
    }
}
