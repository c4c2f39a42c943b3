namespace Kelmoria.Game.StateMachine;

/// <summary>Runs one owner through its states: one active state at a time, updated whenever the owner asks.</summary>
public sealed class StateMachine<T>(T owner)
{
    public T Owner { get; } = owner;

    public State<T>? currentState { get; private set; }

    /// <summary>Leaves the active state and enters the new one, even when they are the same.</summary>
    public void ChangeState(State<T> newstate)
    {
        currentState?.ExitState(Owner);
        currentState = newstate;
        newstate.EnterState(Owner);
    }

    public void Update() => currentState?.UpdateState(Owner);
}
