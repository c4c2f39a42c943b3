using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game;

/// <summary>Drives away from the enemies and threats about the bot until its personality feels safe again.</summary>
public sealed class RetreatingState : State<AIBehaviour>
{
    /// <summary>With more threats about than this, running is no use: the bot fights or roams.</summary>
    const int MostThreats = 5;

    /// <summary>How far past itself, away from the threats, the bot makes for.</summary>
    const float EscapeDistance = 5f;

    RetreatingState() { }

    /// <summary>Shared by every bot: all that is a bot's own lives in its brain.</summary>
    public static RetreatingState Instance { get; } = new();

    public override void EnterState(AIBehaviour owner) => owner._thinking = false;

    public override void ExitState(AIBehaviour owner) { }

    public override void UpdateState(AIBehaviour owner)
    {
        if (!owner.HasEnemyInRange())
        {
            owner.NewState(StateName.Roaming);
            return;
        }
        switch (owner._behaviourType)
        {
            case BehaviourType.Agressive: HandleAggressive(owner); break;
            case BehaviourType.Cautious: HandleCautious(owner); break;
            case BehaviourType.Cowardly: HandleCowardly(owner); break;
            case BehaviourType.Greedy: HandleGreedy(owner); break;
        }
    }

    static void Fire(AIBehaviour owner) => owner.UseBasicAttackAbility(owner.currentTarget!.Position - owner.Entity.Position);

    public static void HandleAggressive(AIBehaviour owner)
    {
        if (!owner.IsLowHealth())
        {
            owner.NewState(StateName.Roaming);
            return;
        }
        CalculateRetreatPath(owner);
        if (owner.HasCurrentTarget() && owner.InBasicAttackDistance(Vector3.Distance(owner.currentTarget!.Position, owner.Entity.Position))) Fire(owner);
    }

    public static void HandleCautious(AIBehaviour owner)
    {
        if (owner._health > owner._healthHigh)
        {
            owner.NewState(StateName.Roaming);
            return;
        }
        CalculateRetreatPath(owner);
        if (owner.HasCurrentTarget()) Fire(owner);
    }

    public static void HandleCowardly(AIBehaviour owner)
    {
        if (owner._health == owner.aiMaxHealth) owner.NewState(StateName.Roaming);
        else CalculateRetreatPath(owner);
    }

    public static void HandleGreedy(AIBehaviour owner)
    {
        if (!owner.IsLowHealth()) owner.NewState(StateName.Roaming);
        else CalculateRetreatPath(owner);
    }

    public static void CalculateRetreatPath(AIBehaviour owner)
    {
        if (owner.abilityHitColliders.Count > MostThreats)
        {
            owner.NewState(owner.HasEnemyInRange() ? StateName.Attacking : StateName.Roaming);
            owner._escapeRoute = false;
        }

        var (sum, count) = (Vector3.Zero, 0);
        foreach (var threat in owner.availableTargets) Add(threat);
        foreach (var threat in owner.abilityHitColliders) Add(threat);
        if (count == 0) return;
        var here = owner.Entity.Position;
        var centre = sum / count;
        var escape = here - (centre - here).Normalized * EscapeDistance;
        if (owner.CheckPathToTarget(here, escape)) owner.StartPathingToPoint(here, escape);
        else if (owner.HasReachedEndOfPath() && owner.PickRandomNode() is { } node) owner.StartPathingToPoint(here, node.Position);

        // Counted by hand: the retreat is worked out at every step of every bot that runs.
        void Add(Entity? threat)
        {
            if (!threat.Exists()) return;
            sum += threat!.Position;
            count++;
        }
    }
}
