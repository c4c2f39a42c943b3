/*
 * Runs A* over the grid's cells and returns the nodes from start to goal. Open records a cell's
 * cost and parent and queues it, Find closes the cheapest cell first, and Trace follows the
 * parents back. The arrays and the route list are shared by successive searches, so a returned
 * list holds only until the next Find.
 */
namespace Kelmoria.Engine;

/// <summary>The A* search over one grid graph, which keeps its working arrays so that a search allocates little.</summary>
sealed partial class PathSearch(GridGraph graph)
{
    static readonly float Diagonal = MathF.Sqrt(2f);
    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly float[] cost = new float[graph.Width * graph.Depth];
    readonly int[] parent = new int[graph.Width * graph.Depth];
    readonly int[] opened = new int[graph.Width * graph.Depth];
    readonly int[] closed = new int[graph.Width * graph.Depth];
    readonly OpenSet open = new();
    readonly List<GridNode> route = [];
    GridNode[] nodes = [];
    /// <summary>
    /// Stamps opened and closed; raising it makes earlier marks stale without clearing the arrays.
    /// It is at least 1 during a search, so zeroed entries read as untouched.
    /// </summary>
    int round;

    /// <summary>The nodes of a shortest way between two walkable nodes, both ends included; empty when there is none.</summary>
    public List<GridNode> Find(GridNode start, GridNode goal)
    {
        route.Clear();
        if (!graph.IsPathPossible(start, goal)) return route;
        nodes = graph.Built;
        round++;
        open.Clear();
        Open(start.Index, 0f, -1, goal);
        while (open.TryTake(out var index))
        {
            // A cell reopened at a lower cost leaves its older entry in the heap, which is skipped
            // here.
            if (closed[index] == round) continue;
            closed[index] = round;
            if (index == goal.Index) return Trace(index);
            var node = nodes[index];
            foreach (var (dx, dz) in Steps)
            {
                var (x, z) = (node.X + dx, node.Z + dz);
                if (!Free(x, z)) continue;
                var diagonal = dx != 0 && dz != 0;
                // A diagonal step may not clip the corner of a blocked cell beside it.
                if (diagonal && !(Free(node.X + dx, node.Z) && Free(node.X, node.Z + dz))) continue;
                var next = z * graph.Width + x;
                if (closed[next] == round) continue;
                var reached = cost[index] + (diagonal ? Diagonal : 1f);
                if (opened[next] != round || reached < cost[next]) Open(next, reached, index, goal);
            }
        }

        return route;
    }

    /// <summary>
    /// A negative coordinate wraps to a huge uint, so one comparison checks both bounds.
    /// </summary>
    bool Free(int x, int z) => (uint)x < (uint)graph.Width && (uint)z < (uint)graph.Depth && nodes[z * graph.Width + x].Walkable;

    void Open(int index, float reached, int from, GridNode goal)
    {
        opened[index] = round;
        cost[index] = reached;
        parent[index] = from;
        var node = nodes[index];
        var (dx, dz) = (Math.Abs(node.X - goal.X), Math.Abs(node.Z - goal.Z));
        // Cost over open ground, in cells: 5 across and 2 along gives 5 + 0.414 * 2 = 5.83. It
        // never exceeds the true cost, which keeps the result shortest.
        var remaining = Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
        open.Add(index, reached + remaining, remaining);
    }

    List<GridNode> Trace(int index)
    {
        // The start's parent is -1, which ends the walk.
        for (; index >= 0; index = parent[index]) route.Add(nodes[index]);
        route.Reverse();
        return route;
    }
}
