namespace Kelmoria.Game;

// A bot that means to drive but makes no headway, pinned on a corner of cover or against other tanks, finds its way anew.
public sealed partial class AIBehaviour
{
    /// <summary>How long a bot may make less than <see cref="LeastHeadway"/> before it looks for another way.</summary>
    const float HeadwaySeconds = 1.5f;

    const float LeastHeadway = 0.3f;

    /// <summary>How far about itself a bot that is stuck twice running makes for, to get clear of what holds it.</summary>
    const float SidestepRadius = 3f;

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
        // First a way from where the bot really stands to where it was going; then a way out to a point close by.
        var goal = stuckTimes++ == 0 && _path is { } path ? path.End : PickRandomPointAroundTarget(Position, SidestepRadius);
        if (stuckTimes > 1) stuckTimes = 0;
        ForceNewPath(goal);
    }
}
