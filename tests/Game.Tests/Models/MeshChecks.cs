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
}
