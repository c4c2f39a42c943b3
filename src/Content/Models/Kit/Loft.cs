namespace Kelmoria.Content;

/// <summary>
/// Skins a run of rings, each a convex loop with the same number of corners, into a closed solid: the way the kit makes prisms,
/// bevels, cylinders, cones and balls alike. A ring may shrink to one point, which closes that end.
/// </summary>
public static class Loft
{
    const float Degenerate = 1e-10f;

    public static Shape Through(IReadOnlyList<Vector3[]> rings, bool closeStart = true, bool closeEnd = true)
    {
        if (rings.Count < 2 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings of the same number of corners.", nameof(rings));

        var corners = new List<Vector3>();
        var centres = rings.Select(Centre).ToArray();
        for (var k = 0; k + 1 < rings.Count; k++)
        {
            var (near, far) = (rings[k], rings[k + 1]);
            var inside = (centres[k] + centres[k + 1]) / 2f;
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                AddFacing(corners, near[i], near[next], far[next], inside);
                AddFacing(corners, near[i], far[next], far[i], inside);
            }
        }

        if (closeStart) AddCap(corners, rings[0], centres[1]);
        if (closeEnd) AddCap(corners, rings[^1], centres[^2]);
        return new(corners);
    }

    /// <summary>A flat loop laid across the Z axis at <paramref name="z"/>.</summary>
    public static Vector3[] Ring(ReadOnlySpan<Vector2> outline, float z, float scale = 1f, Vector2 offset = default)
    {
        var ring = new Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++) ring[i] = new(outline[i] * scale + offset, z);
        return ring;
    }

    /// <summary>A loop of one point, for the tip of a cone or the pole of a ball.</summary>
    public static Vector3[] Point(Vector3 point, int corners) => Enumerable.Repeat(point, corners).ToArray();

    static Vector3 Centre(Vector3[] ring) => ring.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / ring.Length;

    // A fan across an end from its first corner, turned away from the ring beside it.
    static void AddCap(List<Vector3> corners, Vector3[] ring, Vector3 behind)
    {
        for (var i = 1; i + 1 < ring.Length; i++) AddFacing(corners, ring[0], ring[i], ring[i + 1], behind);
    }

    static void AddFacing(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < Degenerate) return;
        var outwards = Vector3.Dot(normal, (a + b + c) / 3f - inside) >= 0f;
        corners.AddRange(outwards ? [a, b, c] : [a, c, b]);
    }
}
