namespace Kelmoria.Engine;

/// <summary>Arranges the active children of its entity, and only when something that matters has changed.</summary>
public abstract class Layout : UiComponent
{
    readonly List<Box> items = [];
    int arrangedVersion = -1;

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The directions in which the box takes the size of what it holds.</summary>
    public Axes Hugs { get; set => Change(ref field, value); }

    public void Invalidate() => arrangedVersion = -1;

    /// <summary>Says whether there was anything to do.</summary>
    internal bool ArrangeIfStale()
    {
        if (arrangedVersion == Entity.HierarchyVersion) return false;
        arrangedVersion = Entity.HierarchyVersion;
        items.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            var child = Entity.Children[i];
            if (child.Active && child.Find<Box>() is { } box && child.Find<LayoutItem>() is not { Ignored: true }) items.Add(box);
        }
        Arrange(items);
        return true;
    }

    protected override void OnEnable() => World.Shared<UiSystem>().Layouts.Add(this);

    protected override void OnDisable() => World.Shared<UiSystem>().Layouts.Remove(this);

    protected abstract void Arrange(List<Box> children);

    /// <summary>Hugs content of that size where asked to, and gives the room inside the padding.</summary>
    protected Rect RoomFor(Vector2 content)
    {
        if (Hugs.HasFlag(Axes.Horizontal)) Box.Width = content.X + Padding.Total.X;
        if (Hugs.HasFlag(Axes.Vertical)) Box.Height = content.Y + Padding.Total.Y;
        return Padding.Inside(Box.Rect);
    }

    protected static void Place(Box child, Vector2 bottomLeft) => child.Entity.LocalPosition = new(bottomLeft - child.Rect.Min, 0f);

    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value)) Invalidate();
        stored = value;
    }
}
