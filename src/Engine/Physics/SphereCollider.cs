using Jitter2.Collision.Shapes;

namespace Kelmoria.Engine;

/// <summary>A ball collider.</summary>
public sealed class SphereCollider : Collider
{
    const float Smallest = 1e-3f;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RigidBodyShape Build() => new SphereShape(MathF.Max(MathF.Abs(Radius), Smallest));
}
