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

    /// <summary>A walkable node drawn evenly by the world's random source; null when nothing is walkable.</summary>
    public GridNode? RandomWalkableNode() => WalkableNodes.Count == 0 ? null : Rng.Pick(walkable);
}
