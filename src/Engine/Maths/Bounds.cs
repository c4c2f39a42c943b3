/*
 * Stores a box as two corners, working out centre and size from them when asked.
 */
namespace Kelmoria.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    /// <summary>
    /// Only ever grows the box: Max (1, 1, 1) with point (2, 0, 0) becomes (2, 1, 1).
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
