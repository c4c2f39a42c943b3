namespace Kelmoria.Engine;

/// <summary>A smooth path through waypoints, given in its entity's own space, for a camera to glide along.</summary>
public sealed partial class DollyTrack : Component
{
    IReadOnlyList<Vector3> waypoints = [];

    /// <summary>The curve passes through each of these in turn.</summary>
    public IReadOnlyList<Vector3> Waypoints
    {
        get => waypoints;
        set
        {
            waypoints = [.. value];
            lengths = null;
        }
    }

    /// <summary>The curve runs on from the last waypoint back to the first.</summary>
    public bool Looped
    {
        get;
        set
        {
            field = value;
            lengths = null;
        }
    }

    /// <summary>The path position of the end: the last waypoint, or the first again on a loop.</summary>
    public float MaxPosition => waypoints.Count < 2 ? 0f : Looped ? waypoints.Count : waypoints.Count - 1;

    /// <summary>The place in the world at a path position; positions past the ends stop there, or wrap round a loop.</summary>
    public Vector3 EvaluatePosition(float pathPosition)
    {
        if (waypoints.Count == 0) return Entity.Position;
        if (waypoints.Count == 1) return Entity.ToWorld(waypoints[0]);
        var (segment, t) = Locate(pathPosition);
        return Entity.ToWorld(CatmullRom(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), t));
    }

    public Vector3 EvaluatePositionAtUnit(float position, PathUnits units) => EvaluatePosition(ToPathPosition(position, units));

    (int Segment, float T) Locate(float pathPosition)
    {
        var end = MaxPosition;
        var position = Looped ? Maths.Repeat(pathPosition, end) : Math.Clamp(pathPosition, 0f, end);
        var segment = Math.Min((int)MathF.Floor(position), (int)end - 1);
        return (segment, position - segment);
    }

    // Past the ends of an open track, the curve carries on straight, so that it leaves each end in the direction it arrives.
    Vector3 Point(int index)
    {
        var count = waypoints.Count;
        if (Looped) return waypoints[(int)Maths.Repeat(index, count)];
        if (index < 0) return 2f * waypoints[0] - waypoints[1];
        if (index >= count) return 2f * waypoints[count - 1] - waypoints[count - 2];
        return waypoints[index];
    }

    static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2f * from + (to - before) * t + (2f * before - 5f * from + 4f * to - after) * t2
            + (3f * from - before - 3f * to + after) * t3);
    }
}
