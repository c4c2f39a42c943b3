namespace Kelmoria.Engine;

/// <summary>One shake under way: it shakes to and fro along its velocity, and weakens with time and with distance.</summary>
public sealed class ImpulseEvent(ImpulseDefinition definition, Vector3 position, Vector3 velocity, float startTime)
{
    // Taken when the shake starts, so that changing the definition later leaves it as it was.
    readonly float amplitude = definition.Amplitude;
    readonly float frequency = definition.Frequency;
    readonly float duration = definition.Duration;
    readonly float decayTime = definition.DecayTime;
    readonly float impactRadius = definition.ImpactRadius;
    readonly float dissipation = definition.DissipationDistance;

    public Vector3 Position { get; } = position;
    public Vector3 Velocity { get; } = velocity;
    public float StartTime { get; } = startTime;

    public bool IsOver(float now) => now - StartTime >= duration + decayTime;

    /// <summary>How far the shake moves a camera at <paramref name="listener"/> at the time given.</summary>
    public Vector3 Displacement(Vector3 listener, float now)
    {
        var age = now - StartTime;
        var strength = Envelope(age) * Reach(Vector3.Distance(listener, Position));
        return strength == 0f ? Vector3.Zero : Velocity * (amplitude * strength * MathF.Sin(2f * MathF.PI * frequency * age));
    }

    float Envelope(float age) =>
        age < 0f || IsOver(StartTime + age) ? 0f
        : age <= duration ? 1f
        : 1f - Ease.InOut((age - duration) / decayTime);

    float Reach(float distance) =>
        distance <= impactRadius ? 1f
        : dissipation > 0f ? 1f - Maths.Clamp01((distance - impactRadius) / dissipation)
        : 0f;
}
