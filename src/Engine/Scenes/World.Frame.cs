/*
 * Plays one frame of a world in a fixed order: physics steps first, then input, components,
 * routines, animation and cameras, and only then the drawing. Destruction of doomed items, scene
 * loads and the storing of preferences follow it.
 */
namespace Kelmoria.Engine;

public sealed partial class World
{
    /// <summary>Raised on each frame at the moment when the host should draw it.</summary>
    public event Action? Drawing;

    /// <summary>Plays one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Timeline.BeginFrame(seconds);
        Run(FramePhase.Dispatch);
        Scheduler.RunFirstFrames();
        // Runs zero or more times, until the steps have caught up with the frame's time. The call
        // that returns false also clears InStep, so the timeline's Now and Delta give frame values
        // again below.
        while (Timeline.NextStep())
        {
            Scheduler.Run(Callback.Step);
            Run(FramePhase.Simulate);
            Scheduler.Resume(WaitKind.Step);
        }

        Run(FramePhase.Input);
        Scheduler.Run(Callback.Frame);
        Scheduler.Resume(WaitKind.Seconds);
        Run(FramePhase.Animate);
        Scheduler.Run(Callback.AfterFrame);
        Run(FramePhase.Cameras);
        Run(FramePhase.Present);
        Drawing?.Invoke();
        Scheduler.Resume(WaitKind.EndOfFrame);
        Scheduler.DestroyDoomed();
        Scenes.LoadRequested(this);
        Run(FramePhase.Flush);
        Preferences.StoreIfDue(Timeline.RealNow);
    }

    /// <summary>Reports that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(paused ? Callback.Pause : Callback.Resume);

    public void SetFocused(bool focused) => Broadcast(focused ? Callback.Focus : Callback.Blur);

    void Run(FramePhase phase)
    {
        // Goes by index because a running system may cause Provide to add another, which would
        // break a foreach. The newcomer joins this same phase.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void Broadcast(Callback callback)
    {
        using var scope = Enter();
        foreach (var component in Engine.Scenes.FindAll<Component>().ToArray())
        {
            // Checked at the call, since an earlier component's handler may have stopped this one
            // after the array was made.
            if (component.IsRunning) component.Invoke(callback);
        }
    }
}
