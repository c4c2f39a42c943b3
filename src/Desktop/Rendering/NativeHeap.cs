using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Hands the C heap's free pages back to the system every few seconds. A software renderer allocates and frees the buffers of
/// every frame there, and the C library keeps what was freed, scattered between the buffers still in use, for later: the game
/// would hold more memory battle after battle while it uses no more than before. When another scene comes in, the collector's
/// heap is collected in full first, and what it gives back is handed on with the C heap's.
/// </summary>
sealed partial class NativeHeap
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    long last = Stopwatch.GetTimestamp();

    /// <summary>Only the GNU C library has the call; elsewhere there is nothing to do.</summary>
    bool unavailable = !OperatingSystem.IsLinux();

    Task trimming = Task.CompletedTask;

    /// <summary>The scene drawn on the last frame; none before the first.</summary>
    int lastScene = -1;

    /// <summary>The C library's setting for the most heaps that its threads may spread over.</summary>
    const int MostArenas = -8;

    /// <summary>
    /// Keeps the C heap to two arenas, before the window and the renderer start their threads. The C library gives each thread
    /// that allocates at the same time as another a heap of its own, up to eight for each processor: a software renderer
    /// draws on a thread for each processor, and every one of those heaps would keep its own freed pages scattered between
    /// buffers still in use. Two are enough for threads that allocate a frame's buffers and hand them on.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MostArenas, 2);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Trims on another thread: walking a heap of a hundred mebibytes takes milliseconds, which a frame should not wait for.
    /// On the first frame of another scene, whose load was a long frame anyway, the collector first gives back what the scene
    /// before left behind: its objects, the pictures and sounds it loaded, and the room that they took in the collector's heap.
    /// </summary>
    public void Settle(int scene)
    {
        var arrived = scene != lastScene && lastScene >= 0;
        lastScene = scene;
        if (arrived) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (unavailable || !trimming.IsCompleted || (!arrived && Stopwatch.GetElapsedTime(last) < Every)) return;
        last = Stopwatch.GetTimestamp();
        trimming = Task.Run(Trim);
    }

    void Trim()
    {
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

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
