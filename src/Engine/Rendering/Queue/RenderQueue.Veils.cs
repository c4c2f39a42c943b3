/*
 * Turns see-through meshes, cards and bands into plain triangles in world space, all appended to
 * veilVertices. Fill takes what one renderer appends during its Draw as one run, so these methods
 * only add at the end.
 */
namespace Kelmoria.Engine;

public sealed partial class RenderQueue
{
    internal void AddSeeThrough(Mesh mesh, in Matrix4x4 matrix, Material material, Colour colour)
    {
        // Dissolving fades the alpha: 0.8 at a quarter dissolved becomes 0.6.
        colour = colour.WithAlpha(colour.A * (1f - material.DissolveAmount));
        if (colour.A <= 0f || !Sees(mesh.BoundsAt(matrix))) return;
        var painted = colour * material.Paint;
        foreach (var index in mesh.Indices)
        {
            ref readonly var vertex = ref mesh.Vertices[index];
            var tint = Maths.Lerp(colour, painted, vertex.Paint);
            veilVertices.Add(new(Vector3.Transform(vertex.Position, matrix), vertex.Uv, vertex.Colour * tint));
        }
    }

    /// <summary>A rectangle, given by its middle and its two whole edges.</summary>
    internal void AddCard(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        if (colour.A <= 0f) return;
        var corner = centre - (right + up) / 2f;
        AddQuad(
            new(corner, new(0f, 0f), colour),
            new(corner + up, new(0f, 1f), colour),
            new(corner + up + right, new(1f, 1f), colour),
            new(corner + right, new(1f, 0f), colour));
    }

    /// <summary>A band whose width lies along <paramref name="across"/>, or which shows its face to a direction or to the camera.</summary>
    internal void AddBand(ReadOnlySpan<BandPoint> points, Colour colour, Vector3? across = null, Vector3? facing = null)
    {
        if (points.Length < 2 || colour.A <= 0f) return;
        (VeilVertex Left, VeilVertex Right) before = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, tint) = points[i];
            // From the bend before to the bend after, so that the band turns evenly; an end uses
            // its only neighbour.
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // An across vector is used at its given length, so it must have length 1 for the width
            // to be true.
            var half = (across ?? Vector3.Cross(facing ?? Eye - position, heading).Normalized) * (width / 2f);
            var along = i / (points.Length - 1f);
            var left = new VeilVertex(position - half, new(0f, along), tint * colour);
            var right = new VeilVertex(position + half, new(1f, along), tint * colour);
            // Starts on the edge where the last quad ended, which leaves no gap at a bend.
            if (i > 0) AddQuad(before.Left, left, right, before.Right);
            before = (left, right);
        }
    }

    /// <summary>
    /// The corners must go round the rim, as the quad is split along the line from a to c.
    /// </summary>
    void AddQuad(in VeilVertex a, in VeilVertex b, in VeilVertex c, in VeilVertex d) => veilVertices.AddRange([a, b, c, a, c, d]);
}
