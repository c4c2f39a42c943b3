using Jitter2.Collision.Shapes;

namespace Kelmoria.Engine;

/// <summary>An upright capsule collider: a cylinder along its entity's up axis with a half ball at each end.</summary>
public sealed class CapsuleCollider : Collider
{
    const float Smallest = 1e-3f;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From the bottom of the lower half ball to the top of the upper; never less than the two half balls.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    internal override RigidBodyShape Build() => new CapsuleShape(Round, Straight);

    internal override RigidBodyShape BuildOwn() => new Own(this, Round, Straight);

    float Round => MathF.Max(MathF.Abs(Radius), Smallest);

    float Straight => MathF.Max(MathF.Abs(Height) - 2f * Round, 0f);

    sealed class Own(Collider owner, float radius, float length) : CapsuleShape(radius, length), IColliderShape
    {
        public Collider Owner => owner;
    }
}
