namespace Kelmoria.Engine;

/// <summary>Raises shakes from where its entity is, or from a place given.</summary>
public sealed class ImpulseSource : Component
{
    public ImpulseDefinition Definition { get; set; } = new();

    /// <summary>Straight down, for a thump.</summary>
    public ImpulseEvent GenerateImpulse() => GenerateImpulse(Vector3.Down);

    public ImpulseEvent GenerateImpulse(Vector3 velocity) => GenerateImpulseAt(Entity.Position, velocity);

    public ImpulseEvent GenerateImpulseAt(Vector3 position, Vector3 velocity) => Definition.CreateEvent(position, velocity);
}
