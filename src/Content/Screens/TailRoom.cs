namespace Kelmoria.Content;

/// <summary>The room at the end of a scrolling list that lets its last part scroll up to the top of the view like the others.</summary>
public sealed class TailRoom : Component
{
    public required Box view, last;
    public required float spacing;

    protected override void OnAfterFrame()
    {
        var height = MathF.Max(0f, view.Size.Y - last.Size.Y - spacing);
        if (Entity.Box.Size.Y != height) Entity.Box.Size = Entity.Box.Size with { Y = height };
    }
}
