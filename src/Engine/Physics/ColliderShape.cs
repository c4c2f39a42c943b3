using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

/// <summary>A collider's shape as the simulation holds it: the plain shape, placed in its body's space, and who it belongs to.</summary>
sealed class ColliderShape : TransformedShape
{
    public ColliderShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix transformation) : base(shape, translation)
    {
        Owner = owner;
        Transformation = transformation;
    }

    public Collider Owner { get; }
}
