namespace Kelmoria.Engine;

/// <summary>
/// A world's path finder: the active grid graph, and the queue of path requests, which it works through at the start of each
/// frame, a few at a time, handing every path to its callback on a later frame than the one it was asked in.
/// </summary>
public sealed class Pathfinding : IWorldSystem
{
    // Enough for every bot of a full room to ask in the same frame.
    const int PathsPerFrame = 16;

    readonly List<GridPath> queue = [];

    public static Pathfinding Current => World.Shared<Pathfinding>();

    /// <summary>The graph that requests are worked out on; null when the scene has none, and then every request fails.</summary>
    public GridGraph? Graph { get; set; }

    /// <summary>How many requests wait for their turn.</summary>
    public int Queued => queue.Count;

    /// <summary>Asks for a way between two points; the callback gets the path on a later frame.</summary>
    public GridPath StartPath(Vector3 from, Vector3 to, Action<GridPath>? callback)
    {
        var path = new GridPath(this, from, to, callback);
        queue.Add(path);
        return path;
    }

    /// <summary>Works out a way between two points at once.</summary>
    public GridPath FindPath(Vector3 from, Vector3 to)
    {
        var path = new GridPath(this, from, to, null);
        path.Solve(Graph);
        return path;
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Dispatch) return;
        var frame = Clock.Frame;
        for (var done = 0; done < PathsPerFrame && queue.Count > 0 && queue[0].AskedInFrame < frame; done++) Complete(queue[0]);
    }

    internal void Complete(GridPath path)
    {
        queue.Remove(path);
        try
        {
            path.Solve(Graph);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Withdraw(GridPath path) => queue.Remove(path);
}
