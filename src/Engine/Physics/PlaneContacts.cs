using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

/// <summary>
/// Lays the contacts of a body held to a plane into that plane where what it meets cannot move either: a push along the axis
/// that neither may move on can never be met, and the simulation that tries divides by nothing and turns the pose into NaN.
/// </summary>
sealed class PlaneContacts : INarrowPhaseFilter
{
    const float Negligible = 1e-3f;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (shapeA.RigidBody, shapeB.RigidBody);
        var axis = HeldAxis(a, b) ?? HeldAxis(b, a);
        if (axis is not { } held) return true;

        normal -= JVector.Dot(normal, held) * held;
        if (normal.Length() < Negligible) return false;
        normal = JVector.Normalize(normal);
        return true;
    }

    /// <summary>The axis that the first body is held off, when the second cannot give along it.</summary>
    static JVector? HeldAxis(RigidBody? body, RigidBody? other) =>
        body?.Tag is Rigidbody { HeldOff: { } axis } && (other is null || other.MotionType != MotionType.Dynamic || other.Tag is Rigidbody { HeldOff: not null })
            ? axis.ToJitter()
            : null;
}
