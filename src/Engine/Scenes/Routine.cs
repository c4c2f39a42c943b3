/*
 * Runs an iterator from wait to wait, with nested iterators as calls on a stack. The scheduler
 * calls Resume at set moments; IsDue decides whether the current wait is over, and Advance then
 * steps until a new wait begins or nothing is left.
 */
namespace Kelmoria.Engine;

/// <summary>Work that spans time: an iterator that the world resumes whenever its wait is over.</summary>
public sealed class Routine
{
    // Sums of frame times land a hair short of round numbers; without this a wait of 1 s would take 61 frames.
    const double Tolerance = 1e-5;

    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double dueAt;
    long waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume(Timeline time, WaitKind moment)
    {
        try
        {
            if (IsRunning && IsDue(time, moment)) Advance(time);
        }
        catch (Exception exception)
        {
            // An exception in a step or a condition ends the whole routine, waiting callers
            // included.
            Stop();
            Log.Exception(exception);
        }
    }

    internal void Begin(Timeline time)
    {
        // A Step wait met by a Step moment is due at once, so the first stretch runs immediately.
        wait = Wait.Step;
        Resume(time, WaitKind.Step);
    }

    bool IsDue(Timeline time, WaitKind moment)
    {
        if (wait.Kind is WaitKind.Step or WaitKind.EndOfFrame) return wait.Kind == moment;
        // Once begun, a timed or conditional wait lasts at least until the next frame, even one of
        // 0 seconds.
        if (moment != WaitKind.Seconds || time.Frame == waitingSinceFrame) return false;
        return wait.Subject is Func<bool> condition ? condition() : Reading(time) >= dueAt - Tolerance;
    }

    double Reading(Timeline time) => wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now;

    void Advance(Timeline time)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else Stop();
                // The caller goes on in the same pass, so returning to it costs no frame.
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                dueAt = Reading(time) + wait.Duration;
                waitingSinceFrame = time.Frame;
                return;
            }
        }
    }
}
