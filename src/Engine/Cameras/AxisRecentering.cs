namespace Kelmoria.Engine;

/// <summary>Brings an orbit axis back behind its target once the player has left it alone for a while.</summary>
public sealed class AxisRecentering
{
    const float MostOfTheWay = 3f;

    float quietSince;

    public bool Enabled { get; set; }

    /// <summary>Seconds without input before the camera starts to come round.</summary>
    public float WaitTime { get; set; } = 1f;

    /// <summary>Seconds for the camera to come most of the way round.</summary>
    public float RecenteringTime { get; set; } = 2f;

    /// <summary>The player is turning the camera: wait again before coming round.</summary>
    public void CancelRecentering() => quietSince = Clock.Now;

    internal void Apply(AxisState axis, float heading, float deltaTime)
    {
        if (!Enabled || Clock.Now - quietSince < WaitTime) return;
        var fraction = RecenteringTime > 0f ? Maths.Approach(MostOfTheWay / RecenteringTime, deltaTime) : 1f;
        axis.Value += Maths.DeltaAngle(axis.Value, heading) * fraction;
    }
}
