namespace Kelmoria.Harness;

public sealed partial class Player
{
    /// <summary>The crowd that this player's frames are played in step with, if any.</summary>
    internal Crowd? Crowd => setup.Crowd;

    /// <summary>Lets virtual seconds pass, frame by frame, at the frame rate of a real screen.</summary>
    public Player Wait(float seconds)
    {
        for (var frame = 0; frame < Frames(seconds); frame++) Frame();
        return this;
    }

    /// <summary>Plays frames until the condition holds, and fails when it has not within the time given.</summary>
    public Player WaitFor(Func<bool> condition, float seconds, string what)
    {
        for (var frame = 0; !Run(condition); frame++)
        {
            if (frame >= Frames(seconds)) throw new PlayerCannotException($"Waited {seconds} s for {what} in vain; the scene is \"{Scene}\".");
            Frame();
        }
        return this;
    }

    /// <summary>Plays one frame, for this player and for everybody it shares a network with.</summary>
    public Player Frame()
    {
        if (Crowd is { } crowd) crowd.Frame();
        else StepOnce();
        return this;
    }

    /// <summary>
    /// Plays this player's own frames, at its own frame rate, for that much of the crowd's time; a frame that is not yet
    /// due waits for the next call.
    /// </summary>
    public void Step(float seconds)
    {
        if (setup.FrameRate == FrameRate)
        {
            StepOnce();
            return;
        }
        var frameTime = 1f / setup.FrameRate;
        for (owed += seconds; owed >= frameTime - FrameTolerance; owed -= frameTime)
        {
            World.Step(frameTime);
            log.ThrowIfFailed();
        }
    }

    /// <summary>Rounding lets a frame that is due by a hair wait no longer.</summary>
    const float FrameTolerance = 1e-5f;

    float owed;

    /// <summary>Heard after each frame of this player's own, for a test that looks at every one of them.</summary>
    public event Action? Framed;

    internal void StepOnce()
    {
        World.Step(FrameTime);
        log.ThrowIfFailed();
        Framed?.Invoke();
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds * FrameRate);
}
