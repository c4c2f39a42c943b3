namespace Kelmoria.Content;

/// <summary>
/// A shade across the bottom of a scrolling view with an arrow that bobs, shown while more of the list lies below the view and
/// put away at its end, so that goods cut by the edge never pass for all there is.
/// </summary>
public sealed class ScrollHint : Component
{
    const float Slack = 4f;
    const float BobHeight = 6f;
    const float BobsPerSecond = 1.2f;

    public required Box view, content;
    public required Entity shade, arrow;

    Vector2 arrowAt;

    protected override void OnCreate() => arrowAt = arrow.Box.Offset;

    protected override void OnAfterFrame()
    {
        var more = content.ScreenRect.Min.Y < view.ScreenRect.Min.Y - Slack;
        if (shade.Active != more) (shade.Active, arrow.Active) = (more, more);
        if (more) arrow.Box.Offset = arrowAt + new Vector2(0f, BobHeight * MathF.Sin(Clock.Now * BobsPerSecond * MathF.Tau));
    }
}
