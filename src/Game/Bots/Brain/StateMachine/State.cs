namespace Kelmoria.Game.StateMachine;

/// <summary>One state of a <see cref="StateMachine{T}"/>; a state may serve many owners at once, so it keeps nothing of theirs.</summary>
public abstract class State<T>
{
    public abstract void EnterState(T owner);

    public abstract void ExitState(T owner);

    public abstract void UpdateState(T owner);
}
