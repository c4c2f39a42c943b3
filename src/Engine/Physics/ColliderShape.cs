using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

/// <summary>A collider's shape placed in its body's space, for one that is off centre, turned or scaled there.</summary>
sealed class ColliderShape : TransformedShape, IColliderShape
{
    public ColliderShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix transformation) : base(shape, translation)
    {
        Owner = owner;
        Transformation = transformation;
    }

    public Collider Owner { get; }
}
