/*
 * Runs a bot's fight once a target has been picked, with one stateless instance whose working data
 * sits in the brain passed to each call. Each update drops a dead target, then hands over to the
 * handler for the bot's personality, which steers, fires or switches to retreating. Two coroutines
 * started on entry run beside the updates: one opens and shuts the firing window in
 * `_abilityReady`, the other re-picks the closest enemy. Without a target the bot goes back to
 * targeting.
 */
using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game;

/// <summary>Closes in on the target or circles it within the attack distance, fires when it can, and runs when the personality says so.</summary>
public sealed class AttackingState : State<AIBehaviour>
{
    const float ThinkScale = 10f, ThinkReadyPause = 0.15f, TargetCheckPause = 2f, CowardlyHighShare = 0.5f;

    AttackingState() { }

    /// <summary>Shared by every bot: all that is a bot's own lives in its brain.</summary>
    public static AttackingState Instance { get; } = new();

    public override void EnterState(AIBehaviour owner)
    {
        owner._thinking = false;
        // Paths to the bot's own position, so that the way left over from the previous state is
        // not driven on.
        owner.ResetPath();
        owner.thinkCoroutine = owner.Start(ThinkCoroutine(owner));
        owner.targetCoroutine = owner.Start(CheckForTargetsCoroutine(owner));
    }

    /// <summary>
    /// Only the target check is stopped here; the think loop ends by itself when it next finds the
    /// state changed.
    /// </summary>
    public override void ExitState(AIBehaviour owner) => owner.targetCoroutine?.Stop();

    public override void UpdateState(AIBehaviour owner)
    {
        if (!owner.aiAlive) return;
        // A target without a CharacterHealth does not match the pattern and so is not taken for
        // dead.
        if (owner.HasCurrentTarget() && owner.currentTarget!.Find<CharacterHealth>() is { isAlive: false })
        {
            owner.currentTarget = null;
            owner.NewState(StateName.Targeting);
        }
        if (owner.HasCurrentTarget())
        {
            switch (owner._behaviourType)
            {
                case BehaviourType.Agressive: HandleAggressive(owner); break;
                case BehaviourType.Cautious: HandleCautious(owner); break;
                case BehaviourType.Cowardly: HandleCowardly(owner); break;
                case BehaviourType.Greedy: HandleGreedy(owner); break;
            }
        }
        else if (!owner.HasPossibleFirstTarget()) owner.ClearTargets();
        // A handler that switched to retreating has kept the target, so this does not override its
        // choice.
        if (!owner.HasCurrentTarget()) owner.NewState(StateName.Targeting);
    }

    /// <summary>
    /// Needs a current target: UpdateState calls the handlers only after checking for one.
    /// </summary>
    static Vector3 ToTarget(AIBehaviour owner) => owner.currentTarget!.Position - owner.Entity.Position;

    static bool InShotRange(AIBehaviour owner) => owner.InBasicAttackDistance(ToTarget(owner).Length());

    static void Fire(AIBehaviour owner) => owner.UseBasicAttackAbility(ToTarget(owner));

    public static void HandleAggressive(AIBehaviour owner)
    {
        HandlePathing(owner);
        if (owner.IsLowHealth() && owner.HasLowerHealthThanCurrentTarget() && owner._escapeRoute)
        {
            owner.NewState(StateName.Retreating);
            return;
        }
        // Of the four handlers only this one heeds `_abilityReady`, so the think pauses hold back
        // aggressive bots alone.
        if (owner._abilityReady && InShotRange(owner) && owner.BasicAttackAbilityReady()) Fire(owner);
    }

    public static void HandleCautious(AIBehaviour owner)
    {
        HandlePathing(owner);
        // Unlike the others, a cautious bot retreats without asking for `_escapeRoute`.
        if (owner.IsLowHealth())
        {
            owner.NewState(StateName.Retreating);
            return;
        }
        if (owner.InBasicAttackDistance(ToTarget(owner).Flat.Length()) && owner.BasicAttackAbilityReady()) Fire(owner);
    }

    public static void HandleCowardly(AIBehaviour owner)
    {
        HandlePathing(owner);
        // With `_healthHigh` at 80, the bot runs at 40 health or less.
        if (owner._healthHigh * CowardlyHighShare >= owner._health && owner._escapeRoute)
        {
            owner.NewState(StateName.Retreating);
            return;
        }
        if (InShotRange(owner) && owner.BasicAttackAbilityReady()) Fire(owner);
    }

    public static void HandleGreedy(AIBehaviour owner)
    {
        if (owner.IsLowHealth() && owner._escapeRoute)
        {
            owner.NewState(StateName.Retreating);
            return;
        }
        HandlePathing(owner);
        if (InShotRange(owner) && owner.BasicAttackAbilityReady()) Fire(owner);
    }

    /// <summary>Farther than the attack distance the bot makes for the target; within it, it wanders to points about itself.</summary>
    public static void HandlePathing(AIBehaviour owner)
    {
        owner.moveDir = Vector3.Zero;
        // Rounding down widens the circling zone by up to one unit: with an attack distance of 6,
        // a target 6.9 away counts as within it, one 7 away does not.
        var distance = MathF.Floor(ToTarget(owner).Flat.Length());
        if (owner._attackDistance >= distance)
        {
            if (!owner.HasReachedEndOfPath()) return;
            owner.moveDir = owner.PickRandomPointAroundTarget(owner.Entity.Position, owner._attackDistance);
        }
        else owner.moveDir = owner.currentTarget!.Position;
        // A way still being driven is left to finish, even if the target has moved meanwhile.
        if (owner.HasReachedEndOfPath()) owner.StartPathingToPoint(owner.Entity.Position, owner.moveDir);
    }

    /// <summary>Lets the bot fire only after pauses of its own, for as long as it attacks.</summary>
    public static IEnumerator<Wait> ThinkCoroutine(AIBehaviour owner)
    {
        while (owner._state == StateName.Attacking)
        {
            owner._abilityReady = false;
            // With a `stateThinkTime` of 0.2 the pause is anything from 0 to 2 seconds.
            yield return Wait.Seconds(Rng.Range(0f, owner.stateThinkTime * ThinkScale));
            owner._abilityReady = true;
            yield return Wait.Seconds(ThinkReadyPause);
        }
        owner._abilityReady = true;
    }

    /// <summary>Every 2 s the bot turns to whoever is now closest.</summary>
    public static IEnumerator<Wait> CheckForTargetsCoroutine(AIBehaviour owner)
    {
        while (true)
        {
            yield return Wait.Seconds(TargetCheckPause);
            if (owner._state != StateName.Attacking) yield break;
            var closest = owner.FindClosestEnemy();
            // FindClosestEnemy answers with the bot itself when no listed enemy is near enough,
            // and the bot must not target itself.
            if (closest.Exists() && closest != owner.Entity)
            {
                owner.SetTargetObject(closest);
                owner._target = true;
            }
            else if (!owner.HasCurrentTarget()) owner.NewState(StateName.Targeting);
        }
    }
}
