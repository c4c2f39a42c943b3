using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Hands the C heap's free pages back to the system every few seconds. A software renderer allocates and frees the buffers of
/// every frame there, and the C library keeps what was freed, scattered between the buffers still in use, for later: the game
/// would hold more memory battle after battle while it uses no more than before.
/// </summary>
sealed partial class NativeHeap
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    long last = Stopwatch.GetTimestamp();

    /// <summary>Only the GNU C library has the call; elsewhere there is nothing to do.</summary>
    bool unavailable = !OperatingSystem.IsLinux();

    public void Settle()
    {
        if (unavailable || Stopwatch.GetElapsedTime(last) < Every) return;
        last = Stopwatch.GetTimestamp();
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
