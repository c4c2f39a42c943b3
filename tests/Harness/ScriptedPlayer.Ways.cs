namespace Kelmoria.Harness;

// The way to the enemy round the cover, found on the arena's grid as the bots find theirs.
public sealed partial class ScriptedPlayer
{
    /// <summary>A waypoint counts as reached this close.</summary>
    const float WaypointReached = 0.8f;

    IReadOnlyList<Vector3> way = [];
    int waypoint;

    Vector3 WayTowards(Sighting sight)
    {
        if (rethinkIn <= 0f || waypoint >= way.Count)
        {
            rethinkIn = RethinkSeconds;
            way = Pathfinding.Current.FindPath(sight.At, sight.EnemyAt).Waypoints;
            waypoint = 0;
        }
        while (waypoint < way.Count && (way[waypoint] - sight.At).Flat.Length() < WaypointReached) waypoint++;
        return waypoint < way.Count ? (way[waypoint] - sight.At).Flat : sight.ToEnemy;
    }
}
