using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

/// <summary>A box collider, given by its full size along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    // The simulation refuses flat boxes; a sheet is this thick.
    const float Thinnest = 1e-3f;

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override RigidBodyShape Build() => new BoxShape(Extent);

    internal override RigidBodyShape BuildOwn() => new Own(this, Extent);

    JVector Extent => Vector3.Max(Vector3.Abs(Size), new(Thinnest)).ToJitter();

    sealed class Own(Collider owner, JVector size) : BoxShape(size), IColliderShape
    {
        public Collider Owner => owner;
    }
}
