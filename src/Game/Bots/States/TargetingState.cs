using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game;

/// <summary>Picks an enemy from those in sight, by the bot's personality, or sends the bot roaming when there is none.</summary>
public sealed class TargetingState : State<AIBehaviour>
{
    TargetingState() { }

    /// <summary>Shared by every bot: all that is a bot's own lives in its brain.</summary>
    public static TargetingState Instance { get; } = new();

    /// <summary>Orders tanks by the health they have left, the weakest first.</summary>
    public static int SortByHealt(Entity a, Entity b) =>
        (a.Find<CharacterHealth>()?.currentHealth ?? 0).CompareTo(b.Find<CharacterHealth>()?.currentHealth ?? 0);

    public override void EnterState(AIBehaviour owner)
    {
        owner._thinking = false;
        owner._target = false;
        owner.currentTarget = null;
    }

    public override void ExitState(AIBehaviour owner) { }

    public override void UpdateState(AIBehaviour owner)
    {
        if (owner.HasEnemyInRange() && !owner.HasPossibleFirstTarget() && !owner.HasCurrentTarget()) owner.ClearTargets();
        switch (owner._behaviourType)
        {
            case BehaviourType.Agressive or BehaviourType.Cautious: HandleAggressive(owner); break;
            case BehaviourType.Cowardly: HandleCowardly(owner); break;
            case BehaviourType.Greedy: HandleGreedy(owner); break;
        }
    }

    static bool Usable(AIBehaviour owner, Entity? candidate) => candidate.Exists() && candidate != owner.Entity;

    static void Pick(AIBehaviour owner, Entity target)
    {
        owner.SetTargetObject(target);
        owner._target = true;
        owner.NewState(StateName.Attacking);
    }

    public static void HandleAggressive(AIBehaviour owner)
    {
        if (!owner.HasEnemyInRange()) owner.NewState(StateName.Roaming);
        else if (owner.FindClosestEnemy() is { } enemy && Usable(owner, enemy)) Pick(owner, enemy);
    }

    public static void HandleCautious(AIBehaviour owner) => HandleAggressive(owner);

    public static void HandleCowardly(AIBehaviour owner)
    {
        if (!owner.HasEnemyInRange())
        {
            owner.NewState(StateName.Retreating);
            return;
        }
        var enemy = owner.FindLowestHealthEnemy();
        if (!Usable(owner, enemy)) enemy = owner.GetFirstAvailableEnemy();
        if (Usable(owner, enemy)) Pick(owner, enemy!);
        else owner.NewState(StateName.Roaming);
    }

    public static void HandleGreedy(AIBehaviour owner)
    {
        if (!owner.HasEnemyInRange()) owner.NewState(StateName.Roaming);
        else if (owner.GetFirstAvailableEnemy() is { } enemy && Usable(owner, enemy)) Pick(owner, enemy);
    }

    /// <summary>A summoned turret takes the nearest enemy that is not its summoner.</summary>
    public static void HandleTurret(AIBehaviour owner)
    {
        if (!owner.HasEnemyInRange()) return;
        if (owner.FindClosestEnemy() is { } enemy && Usable(owner, enemy) && enemy.Name != owner._owner?.Name) Pick(owner, enemy);
    }

    public static void HandleMinon(AIBehaviour owner) => HandleTurret(owner);
}
