namespace Kelmoria.Engine;

/// <summary>
/// A grid of cells laid over the ground, each of them walkable where a tank of the clearance radius fits among the colliders of
/// the blocking layers, with 8-neighbour links that cut no corner. It scans itself the first time it is used.
/// </summary>
public sealed partial class GridGraph
{
    const float DefaultClearance = 0.5f;

    GridNode[]? nodes;
    PathSearch? search;

    /// <summary>The middle of the grid; its height is the height of the ground.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>How many cells the grid has along X.</summary>
    public required int Width { get; init; }

    /// <summary>How many cells the grid has along Z.</summary>
    public required int Depth { get; init; }

    public required float CellSize { get; init; }

    /// <summary>The layers whose colliders block a cell; triggers never do.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>The radius of the tank that must fit at a cell's middle.</summary>
    public float Clearance { get; init; } = DefaultClearance;

    /// <summary>Every cell, blocked or not, row by row from the low Z edge.</summary>
    public IReadOnlyList<GridNode> Nodes => Built;

    public bool IsScanned => nodes is not null;

    internal PathSearch Search => search ??= new(this);

    internal GridNode[] Built
    {
        get
        {
            if (nodes is null) Scan();
            return nodes!;
        }
    }

    Vector3 Corner => Centre - new Vector3(Width * CellSize, 0f, Depth * CellSize) / 2f;

    /// <summary>The cell that a point lies over, blocked or not; null off the grid.</summary>
    public GridNode? NodeAt(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return x >= 0 && x < Width && z >= 0 && z < Depth ? Node(x, z) : null;
    }

    /// <summary>The walkable node nearest to a point on the ground plane; null when nothing is walkable.</summary>
    public GridNode? NearestNode(Vector3 point)
    {
        // A point is nearer to the middle of its own cell than to any other.
        if (NodeAt(point) is { Walkable: true } own) return own;
        var (x, z) = CellOf(point);
        var (column, row) = (Math.Clamp(x, 0, Width - 1), Math.Clamp(z, 0, Depth - 1));
        GridNode? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var ring = 0; ring < Math.Max(Width, Depth); ring++)
        {
            // Nothing in this ring or beyond can be nearer than this.
            if ((ring - 0.5f) * CellSize > bestDistance) break;
            foreach (var node in Ring(column, row, ring))
            {
                var distance = (node.Position - point).Flat.Length();
                if (node.Walkable && distance < bestDistance) (best, bestDistance) = (node, distance);
            }
        }

        return best;
    }

    /// <summary>Whether a tank can drive from one node to the other.</summary>
    public bool IsPathPossible(GridNode? from, GridNode? to) => from is { Walkable: true } && to is { Walkable: true }
        && from.Area == to.Area;

    /// <summary>Whether a tank can drive between the walkable nodes nearest to two points.</summary>
    public bool IsPathPossible(Vector3 from, Vector3 to) => IsPathPossible(NearestNode(from), NearestNode(to));

    internal GridNode Node(int x, int z) => Built[z * Width + x];

    internal bool IsWalkable(int x, int z) => x >= 0 && x < Width && z >= 0 && z < Depth && Built[z * Width + x].Walkable;

    (int X, int Z) CellOf(Vector3 point)
    {
        var local = (point - Corner) / CellSize;
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z));
    }

    IEnumerable<GridNode> Ring(int column, int row, int ring)
    {
        for (var z = row - ring; z <= row + ring; z++)
        {
            if (z < 0 || z >= Depth) continue;
            var onEdge = z == row - ring || z == row + ring;
            for (var x = column - ring; x <= column + ring; x += onEdge || ring == 0 ? 1 : 2 * ring)
            {
                if (x >= 0 && x < Width) yield return Node(x, z);
            }
        }
    }
}
