using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game;

/// <summary>Wanders between random points of the arena until an enemy comes into sight.</summary>
public sealed class RoamingState : State<AIBehaviour>
{
    /// <summary>With more threats about than this, a retreat is no way out.</summary>
    const int MostThreatsForEscape = 4;

    RoamingState() { }

    /// <summary>Shared by every bot: all that is a bot's own lives in its brain.</summary>
    public static RoamingState Instance { get; } = new();

    public override void EnterState(AIBehaviour owner)
    {
        owner._thinking = false;
        if (owner.PickRandomNode() is { } node) owner.SetTarget(node.Position);
    }

    public override void ExitState(AIBehaviour owner) { }

    public override void UpdateState(AIBehaviour owner)
    {
        if (owner.HasEnemyInRange()) owner.NewState(StateName.Targeting);
        else if (owner.HasReachedEndOfPath() && owner.PickRandomNode() is { } node) owner.SetTarget(node.Position);
        if (owner.abilityHitColliders.Count <= MostThreatsForEscape) owner._escapeRoute = true;
    }
}
