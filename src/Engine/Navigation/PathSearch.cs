namespace Kelmoria.Engine;

/// <summary>The A* search over one grid graph, with its working arrays kept between searches so that a search allocates little.</summary>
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
    int round;

    /// <summary>The nodes of a shortest way from one walkable node to another, start and goal included; empty when there is none.</summary>
    public List<GridNode> Find(GridNode start, GridNode goal)
    {
        route.Clear();
        if (!graph.IsPathPossible(start, goal)) return route;
        round++;
        open.Clear();
        Open(start.Index, 0f, -1, goal);
        while (open.TryTake(out var index))
        {
            if (closed[index] == round) continue;
            closed[index] = round;
            if (index == goal.Index) return Trace(index);
            var node = graph.Nodes[index];
            foreach (var (dx, dz) in Steps)
            {
                var (x, z) = (node.X + dx, node.Z + dz);
                if (!graph.IsWalkable(x, z)) continue;
                var diagonal = dx != 0 && dz != 0;
                // A diagonal step may not clip the corner of a blocked cell beside it.
                if (diagonal && !(graph.IsWalkable(node.X + dx, node.Z) && graph.IsWalkable(node.X, node.Z + dz))) continue;
                var next = z * graph.Width + x;
                if (closed[next] == round) continue;
                var reached = cost[index] + (diagonal ? Diagonal : 1f);
                if (opened[next] != round || reached < cost[next]) Open(next, reached, index, goal);
            }
        }

        return route;
    }

    void Open(int index, float reached, int from, GridNode goal)
    {
        opened[index] = round;
        cost[index] = reached;
        parent[index] = from;
        var node = graph.Nodes[index];
        var (dx, dz) = (Math.Abs(node.X - goal.X), Math.Abs(node.Z - goal.Z));
        var remaining = Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
        open.Add(index, reached + remaining, remaining);
    }

    List<GridNode> Trace(int index)
    {
        for (; index >= 0; index = parent[index]) route.Add(graph.Nodes[index]);
        route.Reverse();
        return route;
    }
}
