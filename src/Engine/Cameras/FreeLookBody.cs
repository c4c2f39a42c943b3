namespace Kelmoria.Engine;

/// <summary>Places a free-look camera on its rings round a follow target that it catches up with smoothly.</summary>
sealed class FreeLookBody(FreeLookCamera freeLook) : CameraBody
{
    Vector3 centre;
    Vector3 velocity;
    bool settled;

    public override void Reset() => settled = false;

    public override Vector3 Place(VirtualCamera camera, float deltaTime)
    {
        freeLook.UpdateAxes(deltaTime);
        if (freeLook.Follow.OrNull() is not { } target) return camera.Entity.Position;
        centre = settled && freeLook.FollowDamping > 0f
            ? Maths.SmoothDamp(centre, target.Position, ref velocity, freeLook.FollowDamping, deltaTime)
            : target.Position;
        settled = true;
        return freeLook.PlaceAround(centre);
    }
}
