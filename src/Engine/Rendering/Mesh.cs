namespace Kelmoria.Engine;

/// <summary>
/// Triangles that never change, so that worlds can share them. The front of a triangle is the side from which its corners run
/// clockwise, which is where <c>Cross(b - a, c - a)</c> points.
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// 0, 1, 2 and on, as long as the longest mesh without indices of its own: such meshes all share its beginning instead of
    /// each keeping a count of its own vertices. It only ever grows into a new array, so a mesh's part of it never changes.
    /// </summary>
    static int[] inOrder = [];

    static readonly Lock growing = new();

    /// <summary>A white unit square in the XY plane, facing a viewer who looks along +Z.</summary>
    public static readonly Mesh Square = Plane(Vector3.Up);

    /// <summary>A white unit square that lies on the ground.</summary>
    public static readonly Mesh Floor = Plane(Vector3.Forward);

    readonly int indexCount;
    readonly bool ownIndices;
    readonly Lock keeping = new();
    Vertex[]? vertices;
    int[]? indices;
    IMeshKeeper? keeper;

    /// <summary>Without <paramref name="indices"/>, every three vertices are a triangle.</summary>
    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices = default)
    {
        var count = vertices.Length;
        this.vertices = vertices.ToArray();
        ownIndices = !indices.IsEmpty;
        this.indices = ownIndices ? indices.ToArray() : InOrder(count);
        indexCount = ownIndices ? indices.Length : count;
        if (indexCount % 3 != 0 || ownIndices && Array.Exists(this.indices, index => (uint)index >= count))
            throw new ArgumentException("The indices do not describe whole triangles of these vertices.", nameof(indices));

        VertexCount = count;
        if (!vertices.IsEmpty) Bounds = new(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            HasUv |= vertex.Uv != Vector2.Zero;
        }
    }

    /// <summary>Brought back from its keeper first if the mesh has let go of them.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices ?? TakeBack().Vertices;

    public ReadOnlySpan<int> Indices => (indices ?? TakeBack().Indices).AsSpan(0, indexCount);
    public int VertexCount { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => indexCount / 3;

    /// <summary>Without indices of its own, every three vertices in turn are a triangle.</summary>
    public bool HasIndices => ownIndices;

    /// <summary>Whether any corner has a place on a pattern.</summary>
    public bool HasUv { get; }

    /// <summary>Whether its vertices are now only with a keeper.</summary>
    public bool IsKeptElsewhere => keeper is not null;

    /// <summary>A box around the mesh once it is placed by <paramref name="matrix"/>.</summary>
    public Bounds BoundsAt(in Matrix4x4 matrix)
    {
        var size = Bounds.Size;
        var reach = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Bounds.Around(Vector3.Transform(Bounds.Centre, matrix), reach.AsVector3());
    }

    /// <summary>
    /// Forgets the vertices and indices, which <paramref name="keeper"/> now holds as they are, and gives back whenever somebody
    /// asks for them again. A mesh whose corners lie on a pattern keeps its own copy, since a keeper holds no places on one.
    /// </summary>
    public void LetGo(IMeshKeeper keeper)
    {
        if (HasUv) return;
        lock (keeping)
        {
            if (this.keeper is not null) return;
            this.keeper = keeper;
            vertices = null;
            if (ownIndices) indices = null;
        }
    }

    /// <summary>Asks the keeper for the vertices and indices, unless it has already given them back.</summary>
    public void TakeBackFrom(IMeshKeeper keeper)
    {
        if (this.keeper == keeper) TakeBack();
    }

    (Vertex[] Vertices, int[] Indices) TakeBack()
    {
        lock (keeping)
        {
            if (keeper is { } holder)
            {
                var (kept, keptIndices) = holder.GiveBack();
                (vertices, keeper) = (kept, null);
                if (ownIndices) indices = keptIndices;
            }

            return (vertices!, indices!);
        }
    }

    static int[] InOrder(int count)
    {
        lock (growing)
        {
            if (inOrder.Length < count) inOrder = [.. Enumerable.Range(0, Math.Max(count, inOrder.Length * 2))];
            return inOrder;
        }
    }

    static Mesh Plane(Vector3 up)
    {
        return new([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(Vector3.Right * (u - 0.5f) + up * (v - 0.5f), Vector3.Cross(up, Vector3.Right), Colour.White) { Uv = new(u, v) };
    }
}
