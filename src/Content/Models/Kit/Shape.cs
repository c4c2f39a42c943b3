namespace Kelmoria.Content;

/// <summary>Flat triangles, each with its front outwards, not yet coloured: a part that a <see cref="ModelBuilder"/> places.</summary>
public sealed class Shape
{
    /// <summary>Three corners to a triangle, running clockwise as seen from its front.</summary>
    readonly Vector3[] corners;

    public Shape(IEnumerable<Vector3> corners)
    {
        this.corners = [.. corners];
        if (this.corners.Length % 3 != 0) throw new ArgumentException("A shape is made of whole triangles.", nameof(corners));
    }

    public ReadOnlySpan<Vector3> Corners => corners;
    public int TriangleCount => corners.Length / 3;

    /// <summary>The shape moved, turned or scaled; a mirroring matrix keeps the fronts outwards.</summary>
    public Shape Transformed(in Matrix4x4 matrix)
    {
        var mirrored = matrix.GetDeterminant() < 0f;
        var placed = new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i += 3)
        {
            placed[i] = Vector3.Transform(corners[i], matrix);
            placed[i + 1] = Vector3.Transform(corners[mirrored ? i + 2 : i + 1], matrix);
            placed[i + 2] = Vector3.Transform(corners[mirrored ? i + 1 : i + 2], matrix);
        }

        return new(placed);
    }

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));
}
