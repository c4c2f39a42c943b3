namespace Kelmoria.Engine;

public sealed partial class GridGraph
{
    // The probe floats this far above the ground, so that the ground itself never blocks it.
    const float ProbeLift = 0.05f;

    readonly List<Collider> touching = [];
    readonly Queue<GridNode> frontier = new();

    /// <summary>Looks at every cell again, and works out which cells can reach each other.</summary>
    public void Scan()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Depth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(CellSize);
        ArgumentOutOfRangeException.ThrowIfNegative(Clearance);
        nodes ??= Lay();
        foreach (var node in nodes) Probe(node);
        FindAreas();
    }

    /// <summary>Looks again at the cells that a change inside the bounds can touch, such as a prop set or removed.</summary>
    public void UpdateGraph(Bounds bounds)
    {
        if (nodes is null)
        {
            Scan();
            return;
        }

        var reach = new Vector3(Clearance, 0f, Clearance);
        var (low, high) = (CellOf(bounds.Min - reach), CellOf(bounds.Max + reach));
        for (var z = Math.Max(low.Z, 0); z <= Math.Min(high.Z, Depth - 1); z++)
        {
            for (var x = Math.Max(low.X, 0); x <= Math.Min(high.X, Width - 1); x++) Probe(nodes[z * Width + x]);
        }

        FindAreas();
    }

    GridNode[] Lay()
    {
        var laid = new GridNode[Width * Depth];
        var corner = Corner;
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                var index = z * Width + x;
                laid[index] = new(index, x, z, corner + new Vector3(x + 0.5f, 0f, z + 0.5f) * CellSize);
            }
        }

        return laid;
    }

    void Probe(GridNode node)
    {
        var centre = node.Position + new Vector3(0f, Clearance + ProbeLift, 0f);
        node.Walkable = Physics.OverlapSphere(centre, Clearance, Obstacles, touching) == 0;
    }

    /// <summary>Numbers the connected areas. A diagonal link needs both its sides open, so the straight links decide.</summary>
    void FindAreas()
    {
        walkable.Clear();
        foreach (var node in nodes!) node.Area = 0;
        var area = 0;
        foreach (var seed in nodes)
        {
            if (seed.Walkable) walkable.Add(seed);
            if (!seed.Walkable || seed.Area != 0) continue;
            seed.Area = ++area;
            frontier.Enqueue(seed);
            while (frontier.TryDequeue(out var node))
            {
                Reach(node.X - 1, node.Z, area);
                Reach(node.X + 1, node.Z, area);
                Reach(node.X, node.Z - 1, area);
                Reach(node.X, node.Z + 1, area);
            }
        }
    }

    void Reach(int x, int z, int area)
    {
        if (!IsWalkable(x, z)) return;
        var node = nodes![z * Width + x];
        if (node.Area != 0) return;
        node.Area = area;
        frontier.Enqueue(node);
    }
}
