namespace Kelmoria.Engine;

/// <summary>
/// A state machine that plays a clip in each state and moves on by named bools and triggers. It starts in the state added
/// first, and starts over when its entity is hidden and shown again. Disabling it only freezes it.
/// </summary>
public sealed partial class Animator : Component
{
    readonly List<AnimatorState> states = [];
    readonly List<Transition> fromAnywhere = [];
    AnimatorState? current;
    Transition? leavingBy;
    float leavingFor;

    /// <summary>How fast its time runs.</summary>
    public float Speed { get; set; } = 1f;

    public string StateName => (current ?? states.FirstOrDefault())?.Name ?? "";

    /// <summary>Seconds spent in the current state.</summary>
    public float Time { get; private set; }

    /// <summary>The current state's clip has played through once, or there is none.</summary>
    public bool IsFinished => current is not null && Time >= (current.Clip?.Duration ?? 0f);

    /// <summary>An animator that only ever plays one clip, from the moment it is shown.</summary>
    public static Animator Playing(Clip clip)
    {
        var animator = new Animator();
        animator.State("Playing", clip);
        return animator;
    }

    public AnimatorState State(string name, Clip? clip = null, params StateHook[] hooks)
    {
        states.Add(new(name, clip, hooks));
        return states[^1];
    }

    /// <summary>A way into a state from every other. One that waits for a trigger also restarts the state itself.</summary>
    public Transition FromAnyTo(AnimatorState target)
    {
        fromAnywhere.Add(new(target));
        return fromAnywhere[^1];
    }

    /// <summary>Adds a state that the trigger of the same name plays once, and that then goes back to the first state.</summary>
    public Animator OneShot(string trigger, Clip clip)
    {
        if (states.Count == 0) State("Idle");
        var state = State(trigger, clip);
        FromAnyTo(state).On(trigger);
        state.To(states[0]).AtEnd();
        return this;
    }

    /// <summary>Adds three states that play <paramref name="opening"/> when a bool is set, and backwards when it is cleared.</summary>
    public Animator Toggle(string flag, Clip opening, params StateHook[] closingHooks)
    {
        var closed = State("Closed", opening.FirstPose());
        var open = State("Open", opening);
        var closing = State("Closing", opening.Reversed(), closingHooks);
        closed.To(open).When(flag);
        open.To(closing).Unless(flag);
        closing.To(closed).AtEnd();
        return this;
    }

    public bool IsIn(string state) => StateName == state;

    internal void Advance(float seconds)
    {
        if (states.Count == 0) return;
        if (current is null) Enter(states[0]);
        if (current is not { } state) return;

        var before = Time;
        Time += seconds * Speed;
        state.Clip?.Advance(before, Time);

        // Events and hooks may hide the entity or jump elsewhere.
        for (var i = 0; i < state.Hooks.Length && current == state; i++) state.Hooks[i].OnUpdate(this);
        if (current != state) return;

        if (leavingBy is not null) leavingFor += Time - before;
        else leavingBy = Choose(fromAnywhere, state) ?? Choose(state.Transitions, null);
        if (leavingBy is not null && leavingFor >= leavingBy.Delay) Enter(leavingBy.Target);
    }

    protected override void OnCreate()
    {
        foreach (var hook in states.SelectMany(state => state.Hooks)) hook.OnCreate(this);
    }

    protected override void OnEnable()
    {
        World.Shared<AnimationSystem>().Add(this);

        // Shown late in a frame, it must not be drawn once in whatever pose it was left in.
        if (current is null && states.Count > 0) states[0].Clip?.Rewind();
    }

    protected override void OnDisable()
    {
        World.Shared<AnimationSystem>().Remove(this);
        if (Entity.IsActive || Entity.IsDoomed) return;
        triggers.Clear();
        Leave();
    }

    Transition? Choose(List<Transition> candidates, AnimatorState? occupied)
    {
        foreach (var transition in candidates)
        {
            if (transition.Target == occupied && transition.Trigger is null) continue;
            if (!transition.IsOpen(this)) continue;
            if (transition.Trigger is { } trigger) triggers.Remove(trigger);
            return transition;
        }

        return null;
    }

    void Enter(AnimatorState state)
    {
        Leave();
        current = state;
        state.Clip?.Rewind();
        foreach (var hook in state.Hooks) hook.OnEnter(this);
    }

    void Leave()
    {
        var left = current;
        (current, leavingBy, leavingFor, Time) = (null, null, 0f, 0f);
        foreach (var hook in left?.Hooks ?? []) hook.OnExit(this);
    }
}
