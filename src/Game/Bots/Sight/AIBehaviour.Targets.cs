namespace Kelmoria.Game;

// Who the bot sees, whom it picks, and where it means to stand.
public sealed partial class AIBehaviour
{
    /// <summary>Nobody farther than this is the closest enemy.</summary>
    const float FarthestTarget = 100f;

    const float ObjectGizmoRadius = 1f, PointGizmoRadius = 2f;
    const float MiddleRadius = 0.5f;

    /// <summary>Where the bot last meant to go, for drawing while tuning.</summary>
    public Vector3 gPosition;

    public float gRadius;
    public Colour gColor = Colour.White;

    static readonly Colour Yellow = new(1f, 0.92f, 0.016f);

    /// <summary>The tank a collider belongs to, when it is a tank's.</summary>
    static Entity? TankOf(Collider other) =>
        other.Entity.Tag == Tags.Player ? other.Entity.FindAbove<NetPlayerManager>()?.Entity ?? other.Entity : null;

    /// <summary>The collider is inside the bot's sight at this step: an enemy tank there is listed, a teammate never.</summary>
    public void Sees(Collider other)
    {
        if (!OnMaster || TankOf(other) is not { } tank || tank == Entity) return;
        if (teammates.Contains(tank))
        {
            availableTargets.Remove(tank);
            return;
        }
        if (availableTargets.Contains(tank) || !_owner.Exists()) return;
        if (availableTargets.Remove(_owner))
        {
            if (currentTarget.Exists() && currentTarget.Name == _owner.Name) currentTarget = null;
            return;
        }
        availableTargets.Add(tank);
    }

    /// <summary>The collider has left the bot's sight: the tank is no longer listed, and no longer the target.</summary>
    public void LosesSight(Collider other)
    {
        if (!OnMaster || TankOf(other) is not { } tank || !tank.Exists()) return;
        if (tank == currentTarget)
        {
            ForceNewPath(tank.Position);
            currentTarget = null;
            NewState(StateName.Targeting);
        }
        availableTargets.Remove(tank);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Entity.Tag == Tags.Player) collidingWithPlayer = true;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Entity.Tag == Tags.Player) collidingWithPlayer = false;
    }

    /// <summary>The nearest listed enemy; the bot itself when all of them are 100 or farther.</summary>
    public Entity? FindClosestEnemy()
    {
        if (availableTargets.Count == 0) return null;
        var (best, bestDistance) = (Entity, FarthestTarget);
        foreach (var target in availableTargets)
        {
            if (!target.Exists()) continue;
            var distance = Vector3.Distance(target.Position, Position);
            if (distance < bestDistance) (best, bestDistance) = (target, distance);
        }
        return best;
    }

    /// <summary>Of two or more, the last listed enemy that is worse off than the bot; else the first listed.</summary>
    public Entity? FindLowestHealthEnemy()
    {
        if (availableTargets.Count < 2) return availableTargets.FirstOrDefault();
        var best = Entity;
        var own = HealthFraction(characterHealth);
        foreach (var target in availableTargets)
        {
            if (target.Exists() && HealthFraction(target.Find<CharacterHealth>()) < own) best = target;
        }
        return best;
    }

    static float HealthFraction(CharacterHealth? health) =>
        health is { maxHealth: > 0 } ? health.currentHealth / (float)health.maxHealth : 1f;

    public Entity? GetFirstAvailableEnemy() =>
        availableTargets.Count == 0 || currentTarget.Exists() ? null : availableTargets[0];

    /// <summary>Takes the enemy as the target and means to stand the attack distance away from it.</summary>
    public void SetTargetObject(Entity target)
    {
        if (!OnMaster || target == currentTarget) return;
        currentTarget = target;
        currentTargetCharacterhealth = target.Tag == Tags.Player ? target.Find<CharacterHealth>() : null;
        _targetPosition = Position - (target.Position - Position).Normalized * _attackDistance;
        Mark(_targetPosition, ObjectGizmoRadius, Yellow);
    }

    public void SetTargetObjective(Entity target)
    {
        if (!OnMaster) return;
        currentTarget = target;
        currentTargetCharacterhealth = target.Tag == Tags.Player ? target.Find<CharacterHealth>() : null;
        _targetPosition = target.Position;
        Mark(_targetPosition, PointGizmoRadius, gColor);
    }

    public void SetTarget(Vector3 point)
    {
        if (!OnMaster) return;
        _targetPosition = point;
        Mark(point, PointGizmoRadius, gColor);
        UpdatePath();
    }

    /// <summary>Sets off for a point close to the middle of the arena.</summary>
    public void PickRandomPointInsideTarget()
    {
        var offset = Rng.InCircle * MiddleRadius;
        SetTarget(new(offset.X, 0f, offset.Y));
    }

    public Vector3 PickRandomPointAroundTarget(Vector3 centre, float radius)
    {
        var offset = Rng.InCircle * radius;
        return Mark(centre + new Vector3(offset.X, 0f, offset.Y), PointGizmoRadius, gColor);
    }

    Vector3 Mark(Vector3 point, float radius, Colour colour)
    {
        (gPosition, gRadius, gColor) = (point, radius, colour);
        return point;
    }
}
