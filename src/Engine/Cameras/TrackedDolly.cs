namespace Kelmoria.Engine;

/// <summary>A body that holds a virtual camera at a place along a dolly track, so that moving the place glides the camera.</summary>
public sealed class TrackedDolly : CameraBody
{
    Vector3 place;
    Vector3 velocity;
    bool settled;

    public DollyTrack? Path { get; set; }

    /// <summary>Where along the track, counted in <see cref="PositionUnits"/>.</summary>
    public float PathPosition { get; set; }

    public PathUnits PositionUnits { get; set; } = PathUnits.PathPosition;

    /// <summary>Added to the place on the track, in the world.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Seconds in which the camera catches up with its place on the track; 0 keeps it there exactly.</summary>
    public float Damping { get; set; }

    public override void Reset() => settled = false;

    public override Vector3 Place(VirtualCamera camera, float deltaTime)
    {
        if (Path.OrNull() is not { } track) return camera.Entity.Position;
        var wanted = track.EvaluatePositionAtUnit(PathPosition, PositionUnits) + Offset;
        place = settled && Damping > 0f ? Maths.SmoothDamp(place, wanted, ref velocity, Damping, deltaTime) : wanted;
        settled = true;
        return place;
    }
}
