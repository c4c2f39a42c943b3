namespace Kelmoria.Engine;

/// <summary>One state of an <see cref="Animator"/>: what it plays, who is told about it, and the ways out.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip? clip, StateHook[] hooks) => (Name, Clip, Hooks) = (name, clip, hooks);

    public string Name { get; }

    internal Clip? Clip { get; }
    internal StateHook[] Hooks { get; }
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. Of several that are open, the one added first is taken.</summary>
    public Transition To(AnimatorState target)
    {
        Transitions.Add(new(target));
        return Transitions[^1];
    }
}
