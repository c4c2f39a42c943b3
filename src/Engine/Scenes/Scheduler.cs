/*
 * Holds the lists that a world works through: recurring calls, first frames, routines and pending
 * destruction. Hooks may change these lists while a pass runs, so passes go by index and remove
 * entries only afterwards.
 */
namespace Kelmoria.Engine;

/// <summary>A world's agenda: who gets the recurring calls, which routines wait, and what is to be destroyed.</summary>
sealed class Scheduler(Timeline time)
{
    readonly List<Component?>[] enrolled = [[], [], []];
    readonly List<Component> newcomers = [];
    readonly List<Routine> routines = [];
    readonly List<(SceneItem Item, double At)> doomed = [];

    public int RoutineCount => routines.Count(routine => routine.IsRunning);

    public void AwaitFirstFrame(Component component) => newcomers.Add(component);

    /// <summary>
    /// Withdrawal leaves a null, so that a running pass keeps its indices; the component must be
    /// enrolled.
    /// </summary>
    public void Enrol(Component component, Callback callback, bool running)
    {
        var list = enrolled[(int)callback];
        if (running) list.Add(component);
        else list[list.IndexOf(component)] = null;
    }

    public void Begin(Routine routine)
    {
        routine.Begin(time);
        if (routine.IsRunning) routines.Add(routine);
    }

    /// <summary>
    /// Without a delay the entry is due whatever the clock says; otherwise scaled time counts, so 2
    /// seconds asked for at 10 fall due at 12.
    /// </summary>
    public void Destroy(SceneItem item, float afterSeconds) =>
        doomed.Add((item, afterSeconds > 0f ? time.Now + afterSeconds : double.MinValue));

    public void RunFirstFrames()
    {
        for (var i = 0; i < newcomers.Count; i++) newcomers[i].RunFirstFrame();
        newcomers.Clear();
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        var list = enrolled[(int)callback];
        // The count is fixed first: components enrolled during the pass wait for the next one, and
        // those withdrawn are skipped.
        for (int i = 0, count = list.Count; i < count; i++) list[i]?.Invoke(callback);
        list.RemoveAll(static component => component is null);
    }

    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(time, moment);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void DestroyDoomed()
    {
        // The live count takes in what farewell calls doom meanwhile.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].At <= time.Now) doomed[i].Item.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Item.IsDestroyed);
    }
}
