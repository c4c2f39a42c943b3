namespace Kelmoria.Engine;

public sealed partial class GridGraph
{
    readonly List<GridNode> walkable = [];

    /// <summary>The walkable nodes, in the order of <see cref="Nodes"/>.</summary>
    public IReadOnlyList<GridNode> WalkableNodes
    {
        get
        {
            _ = Built;
            return walkable;
        }
    }

    /// <summary>The walkable nodes whose middles lie within a flat distance of a point.</summary>
    public List<GridNode> NodesWithin(Vector3 centre, float radius)
    {
        var found = new List<GridNode>();
        var (low, high) = (CellOf(centre - new Vector3(radius)), CellOf(centre + new Vector3(radius)));
        for (var z = Math.Max(low.Z, 0); z <= Math.Min(high.Z, Depth - 1); z++)
        {
            for (var x = Math.Max(low.X, 0); x <= Math.Min(high.X, Width - 1); x++)
            {
                var node = Node(x, z);
                if (node.Walkable && (node.Position - centre).Flat.LengthSquared() <= radius * radius) found.Add(node);
            }
        }

        return found;
    }

    /// <summary>A walkable node drawn evenly by the world's random source; null when nothing is walkable.</summary>
    public GridNode? RandomWalkableNode() => WalkableNodes.Count == 0 ? null : Rng.Pick(walkable);
}
