namespace Kelmoria.Engine;

/// <summary>A child's wishes towards the layout of its parent.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>The layout leaves it where its anchors put it.</summary>
    public bool Ignored { get; init; }

    /// <summary>Its share of the length that a line has to spare; above 0, this replaces its own length.</summary>
    public float Share { get; init; }

    /// <summary>The width it takes in a row that has room for it; 0 keeps the box's own.</summary>
    public float PreferredWidth { get; set => Change(ref field, value); }

    /// <summary>The width down to which it gives way in a crowded row.</summary>
    public float MinWidth { get; set => Change(ref field, value); }

    void Change(ref float stored, float value)
    {
        stored = value;
        Entity?.Parent?.Find<Layout>()?.Invalidate();
    }
}
