namespace Kelmoria.Engine;

/// <summary>Aims a free-look camera at its look-at target, framed as its rigs say for the height it is at.</summary>
sealed class FreeLookAim(FreeLookCamera freeLook) : CameraAim
{
    public override Quaternion Turn(VirtualCamera camera, Vector3 position, float deltaTime)
    {
        if (freeLook.LookAt.OrNull() is not { } target) return camera.Entity.Rotation;
        var place = freeLook.ScreenPlace();
        var offset = freeLook.Rigs[FreeLookCamera.Middle].TrackedObjectOffset;
        return Composer.Compose(position, target.Position + target.Rotation * offset, place.X, place.Y, camera);
    }
}
