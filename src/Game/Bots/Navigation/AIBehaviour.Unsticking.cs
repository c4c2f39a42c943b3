namespace Kelmoria.Game;

// A bot that means to drive but makes no headway, pinned on a corner of cover or against other tanks, finds its way anew.
public sealed partial class AIBehaviour
{
    /// <summary>How long a bot may make less than <see cref="LeastHeadway"/> before it looks for another way.</summary>
    const float HeadwaySeconds = 1f;

    const float LeastHeadway = 0.3f;

    /// <summary>How far a bot that is stuck twice running backs off, and how far to either side, to get clear of what holds it.</summary>
    const float BackOff = 2f, SidestepReach = 2f;

    const int TriesInTurn = 3;

    Vector3 headwayFrom;
    float headwaySince;
    int stuckTimes;

    void WatchHeadway()
    {
        var now = Clock.Now;
        if (_movementDirection == Vector3.Zero || (Position - headwayFrom).Flat.Length() > LeastHeadway)
        {
            (headwayFrom, headwaySince) = (Position, now);
            if (_movementDirection != Vector3.Zero) stuckTimes = 0;
            return;
        }
        if (now - headwaySince < HeadwaySeconds) return;

        (headwayFrom, headwaySince) = (Position, now);
        // First a way from where the bot really stands to where it was going; then back and aside, off whatever holds it; then,
        // wedged in a pocket of cover with its teammates behind it, off to anywhere in the arena, as a roaming bot goes.
        var goal = (stuckTimes++ % TriesInTurn, _path) switch
        {
            (0, { } path) => path.End,
            (1, _) => BackedOff(),
            _ => Graph?.RandomWalkableNode()?.Position ?? PickRandomPointAroundTarget(Position, BackOff + SidestepReach),
        };
        ForceNewPath(goal);
        // The way out is there at once; marked as being followed, it is not replaced at the next step by the state's own way,
        // which leads back into the pocket.
        _reachedEndOfPath = _path is not { Waypoints.Count: > 0 };
    }

    Vector3 BackedOff()
    {
        var aside = new Vector3(_movementDirection.Z, 0f, -_movementDirection.X) * Rng.Range(-SidestepReach, SidestepReach);
        return Position - _movementDirection * BackOff + aside;
    }
}
