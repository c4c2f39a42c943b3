namespace Kelmoria.Engine;

/// <summary>A piece of behaviour on an entity, driven by the world through the calls it overrides.</summary>
public abstract partial class Component : SceneItem
{
    List<Routine>? routines;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame or step calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine to its first wait now, and the rest for as long as the entity stays active.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || Entity is not { IsActive: true, Home: { } world })
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        world.Scheduler.Begin(routine);
        return routine;
    }

    /// <summary>Does something later, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return Start(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Once, when the entity first is active. Everything that arrives together is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step call.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame call, routine and animator, and before the cameras.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
