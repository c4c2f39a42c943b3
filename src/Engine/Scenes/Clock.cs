namespace Kelmoria.Engine;

/// <summary>The time of the current world. Inside a physics step, <see cref="Now"/> and <see cref="Delta"/> are the step's.</summary>
public static class Clock
{
    public const float StepSize = 0.02f;

    /// <summary>Scaled seconds since the world began.</summary>
    public static float Now => (float)Time.Now;

    public static float Delta => Time.Delta;

    /// <summary>Seconds since the world began, whatever the time scale and however long a frame took.</summary>
    public static double RealNow => Time.RealNow;

    public static float RealDelta => Time.RealDelta;
    public static long Frame => Time.Frame;

    /// <summary>How far the frame is past the last physics step, from 0 to 1.</summary>
    public static float StepFraction => Time.StepFraction;

    public static float Scale { get => Time.Scale; set => Time.Scale = value; }

    /// <summary>The device's calendar clock.</summary>
    public static DateTime UtcNow => World.Current.Options.StartedAtUtc.AddSeconds(RealNow);

    public static TimeZoneInfo Zone => World.Current.Options.Zone;
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    static Timeline Time => World.Current.Timeline;
}
