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
        // First a way from where the bot really stands to where it was going; then back and aside, off whatever holds it; then
        // anywhere close by.
        var goal = (stuckTimes++ % TriesInTurn, _path) switch
        {
            (0, { } path) => path.End,
            (1, _) => BackedOff(),
            _ => PickRandomPointAroundTarget(Position, BackOff + SidestepReach),
        };
        ForceNewPath(goal);
    }

    Vector3 BackedOff()
    {
        var aside = new Vector3(_movementDirection.Z, 0f, -_movementDirection.X) * Rng.Range(-SidestepReach, SidestepReach);
        return Position - _movementDirection * BackOff + aside;
    }
}
