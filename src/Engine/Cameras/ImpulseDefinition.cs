namespace Kelmoria.Engine;

/// <summary>What a shake is like: how hard and how fast it shakes, how long it lasts and fades, and how far it reaches.</summary>
public sealed class ImpulseDefinition
{
    /// <summary>How far the camera moves for each unit of the impulse's velocity.</summary>
    public float Amplitude { get; set; } = 0.1f;

    /// <summary>Shakes each second.</summary>
    public float Frequency { get; set; } = 12f;

    /// <summary>Seconds at full strength.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Seconds in which it then fades away.</summary>
    public float DecayTime { get; set; } = 0.5f;

    /// <summary>Cameras this close to where it starts feel all of it.</summary>
    public float ImpactRadius { get; set; } = 10f;

    /// <summary>Beyond the impact radius it weakens to nothing over this distance.</summary>
    public float DissipationDistance { get; set; } = 50f;

    /// <summary>Starts a shake now from a place; the velocity gives its direction and strength.</summary>
    public ImpulseEvent CreateEvent(Vector3 position, Vector3 velocity)
    {
        var impulse = new ImpulseEvent(this, position, velocity, Clock.Now);
        VirtualCamera.Cameras.Impulses.Add(impulse);
        return impulse;
    }
}
