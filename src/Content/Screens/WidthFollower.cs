namespace Kelmoria.Content;

/// <summary>Keeps a panel as wide as the row that it frames, with a margin at each side, and never narrower than its least width.</summary>
public sealed class WidthFollower : Component
{
    public required Box framed;
    public required float margin;
    public required float least;

    protected override void OnAfterFrame()
    {
        var width = MathF.Max(least, framed.Size.X + 2f * margin);
        if (Entity.Box.Size.X != width) Entity.Box.Size = Entity.Box.Size with { X = width };
    }
}
