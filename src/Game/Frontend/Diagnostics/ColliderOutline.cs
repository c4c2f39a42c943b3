namespace Kelmoria.Game;

/// <summary>The wire outlines of a collider in the world, as lines of points: a box's edges, a sphere's three rings, a capsule's ends and sides.</summary>
public static class ColliderOutline
{
    const int RingPoints = 24;

    public static IEnumerable<Vector3[]> Of(Collider collider)
    {
        var entity = collider.Entity;
        var scale = entity.Scale;
        var centre = entity.ToWorld(collider.Centre);
        var rotation = entity.Rotation;
        return collider switch
        {
            BoxCollider box => [Box(centre, rotation, box.Size * scale)],
            SphereCollider sphere => Rings(centre, rotation, sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))),
            CapsuleCollider capsule => Capsule(centre, rotation, capsule.Radius * MathF.Max(scale.X, scale.Z), capsule.Height * scale.Y),
            _ => [],
        };
    }

    // One line that runs along all twelve edges, going back over a few of them.
    static Vector3[] Box(Vector3 centre, Quaternion rotation, Vector3 size)
    {
        var half = size / 2f;
        Vector3 Corner(float x, float y, float z) => centre + rotation * new Vector3(x * half.X, y * half.Y, z * half.Z);
        Vector3[] bottom = [Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1), Corner(-1, -1, 1)];
        Vector3[] top = [Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(-1, 1, 1)];
        return
        [
            bottom[0], bottom[1], bottom[2], bottom[3], bottom[0], top[0], top[1], bottom[1], top[1],
            top[2], bottom[2], top[2], top[3], bottom[3], top[3], top[0],
        ];
    }

    static IEnumerable<Vector3[]> Rings(Vector3 centre, Quaternion rotation, float radius) =>
    [
        Ring(centre, rotation * Vector3.Right, rotation * Vector3.Up, radius),
        Ring(centre, rotation * Vector3.Right, rotation * Vector3.Forward, radius),
        Ring(centre, rotation * Vector3.Up, rotation * Vector3.Forward, radius),
    ];

    static IEnumerable<Vector3[]> Capsule(Vector3 centre, Quaternion rotation, float radius, float height)
    {
        var up = rotation * Vector3.Up;
        var reach = MathF.Max(0f, height / 2f - radius);
        var (top, bottom) = (centre + up * reach, centre - up * reach);
        var right = rotation * Vector3.Right;
        var forward = rotation * Vector3.Forward;
        yield return Ring(top, right, forward, radius);
        yield return Ring(bottom, right, forward, radius);
        foreach (var side in new[] { right, -right, forward, -forward }) yield return [top + side * radius, bottom + side * radius];
        yield return Ring(centre, right, up, radius, reach);
        yield return Ring(centre, forward, up, radius, reach);
    }

    // A ring in the plane of two axes; stretched along the second by a reach, it is a capsule's side view.
    static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 along, float radius, float reach = 0f)
    {
        var points = new Vector3[RingPoints + 1];
        for (var i = 0; i <= RingPoints; i++)
        {
            var angle = i * MathF.Tau / RingPoints;
            var (sin, cos) = MathF.SinCos(angle);
            points[i] = centre + across * (cos * radius) + along * (sin * radius + MathF.Sign(sin) * reach);
        }
        return points;
    }
}
