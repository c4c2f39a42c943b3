namespace Kelmoria.Engine;

/// <summary>An aim that keeps the look-at target at a chosen place in the picture.</summary>
public sealed class Composer : CameraAim
{
    public const float Centre = 0.5f;

    /// <summary>Where the target shows across the picture, from 0 at the left to 1 at the right.</summary>
    public float ScreenX { get; set; } = Centre;

    /// <summary>Where the target shows up the picture, from 0 at the bottom to 1 at the top.</summary>
    public float ScreenY { get; set; } = Centre;

    /// <summary>Added to the target's position, in the target's own axes: to look at a turret rather than at the tracks.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    public override Quaternion Turn(VirtualCamera camera, Vector3 position, float deltaTime) =>
        camera.LookAt.OrNull() is { } target
            ? Compose(position, target.Position + target.Rotation * TrackedObjectOffset, ScreenX, ScreenY, camera)
            : camera.Entity.Rotation;

    /// <summary>The upright rotation at <paramref name="position"/> that shows <paramref name="target"/> at the screen place given.</summary>
    public static Quaternion Compose(Vector3 position, Vector3 target, float screenX, float screenY, VirtualCamera camera)
    {
        var direction = target - position;
        if (direction == Vector3.Zero) return camera.Entity.Rotation;
        var spreadY = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f);
        var across = (screenX - Centre) * 2f * spreadY * camera.Aspect;
        var up = (screenY - Centre) * 2f * spreadY;

        // A target right of centre means the camera turns left of it; one above centre means it looks further down.
        var facing = Quaternion.Facing(direction).Angles;
        var yaw = facing.Y - MathF.Atan(across) * Maths.RadToDeg;
        var pitch = facing.X + MathF.Atan(up / MathF.Sqrt(1f + across * across)) * Maths.RadToDeg;
        return Quaternion.Euler(pitch, yaw, 0f);
    }
}
