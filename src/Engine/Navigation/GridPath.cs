namespace Kelmoria.Engine;

/// <summary>A request for a way from one point to another over the active grid graph, and, once done, the way found.</summary>
public sealed class GridPath
{
    static readonly IReadOnlyList<Vector3> NoWaypoints = [];
    static readonly IReadOnlyList<GridNode> NoNodes = [];

    readonly Pathfinding finder;
    readonly Action<GridPath>? callback;

    internal GridPath(Pathfinding finder, Vector3 start, Vector3 end, Action<GridPath>? callback)
    {
        this.finder = finder;
        Start = start;
        End = end;
        this.callback = callback;
        AskedInFrame = Clock.Frame;
    }

    /// <summary>Where the way was asked from.</summary>
    public Vector3 Start { get; }

    /// <summary>Where the way was asked to.</summary>
    public Vector3 End { get; }

    public PathState State { get; private set; }

    public bool IsDone => State == PathState.Done;

    /// <summary>True when the request was worked out and no way joins the nodes nearest its ends, or there is no graph.</summary>
    public bool HasError { get; private set; }

    /// <summary>
    /// The middles of the walkable cells to drive through, from the node nearest the start to the node nearest the end, with the
    /// nodes that a straight drive passes by left out.
    /// </summary>
    public IReadOnlyList<Vector3> Waypoints { get; private set; } = NoWaypoints;

    /// <summary>The nodes under <see cref="Waypoints"/>.</summary>
    public IReadOnlyList<GridNode> Nodes { get; private set; } = NoNodes;

    internal long AskedInFrame { get; }

    /// <summary>Works the request out now, if it is still queued, so that its callback runs before this returns.</summary>
    public GridPath CompleteNow()
    {
        if (State == PathState.Queued) finder.Complete(this);
        return this;
    }

    /// <summary>Withdraws a queued request, so that its callback never runs.</summary>
    public void Cancel()
    {
        if (State != PathState.Queued) return;
        State = PathState.Cancelled;
        finder.Withdraw(this);
    }

    internal void Solve(GridGraph? graph)
    {
        var (from, to) = (graph?.NearestNode(Start), graph?.NearestNode(End));
        if (graph is not null && from is not null && to is not null)
        {
            var search = graph.Search;
            var nodes = search.Straighten(search.Find(from, to));
            Nodes = nodes;
            Waypoints = nodes.ConvertAll(static node => node.Position);
        }

        HasError = Nodes.Count == 0;
        State = PathState.Done;
        callback?.Invoke(this);
    }
}
