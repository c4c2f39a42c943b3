namespace Kelmoria.Game;

/// <summary>Shakes the battle's cameras from a place, for a blast or a thump.</summary>
public sealed class CameraShakeSystem : Component
{
    public ImpulseDefinition? m_ImpulseDefinition = new();

    public static CameraShakeSystem? instance => Singleton<CameraShakeSystem>.Value;

    public void GenerateImpulseAt(Vector3 position, Vector3 velocity) => m_ImpulseDefinition?.CreateEvent(position, velocity);

    public void GenerateImpulse(Vector3 velocity) => GenerateImpulseAt(Entity.Position, velocity);

    public void GenerateImpulse() => GenerateImpulse(Vector3.Down);

    protected override void OnFirstFrame() => Singleton<CameraShakeSystem>.Value = this;
}
