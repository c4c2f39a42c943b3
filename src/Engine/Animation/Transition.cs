namespace Kelmoria.Engine;

/// <summary>A way from one state to another, open while all of its conditions hold.</summary>
public sealed class Transition
{
    readonly List<Func<Animator, bool>> conditions = [];

    internal Transition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }
    internal string? Trigger { get; private set; }
    internal float Delay { get; private set; }

    public Transition When(string flag) => When(animator => animator.GetBool(flag));

    public Transition Unless(string flag) => When(animator => !animator.GetBool(flag));

    /// <summary>Waits for a trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        Trigger = trigger;
        return When(animator => animator.IsTriggered(trigger));
    }

    /// <summary>Waits until the state's clip has played through.</summary>
    public Transition AtEnd() => When(static animator => animator.IsFinished);

    public Transition When(Func<Animator, bool> condition)
    {
        conditions.Add(condition);
        return this;
    }

    /// <summary>Once taken, it lets the old state and its hooks run on for this long.</summary>
    public Transition Lasting(float seconds)
    {
        Delay = seconds;
        return this;
    }

    internal bool IsOpen(Animator animator)
    {
        foreach (var condition in conditions)
        {
            if (!condition(animator)) return false;
        }

        return true;
    }
}
