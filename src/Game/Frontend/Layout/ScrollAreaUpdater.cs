namespace Kelmoria.Game;

/// <summary>Makes a scroll view's content as tall as its shown rows together.</summary>
public sealed class ScrollAreaUpdater : Component
{
    public Box? thisTransform;

    public void UpdateHeight()
    {
        var box = thisTransform ?? Entity.Box;
        box.Height = box.Entity.Children.Where(child => child.Active && child.Find<Box>() is not null).Sum(child => child.Box.Height);
    }
}
