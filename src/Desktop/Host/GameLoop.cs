/*
 * Opens the window, builds the world and its helpers, then repeats one frame until the player, a
 * stop signal or the game ends it. Each frame takes in events and the server link before the world
 * steps, then presents and waits. Teardown runs backwards: helpers, world, window, SDL.
 */
using Kelmoria.Desktop.Platform;
using Kelmoria.Desktop.Rendering;
using static SDL.SDL3;

namespace Kelmoria.Desktop;

/// <summary>Plays the world in its window, frame by frame, until the player closes it or the game quits.</summary>
static class GameLoop
{
    /// <exception cref="DisplayUnavailableException">There is no display, or it offers no OpenGL 3.3.</exception>
    public static void Run(DesktopSettings settings)
    {
        try
        {
            // Scoped inside the try, so the window is disposed before SDL_Quit, which runs even if
            // opening throws.
            using var window = GameWindow.Open(KelmoriaArena.Title, settings.WindowWidth, settings.WindowHeight);
            Play(window, settings);
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Play(GameWindow window, DesktopSettings settings)
    {
        var icon = AppIcon.DrawLater();
        var world = GameWorld.Create(settings, GameWindow.CopyText);
        try
        {
            var renderer = new WorldRenderer(window.Gl);
            world.Provide<IScreenReader>(renderer);
            world.Drawing += () => renderer.Draw(world, window.PixelSize);
            var mixer = new Mixer();
            using var speakers = Speakers.Open(mixer);
            var events = new EventPump(window, world);
            var pacer = new FramePacer();
            var watch = new FrameWatch(world);
            using var signals = new StopSignals();
            using var server = ServerLink.For(settings);

            while (!events.QuitAsked && !signals.Raised && !watch.QuitRequested)
            {
                events.Drain();
                server.Follow(world);
                watch.FitScreen(window.PixelSize);
                // Tick also marks the frame start that Pace counts from; a 2 s stall steps the
                // world by 0.1 s.
                world.Step(pacer.Tick());
                window.Present();
                watch.FramePresented();
                // Polled, so a slow drawing never holds up a frame; the null that comes back ends
                // the polling.
                if (icon is not null && icon.IsCompleted) icon = SetIcon(window, icon);
                mixer.Follow(world);
                events.FollowTextFields();
                pacer.Pace(watch.TargetFrameRate);
            }
        }
        finally
        {
            world.Dispose();
        }
    }

    static Task<byte[]>? SetIcon(GameWindow window, Task<byte[]> icon)
    {
        // A failed task is completed too, and reading its Result would throw into the loop.
        if (icon.IsCompletedSuccessfully) window.SetIcon(icon.Result, AppIcon.Side, AppIcon.Side);
        else ErrorLog.Write(new(LogLevel.Fault, "The icon could not be drawn.", icon.Exception));
        return null;
    }
}
