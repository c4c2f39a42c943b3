namespace Kelmoria.Engine;

/// <summary>Behaviour attached to one state of an <see cref="Animator"/>, which is handed to every call.</summary>
public abstract class StateHook
{
    /// <summary>Once, when the animator is created.</summary>
    public virtual void OnCreate(Animator animator) { }

    public virtual void OnEnter(Animator animator) { }

    /// <summary>On each frame in the state, before the ways out are looked at.</summary>
    public virtual void OnUpdate(Animator animator) { }

    /// <summary>When the state is left, also because the animator's entity was hidden.</summary>
    public virtual void OnExit(Animator animator) { }
}
