namespace Kelmoria.Content;

/// <summary>
/// Builds one big model as square pieces of the ground, each its own mesh, so that a camera draws only the pieces it can see
/// and the rest costs nothing.
/// </summary>
sealed class ModelChunks(float size)
{
    readonly SortedDictionary<(int X, int Z), ModelBuilder> chunks = [];

    /// <summary>The builder of the piece that holds the point (X, Z) of the ground.</summary>
    public ModelBuilder At(float x, float z)
    {
        var key = ((int)MathF.Floor(x / size), (int)MathF.Floor(z / size));
        if (!chunks.TryGetValue(key, out var model)) chunks[key] = model = new ModelBuilder();
        return model;
    }

    public ModelBuilder At(Vector3 point) => At(point.X, point.Z);

    /// <summary>A builder for a piece whose placement is mirrored about X = 0: it goes to the piece where its mirror image lands.</summary>
    public ModelBuilder MirroredAt(Vector3 point) => At(-point.X, point.Z).Within(Place.MirroredX);

    /// <summary>The pieces, in a fixed order, each named for the whole and its place.</summary>
    public (string Name, Mesh Mesh)[] Build(string name) =>
        [.. chunks.Where(chunk => chunk.Value.TriangleCount > 0).Select(chunk => ($"{name} {chunk.Key.X},{chunk.Key.Z}", chunk.Value.Build()))];
}
