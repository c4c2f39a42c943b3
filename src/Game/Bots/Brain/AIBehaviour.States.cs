/*
 * Moves the bot between states and answers questions about its targets, health and distances.
 * NewState takes the _thinking lock and starts ChangeStateRoutine, which has Enter pass the
 * matching state object to the state machine and then puts the text and colour on the label.
 * CountTimers also frees the lock once stateThinkTime has passed. The questions only read fields
 * and change nothing.
 */
namespace Kelmoria.Game;

// State requests: one at a time, each carried out at once; the state entered clears the lock for the next.
public sealed partial class AIBehaviour
{
    static readonly Colour TargetingColour = new(1f, 0.92f, 0.016f), RetreatingColour = new(0f, 0f, 1f);
    static readonly Colour AttackingColour = new(1f, 0f, 0f), RoamingColour = new(0f, 1f, 0f);

    /// <summary>Asks for a state; dropped while the last request still holds the lock.</summary>
    public void NewState(StateName state)
    {
        if (!OnMaster || _thinking) return;
        _thinking = true;
        Start(ChangeStateRoutine(state));
    }

    IEnumerator<Wait> ChangeStateRoutine(StateName state)
    {
        _state = _summon && state != StateName.Targeting ? StateName.Attacking : state;
        var (text, colour) = state switch
        {
            StateName.Targeting => Enter(TargetingState.Instance, "Targeting", TargetingColour),
            StateName.Retreating => Enter(RetreatingState.Instance, "Retreating", RetreatingColour),
            StateName.Attacking => Enter(AttackingState.Instance, currentTarget.Exists() ? "Attacking " + currentTarget.Name : "Attacking", AttackingColour),
            StateName.Roaming => Enter(RoamingState.Instance, "Roaming", RoamingColour),
            _ => ("", Colour.White),
        };
        if (stateText is not null) (stateText.Text, stateText.Colour) = (text, colour);
        yield return Wait.EndOfFrame;
    }

    (string, Colour) Enter(StateMachine.State<AIBehaviour> state, string text, Colour colour)
    {
        // Cleared before the change, so the old state's ExitState and the targeting state's
        // EnterState both find it false.
        if (state == TargetingState.Instance) _target = false;
        stateMachine?.ChangeState(state);
        return (text, colour);
    }

    public void ClearTargets()
    {
        if (OnMaster) availableTargets.Clear();
    }

    public bool HasEnemyInRange() => availableTargets.Count > 0;

    public bool HasMultipleEnemiesInRange() => availableTargets.Count > 1;

    /// <summary>
    /// The list can hold a target destroyed since PurgeLists last ran, so a count above zero is not
    /// enough here.
    /// </summary>
    public bool HasPossibleFirstTarget() => availableTargets.Count > 0 && availableTargets[0].Exists();

    public bool HasCurrentTarget() => currentTarget.Exists();

    public bool HasReachedEndOfPath() => _reachedEndOfPath;

    /// <summary>
    /// Both health bounds are inclusive. With a maximum of 400, TakeThresholds gives 140 and 280,
    /// so 140 is low, 280 is high, and 141 to 279 is neither.
    /// </summary>
    public bool IsLowHealth() => _healthLow >= _health;

    public bool IsHighHealth() => _health >= _healthHigh;

    /// <summary>
    /// False without a target's health to compare, and false when both are equal.
    /// </summary>
    public bool HasLowerHealthThanCurrentTarget() => currentTargetCharacterhealth is { } target && _health < target.currentHealth;

    /// <summary>
    /// The extra 1 matches the margin in UseBasicAttackAbility, beyond which a shot follows the
    /// shoot point's forward instead; change both together. With the default of 8, a target at 9 is
    /// still in reach.
    /// </summary>
    public bool InBasicAttackDistance(float distance) => distance <= _attackDistanceBasicAttack + 1f;

    public bool InGeneralAttackDistance(float distance) => distance <= _attackDistance;

    public bool InMinimumPreferredDistance(float distance) => distance <= minimumPreferredCombatDistance;
}
