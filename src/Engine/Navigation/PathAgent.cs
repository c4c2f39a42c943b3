namespace Kelmoria.Engine;

/// <summary>
/// What a vehicle asks its ways through: one request at a time, so that a new request withdraws the one still waiting, and none
/// once the vehicle is switched off or gone.
/// </summary>
public sealed class PathAgent : Component
{
    GridPath? waiting;

    /// <summary>True when no request of this agent waits for its turn.</summary>
    public bool IsDone => waiting is null;

    /// <summary>
    /// Asks for a way between two points; the callback gets it on a later frame, or at once through
    /// <see cref="GridPath.CompleteNow"/>.
    /// </summary>
    public GridPath StartPath(Vector3 from, Vector3 to, Action<GridPath> callback)
    {
        waiting?.Cancel();
        GridPath? asked = null;
        asked = waiting = Pathfinding.Current.StartPath(from, to, path =>
        {
            if (waiting == asked) waiting = null;
            callback(path);
        });
        return asked;
    }

    protected override void OnDisable()
    {
        waiting?.Cancel();
        waiting = null;
    }
}
