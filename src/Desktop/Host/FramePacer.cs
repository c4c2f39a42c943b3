using System.Diagnostics;
using static SDL.SDL3;

namespace Kelmoria.Desktop;

/// <summary>Measures each frame on the real clock and holds the frame rate that the game asks for.</summary>
sealed class FramePacer
{
    /// <summary>A longer frame (a stall, a window being dragged) is played as this long, so that the game does not leap ahead.</summary>
    public const float LongestFrame = 0.1f;

    const double NanosecondsPerSecond = 1e9;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart;

    /// <summary>Starts a frame and tells how long the last one took.</summary>
    public float Tick()
    {
        var now = clock.Elapsed.TotalSeconds;
        var elapsed = now - frameStart;
        frameStart = now;
        return Math.Clamp((float)elapsed, 0f, LongestFrame);
    }

    /// <summary>Waits out the rest of the frame. At <see cref="App.DefaultFrameRate"/> the display's swap has done the waiting.</summary>
    public void Pace(int targetFrameRate)
    {
        if (targetFrameRate <= 0) return;
        var left = frameStart + 1.0 / targetFrameRate - clock.Elapsed.TotalSeconds;
        if (left > 0) SDL_DelayPrecise((ulong)(left * NanosecondsPerSecond));
    }
}
