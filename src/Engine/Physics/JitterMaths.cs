using Jitter2.LinearMath;

namespace Kelmoria.Engine;

/// <summary>Moves vectors, turns and boxes between our space and the simulation's, which share axes and handedness.</summary>
static class JitterMaths
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToEngine(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public static Quaternion ToEngine(this JQuaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public static Bounds ToEngine(this JBoundingBox box) => new(box.Min.ToEngine(), box.Max.ToEngine());

    public static JBoundingBox ToJitter(this Bounds box) => new(box.Min.ToJitter(), box.Max.ToJitter());

    /// <summary>The linear part of a matrix that takes row vectors, as one that takes column vectors.</summary>
    public static JMatrix LinearPart(this Matrix4x4 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
}
