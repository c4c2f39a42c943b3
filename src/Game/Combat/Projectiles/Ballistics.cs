namespace Kelmoria.Game;

/// <summary>The arithmetic of shells in flight: launch directions and paths of points.</summary>
public static class Ballistics
{
    /// <summary>The direction turned towards world up by at most the given radians, never past straight up.</summary>
    public static Vector3 Raise(Vector3 forward, float radians)
    {
        forward = forward.Normalized;
        float elevation = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        float raised = MathF.Min(elevation + MathF.Max(radians, 0f), MathF.PI / 2f);
        var flat = new Vector3(forward.X, 0f, forward.Z).Normalized;
        return (flat * MathF.Cos(raised) + Vector3.Up * MathF.Sin(raised)).Normalized;
    }

    /// <summary>
    /// The points p0 + v t + ½ g t² at whole time steps. The path ends one point past the first segment that meets something
    /// in the mask, or after all its points.
    /// </summary>
    public static List<Vector3> Path(Vector3 start, Vector3 velocity, float gravity, int points, float timestep, LayerMask blocking)
    {
        var path = new List<Vector3> { start };
        var pull = new Vector3(0f, -gravity, 0f);
        for (int i = 1; i < points; i++)
        {
            float t = i * timestep;
            path.Add(start + velocity * t + 0.5f * pull * t * t);
            if (path.Count >= 3 && Physics.Linecast(path[^3], path[^2], blocking, out _)) break;
        }
        return path;
    }
}
