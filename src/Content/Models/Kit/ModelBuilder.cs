namespace Kelmoria.Content;

/// <summary>Merges coloured, placed shapes into one flat-shaded mesh, so that a model part costs one draw.</summary>
public sealed class ModelBuilder
{
    const float Degenerate = 1e-12f;

    readonly List<Vertex> vertices;
    readonly Matrix4x4 frame;

    public ModelBuilder() : this([], Matrix4x4.Identity)
    {
    }

    ModelBuilder(List<Vertex> vertices, Matrix4x4 frame) => (this.vertices, this.frame) = (vertices, frame);

    public int TriangleCount => vertices.Count / 3;

    public ModelBuilder Add(Shape shape, Surface surface) => Add(shape, surface, Matrix4x4.Identity);

    /// <summary>Adds the shape placed by <paramref name="at"/>; every triangle takes the normal of its own face.</summary>
    public ModelBuilder Add(Shape shape, Surface surface, in Matrix4x4 at)
    {
        var corners = shape.Transformed(at * frame).Corners;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < Degenerate) continue;
            vertices.Add(Corner(a, normal.Normalized, surface));
            vertices.Add(Corner(b, normal.Normalized, surface));
            vertices.Add(Corner(c, normal.Normalized, surface));
        }

        return this;
    }

    /// <summary>Adds the shape twice: as placed, and mirrored to the other side of X = 0.</summary>
    public ModelBuilder AddPair(Shape shape, Surface surface, in Matrix4x4 at) =>
        Add(shape, surface, at).Add(shape, surface, at * Place.MirroredX);

    /// <summary>
    /// A builder into the same mesh whose every placement is followed by <paramref name="placement"/>: with
    /// <see cref="Place.MirroredX"/>, whatever is added to it comes out as the mirror image of the same calls on this one.
    /// </summary>
    public ModelBuilder Within(in Matrix4x4 placement) => new(vertices, frame * placement);

    public Mesh Build() => new(vertices.ToArray());

    static Vertex Corner(Vector3 position, Vector3 normal, Surface surface) =>
        new(position, normal, surface.Colour) { Paint = surface.Paint, Glow = surface.Glow, Sway = surface.Sway };
}
