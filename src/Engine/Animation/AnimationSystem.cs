namespace Kelmoria.Engine;

/// <summary>Advances every running animator of a world once a frame.</summary>
sealed class AnimationSystem : IWorldSystem
{
    // Hooks show and hide other animators in mid-run, so a leaver only empties its place.
    readonly List<Animator?> running = [];

    public void Add(Animator animator) => running.Add(animator);

    public void Remove(Animator animator)
    {
        if (running.IndexOf(animator) is var index and >= 0) running[index] = null;
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animate) return;
        for (var i = 0; i < running.Count; i++)
        {
            try
            {
                running[i]?.Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        running.RemoveAll(static animator => animator is null);
    }
}
