namespace Kelmoria.Game;

/// <summary>
/// A camera on a track over the arena for the run before a match. Its path position counts track points from the first;
/// while its priority is the highest above zero, the main camera looks through it at its target.
/// </summary>
public sealed class StartCamera : Component
{
    public Vector3[] track = [];
    public int Priority;
    public float PathPosition;
    public Entity? LookAt;

    /// <summary>Whether this is the start camera that the main camera looks through now.</summary>
    public bool IsLive => Priority > 0 && Scenes.FindAll<StartCamera>().All(other => other == this || other.Priority < Priority);

    /// <summary>The point of the track at a path position, between the points around it.</summary>
    public Vector3 PointAt(float position)
    {
        if (track.Length == 0) return Entity.Position;
        float clamped = Math.Clamp(position, 0f, track.Length - 1);
        int from = Math.Min((int)clamped, track.Length - 1);
        int to = Math.Min(from + 1, track.Length - 1);
        return Maths.Lerp(track[from], track[to], clamped - from);
    }

    protected override void OnAfterFrame()
    {
        Entity.Position = PointAt(PathPosition);
        if (LookAt.OrNull() is { } target) Entity.Forward = target.Position - Entity.Position;
        if (IsLive && Camera.Main is { } main)
        {
            main.Entity.Position = Entity.Position;
            main.Entity.Rotation = Entity.Rotation;
        }
    }
}
