using System.Diagnostics;

namespace Kelmoria.Desktop;

/// <summary>What the loop asks of the world between its frames, and what it tells of them in the log.</summary>
sealed class FrameWatch(World world)
{
    bool presented;
    string scene = "";

    public bool QuitRequested => In(() => App.QuitRequested);
    public int TargetFrameRate => In(() => App.TargetFrameRate);

    public void FitScreen(Vector2 pixels)
    {
        using var scope = world.Enter();
        Screen.Size = pixels;
    }

    /// <summary>Tells how soon the first frame was up, and which scene each frame shows from the first that shows it.</summary>
    public void FramePresented()
    {
        using var scope = world.Enter();
        if (!presented)
        {
            presented = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"First frame on screen {sinceStart.TotalMilliseconds:F0} ms after the start.");
        }

        if (Scenes.ActiveName != scene) Log.Info($"Scene loaded: {scene = Scenes.ActiveName}");
    }

    T In<T>(Func<T> read)
    {
        using var scope = world.Enter();
        return read();
    }
}
