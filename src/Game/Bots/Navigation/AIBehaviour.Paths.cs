namespace Kelmoria.Game;

// Asking the path finder for ways through the arena, and following the way found by steering the tank.
public sealed partial class AIBehaviour
{
    public GridPath? _path;
    public PathAgent? _seeker;
    public GridNode? _randomNode;
    public Vector3 _targetPosition;
    public int _currentWaypoint, maxWaypointOnPath;
    public bool _reachedEndOfPath = true;

    /// <summary>
    /// A waypoint counts as reached within this flat distance. Well under a cell's diagonal, so the bot drives round a corner of
    /// cover instead of turning early into it.
    /// </summary>
    public float nextWaypointDistance = 0.5f;

    public Vector3 _movementDirection;

    GridGraph? Graph => Pathfinding.Current.Graph;

    PathAgent Seeker => _seeker ??= Entity.Find<PathAgent>() ?? Entity.Add(new PathAgent());

    public void StartPathingToPoint(Vector3 start, Vector3 end)
    {
        _currentWaypoint = 0;
        _reachedEndOfPath = true;
        Seeker.StartPath(start, end, OnPathComplete);
    }

    /// <summary>Paths to the point and waits for the way before going on.</summary>
    public void ForceNewPath(Vector3 point)
    {
        _reachedEndOfPath = true;
        var path = Seeker.StartPath(Position, point, OnPathComplete);
        _currentWaypoint = 0;
        path.CompleteNow();
    }

    public void ResetPath()
    {
        _reachedEndOfPath = true;
        _currentWaypoint = 0;
        StartPathingToPoint(Position, Position);
    }

    public void UpdatePath()
    {
        if (!aiAlive) return;
        if (_state == StateName.Roaming) StartPathingToPoint(Position, _targetPosition);
        else if (_state == StateName.Retreating && _reachedEndOfPath && PickRandomNode() is { } node) ForceNewPath(node.Position);
    }

    public bool CheckPathToTarget(Vector3 a, Vector3 b) => Graph?.IsPathPossible(a, b) ?? false;

    public void OnPathComplete(GridPath path)
    {
        if (path.HasError) return;
        _path = path;
        _currentWaypoint = 0;
    }

    /// <summary>Makes any node of the grid the place to roam to.</summary>
    public void SwitchRoamingTarget()
    {
        if (PickRandomNode() is { } node) _targetPosition = node.Position;
    }

    /// <summary>Heads for a point at the attack distance from the target, to one side at random, when farther than that.</summary>
    public void FindPathToCombatTarget(Entity target)
    {
        if ((target.Position - Position).Length() <= _attackDistance) return;
        var side = new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f)).Normalized;
        StartPathingToPoint(Position, target.Position + _attackDistance * side);
    }

    /// <summary>Heads for the point the attack distance behind the bot, away from the target.</summary>
    public void FindPreferredDistanceSafePoint(Entity target) =>
        StartPathingToPoint(Position, Position - (target.Position - Position).Normalized * _attackDistance);

    /// <summary>Heads for the target, stopping the attack distance short of it toward the middle of the arena.</summary>
    public void FindPathToTargetMelee(Entity target) =>
        StartPathingToPoint(Position, target.Position - Position.Normalized * _attackDistance);

    /// <summary>Where the node of the grid nearest to the point is; on the master only, zero elsewhere.</summary>
    public Vector3 GetClosestNodePosition(Vector3 point) => OnMaster && Graph?.NearestNode(point) is { } node ? node.Position : Vector3.Zero;

    /// <summary>Any node of the grid, blocked or not: the way ends at the walkable node nearest to it.</summary>
    public GridNode? PickRandomNode()
    {
        if (Graph is not { Nodes.Count: > 0 } graph) return null;
        return _randomNode = Rng.Pick(graph.Nodes);
    }

    /// <summary>Steers along the path; false when there is none, or its end was reached just now.</summary>
    bool FollowPath()
    {
        if (_path is null) return false;
        var waypoints = _path.Waypoints;
        maxWaypointOnPath = waypoints.Count;
        if (_currentWaypoint < waypoints.Count && (waypoints[_currentWaypoint] - Position).Flat.Length() < nextWaypointDistance) _currentWaypoint++;
        if (_currentWaypoint >= waypoints.Count)
        {
            _reachedEndOfPath = true;
            _movementDirection = Vector3.Zero;
            characterMovement?.SetMovement(Vector3.Zero);
            UpdatePath();
            return false;
        }

        var toWaypoint = (waypoints[_currentWaypoint] - Position).Flat;
        var direction = ((rigidBody?.Velocity ?? Vector3.Zero) / 2f + toWaypoint).Normalized;
        _movementDirection = direction with { Y = 0f };
        characterMovement?.SetMovement(_movementDirection);
        _reachedEndOfPath = false;
        return true;
    }
}
