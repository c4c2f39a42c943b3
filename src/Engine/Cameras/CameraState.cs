namespace Kelmoria.Engine;

/// <summary>Where a camera stands, where it looks and how wide it sees: what a virtual camera works out and the brain shows.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>The state a fraction <paramref name="t"/> of the way from one to the other.</summary>
    public static CameraState Lerp(CameraState from, CameraState to, float t) => new(
        Maths.Lerp(from.Position, to.Position, t),
        Maths.Slerp(from.Rotation, to.Rotation, t),
        Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
}
