/*
 * Holds a world's canvases, layouts and labels awaiting a size, and brings them up to date in
 * Settle, which Run calls in two of the frame's phases. Creating it also makes its router the
 * listener of the world's input.
 */
namespace Kelmoria.Engine;

/// <summary>A world's canvases and layouts, kept in step with the screen.</summary>
sealed class UiSystem : IWorldSystem
{
    // A pass can unsettle the layouts around it; no screen nests them deeper than this.
    const int MaxPasses = 12;

    Vector2 fittedTo;

    public UiSystem() => World.Shared<InputFeed>().Listener = Router = new(this);

    public PointerRouter Router { get; }

    /// <summary>From back to front.</summary>
    public List<Canvas> ScreenCanvases { get; } = [];

    public List<Canvas> WorldCanvases { get; } = [];
    public List<Layout> Layouts { get; } = [];
    public Queue<Label> UnsizedLabels { get; } = [];

    public void Add(Canvas canvas)
    {
        canvas.FitScreen();
        // Goes behind the last canvas of the same or a lower order, so equals keep the order they
        // were added in. If there is none, -1 + 1 puts it first.
        if (canvas.InWorld) WorldCanvases.Add(canvas);
        else ScreenCanvases.Insert(ScreenCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    public void Remove(Canvas canvas) => (canvas.InWorld ? WorldCanvases : ScreenCanvases).Remove(canvas);

    public void Run(FramePhase phase)
    {
        if (phase is FramePhase.Dispatch or FramePhase.Present) Settle();
    }

    public void Settle()
    {
        if (fittedTo != Screen.Size)
        {
            fittedTo = Screen.Size;
            foreach (var canvas in ScreenCanvases) canvas.FitScreen();
        }

        var changed = true;
        for (var pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            while (UnsizedLabels.TryDequeue(out var label)) label.HugText();
            // Labels come first because layouts may depend on their size. Later layouts are
            // arranged before earlier ones, and any change calls for another pass.
            for (var i = Layouts.Count - 1; i >= 0; i--) changed |= Layouts[i].ArrangeIfStale();
        }
    }
}
