namespace Kelmoria.Engine;

/// <summary>A world's time, which moves only when the host advances it.</summary>
sealed class Timeline
{
    // After a long stall the game slows down instead of simulating all that it missed.
    const float LongestFrame = 1f / 3f;

    double frameTime;
    float frameDelta;
    long steps;

    public long Frame { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1f;
    public bool InStep { get; private set; }
    public double Now => InStep ? StepTime : frameTime;
    public float Delta => InStep ? Clock.StepSize : frameDelta;
    public float StepFraction => Maths.Clamp01((float)(frameTime - StepTime) / Clock.StepSize);

    double StepTime => steps * (double)Clock.StepSize;

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step, if the frame has reached it.</summary>
    public bool NextStep()
    {
        InStep = StepTime + Clock.StepSize <= frameTime + 1e-6;
        if (InStep) steps++;
        return InStep;
    }
}
