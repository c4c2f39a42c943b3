namespace Kelmoria.Engine;

/// <summary>Where a body is and which way it faces.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Between(Pose from, Pose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Slerp(from.Rotation, to.Rotation, t));
}
