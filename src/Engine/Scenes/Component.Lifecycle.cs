/*
 * Takes a component from creation through any number of enables and disables to its end. Refresh
 * compares the state that its flags and entity call for with IsRunning, and acts only on a
 * difference. Before its first frame a component is merely queued with the scheduler; from then on
 * it is enrolled for the recurring calls it overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmoria.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Each name must match a parameterless method, Step giving OnStep, and each value is also an
    /// index into the scheduler's lists.
    /// </summary>
    static readonly Callback[] Recurring = [Callback.Step, Callback.Frame, Callback.AfterFrame];
    static readonly ConcurrentDictionary<Type, Callback[]> RecurringByType = new();

    bool created;
    bool hadFirstFrame;
    bool dismantled;

    /// <summary>For engine components that must follow the hierarchy even while their entity is inert.</summary>
    internal virtual void OnAttached() { }

    internal virtual void OnReparented(bool keptWorldPose) { }

    internal void CreateIfDue()
    {
        if (created || dismantled || !Entity.IsActive) return;
        created = true;
        Invoke(Callback.Create);
    }

    internal void Refresh()
    {
        // Testing created first lets Enabled be set before there is an Entity.
        var shouldRun = created && !dismantled && Enabled && Entity.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;

        var scheduler = Entity.Home!.Scheduler;
        if (shouldRun && !hadFirstFrame) scheduler.AwaitFirstFrame(this);
        if (hadFirstFrame) Schedule(shouldRun);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void RunFirstFrame()
    {
        // Disabling and enabling before the first frame queues a component twice; hadFirstFrame
        // turns the second entry away.
        if (hadFirstFrame || !IsRunning || Entity.IsDoomed) return;
        hadFirstFrame = true;
        // Enrolled before the hook, because a hook that disables the component makes Refresh
        // withdraw it, and Enrol must then find it.
        Schedule(true);
        Invoke(Callback.FirstFrame);
    }

    internal void Dismantle()
    {
        if (dismantled) return;
        // With dismantled set, Refresh can only switch off, so OnDisable comes before OnDestroy;
        // IsDestroyed waits until both have run.
        dismantled = IsDoomed = true;
        Refresh();
        if (created) Invoke(Callback.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Dismantle();
        Entity.Remove(this);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Focus or Callback.Blur: OnFocus(callback == Callback.Focus); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Most components override none of the recurring calls, and then cost nothing from frame to frame.
    static Callback[] Overridden(Type type) => Array.FindAll(Recurring, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    void Schedule(bool running)
    {
        foreach (var callback in RecurringByType.GetOrAdd(GetType(), Overridden))
            Entity.Home!.Scheduler.Enrol(this, callback, running);
    }
}
