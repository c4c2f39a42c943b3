/*
 * Turns a radius into a Jitter sphere, either a plain one or one that carries this collider as its
 * owner.
 */
using Jitter2.Collision.Shapes;

namespace Kelmoria.Engine;

/// <summary>A ball collider.</summary>
public sealed class SphereCollider : Collider
{
    const float Smallest = 1e-3f;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RigidBodyShape Build() => new SphereShape(Extent);

    internal override RigidBodyShape BuildOwn() => new Own(this, Extent);

    /// <summary>
    /// Ignores the sign and stays above zero: -2 gives 2, and 0 gives 0.001.
    /// </summary>
    float Extent => MathF.Max(MathF.Abs(Radius), Smallest);

    sealed class Own(Collider owner, float radius) : SphereShape(radius), IColliderShape
    {
        public Collider Owner => owner;
    }
}
