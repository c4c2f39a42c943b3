namespace Kelmoria.Content;

/// <summary>The kit's solids, each about the origin unless it says otherwise, with bevelled edges where a toy would have them.</summary>
public static class Shapes
{
    /// <summary>A box whose every edge is cut at 45 degrees by <paramref name="bevel"/>.</summary>
    public static Shape Box(Vector3 size, float bevel = 0f) => Prism(Outline.Rectangle(size.X, size.Y, bevel), size.Z, bevel);

    /// <summary>A loop swept along Z over <paramref name="depth"/>, with both ends bevelled by <paramref name="bevel"/>.</summary>
    public static Shape Prism(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0f)
    {
        var half = depth / 2f;
        if (bevel <= 0f) return Loft.Through([Loft.Ring(outline, -half), Loft.Ring(outline, half)]);
        var face = Outline.Inset(outline, bevel);
        return Loft.Through(
            [Loft.Ring(face, -half), Loft.Ring(outline, bevel - half), Loft.Ring(outline, half - bevel), Loft.Ring(face, half)]);
    }

    /// <summary>A ramp that rises towards -Z: full height at the back, nothing at the front.</summary>
    public static Shape Wedge(Vector3 size, float bevel = 0f)
    {
        var (depth, height) = (size.Z / 2f, size.Y / 2f);
        return Side([new(-depth, -height), new(-depth, height), new(depth, -height)], size.X, bevel);
    }

    /// <summary>A side view, drawn as (forward, up), swept across X over <paramref name="width"/>: hulls, wedges and ramps.</summary>
    public static Shape Side(ReadOnlySpan<Vector2> profile, float width, float bevel = 0f) =>
        Prism(profile, width, bevel).Transformed(Place.SideView);

    /// <summary>
    /// A top view, drawn as (right, forward), rising from Y = 0 over <paramref name="height"/> while it narrows to
    /// <paramref name="topScale"/>, with a bevelled top: turrets, plinths and hatches.
    /// </summary>
    public static Shape Tapered(ReadOnlySpan<Vector2> plan, float height, float topScale = 1f, float bevel = 0f)
    {
        var top = plan.ToArray().Select(corner => corner * topScale).ToArray();
        var shoulder = Maths.Lerp(1f, topScale, (height - bevel) / height);
        Vector3[][] rings = bevel <= 0f
            ? [Loft.Ring(plan, 0f), Loft.Ring(top, height)]
            : [Loft.Ring(plan, 0f), Loft.Ring(plan, height - bevel, shoulder), Loft.Ring(Outline.Inset(top, bevel), height)];
        return Loft.Through(rings).Transformed(Place.TopView);
    }

    /// <summary>An upright cylinder standing on Y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides, float bevel = 0f) =>
        Tapered(Outline.Circle(radius, sides), height, 1f, bevel);

    /// <summary>A wheel about the X axis, centred on the origin, with bevelled rims.</summary>
    public static Shape Wheel(float radius, float width, int sides, float bevel = 0f) =>
        Prism(Outline.Circle(radius, sides), width, bevel).Transformed(Matrix4x4.CreateRotationY(MathF.PI / 2f));

    /// <summary>A tube along +Z from the origin whose radius changes at each of the <paramref name="stations"/>.</summary>
    public static Shape Tube(int sides, params ReadOnlySpan<(float Distance, float Radius)> stations)
    {
        var circle = Outline.Circle(1f, sides, 180f / sides);
        var rings = new Vector3[stations.Length][];
        for (var i = 0; i < stations.Length; i++) rings[i] = Loft.Ring(circle, stations[i].Distance, stations[i].Radius);
        return Loft.Through(rings);
    }

    /// <summary>An upright cone standing on Y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides) =>
        Loft.Through([Loft.Ring(Outline.Circle(radius, sides), 0f), Loft.Point(new(0f, 0f, height), sides)])
            .Transformed(Place.TopView);

    /// <summary>A low-poly ball about the origin; <paramref name="bands"/> rings of <paramref name="sides"/> corners from pole to pole.</summary>
    public static Shape Ball(float radius, int sides, int bands) => Lump(radius, sides, bands, 0f, 0);

    /// <summary>
    /// A ball whose corners are pushed in and out by up to <paramref name="roughness"/> of its radius, the same way for the same
    /// <paramref name="seed"/>: rocks, bushes and treetops.
    /// </summary>
    public static Shape Lump(float radius, int sides, int bands, float roughness, int seed)
    {
        var rings = new List<Vector3[]> { Loft.Point(new(0f, -radius * Bump(seed, -1, 0, roughness), 0f), sides) };
        for (var band = 1; band < bands; band++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            var ring = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                var (s, c) = MathF.SinCos(MathF.Tau * (i + band * 0.5f) / sides);
                ring[i] = new Vector3(c * sin, -cos, s * sin) * radius * Bump(seed, band, i, roughness);
            }

            rings.Add(ring);
        }

        rings.Add(Loft.Point(new(0f, radius * Bump(seed, bands, 0, roughness), 0f), sides));
        return Loft.Through(rings);
    }

    static float Bump(int seed, int band, int corner, float roughness) => 1f + Scatter.Range(-roughness, roughness, seed, band, corner);
}
