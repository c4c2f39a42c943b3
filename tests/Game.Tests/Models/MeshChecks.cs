namespace Kelmoria.Game.Tests.Models;

/// <summary>Measures that tell a sound closed mesh from one that is inside out or broken.</summary>
static class MeshChecks
{
    /// <summary>Positive when the faces look outwards; an inside-out part takes its volume off.</summary>
    public static float Volume(ReadOnlySpan<Vector3> corners)
    {
        var volume = 0f;
        for (var i = 0; i < corners.Length; i += 3) volume += Vector3.Dot(corners[i], Vector3.Cross(corners[i + 1], corners[i + 2])) / 6f;
        return volume;
    }

    public static float Volume(Mesh mesh) => Volume(Corners(mesh));

    public static Vector3[] Corners(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return [.. mesh.Indices.ToArray().Select(index => vertices[index].Position)];
    }

    /// <summary>Each vertex's normal must be its face's, of unit length, and the face must have an area.</summary>
    public static void AssertFlatAndWhole(Mesh mesh, string name)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(face.Length() > 1e-7f, $"{name}: triangle {i / 3} has no area");
            Assert.True(Vector3.Dot(face.Normalized, a.Normal) > 0.999f, $"{name}: triangle {i / 3} is lit from behind");
        }
    }

    /// <summary>Whether any triangle of the mesh, placed by <paramref name="matrix"/>, lies across the straight line between two points.</summary>
    public static bool Crosses(Mesh mesh, in Matrix4x4 matrix, Vector3 from, Vector3 to)
    {
        var line = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to));
        var box = mesh.BoundsAt(matrix);
        var apart = Vector3.Max(line.Min - box.Max, box.Min - line.Max);
        if (apart.X > 0f || apart.Y > 0f || apart.Z > 0f) return false;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, matrix);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, matrix);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, matrix);
            if (Meets(a, b, c, from, to - from)) return true;
        }

        return false;
    }

    // Where the line from + t * way meets the triangle's plane inside the triangle, for t strictly between 0 and 1.
    static bool Meets(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 way)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f) return false;
        var s = from - a;
        var u = Vector3.Dot(s, p) / determinant;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) / determinant;
        if (v < 0f || u + v > 1f) return false;
        var t = Vector3.Dot(ac, q) / determinant;
        return t > 1e-4f && t < 1f - 1e-4f;
    }
}
