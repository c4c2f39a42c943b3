namespace Kelmoria.Engine;

/// <summary>
/// The rectangle of an interface entity, tied to its parent's by anchors. The entity's position is the box's pivot, so moving,
/// turning and scaling the entity works as anywhere else; on a screen canvas, its position in the world is in screen pixels.
/// </summary>
public sealed class Box : Component
{
    Vector2 anchorPoint;
    Vector2 offsetBeforeAttachment;

    /// <summary>The anchors, as fractions of the parent. Where they lie apart, the box stretches with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the box is than the space between its anchors.</summary>
    public Vector2 Surplus { get; set => Change(ref field, value); } = new(100f);

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Offset
    {
        get => Entity is null ? offsetBeforeAttachment : Entity.LocalPosition.XY - anchorPoint;
        set
        {
            if (Entity is null) offsetBeforeAttachment = value;
            else Entity.LocalPosition = new(anchorPoint + value, Entity.LocalPosition.Z);
        }
    }

    public Vector2 Size { get => Span + Surplus; set => Surplus = value - Span; }
    public float Width { get => Size.X; set => Surplus = Surplus with { X = value - Span.X }; }
    public float Height { get => Size.Y; set => Surplus = Surplus with { Y = value - Span.Y }; }

    /// <summary>The rectangle in the entity's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle that it covers on a screen canvas, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var centre = Entity.ToWorld(new(Rect.Centre, 0f)).XY;
            var matrix = Entity.Matrix;
            var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Rect.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Rect.Height;
            return Rect.Between(centre - size / 2f, centre + size / 2f);
        }
    }

    Rect ParentRect => Entity?.Parent?.Find<Box>()?.Rect ?? default;
    Vector2 Span => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Puts one of its points at an offset from the same point of the parent, at the size it has now.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = anchor;
        (Size, Offset) = (size, offset);
    }

    /// <summary>Makes it fill the space between two anchors, less a margin.</summary>
    public void Stretch(Vector2 min, Vector2 max, Edges margin = default)
    {
        (AnchorMin, AnchorMax, Surplus) = (min, max, -margin.Total);
        Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    public bool Contains(Vector2 screenPoint) =>
        Entity.Scale is { X: not 0f, Y: not 0f } && Rect.Contains(Entity.ToLocal(new(screenPoint, 0f)).XY);

    internal override void OnAttached()
    {
        Entity.LocalPosition += new Vector3(offsetBeforeAttachment, 0f);
        Refit();
    }

    internal override void OnReparented(bool keptWorldPose) => Refit(follow: !keptWorldPose);

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;
        stored = value;
        if (Entity is not null) Refit();
    }

    void Refit(bool follow = true)
    {
        var parent = ParentRect;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (follow) Entity.LocalPosition += new Vector3(point - anchorPoint, 0f);
        anchorPoint = point;

        var size = Size;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect) return;
        Rect = rect;
        Entity.Find<Label>()?.AskToHug();
        Entity.Find<Layout>()?.Invalidate();
        Entity.Parent?.Find<Layout>()?.Invalidate();
        for (var i = 0; i < Entity.Children.Count; i++) Entity.Children[i].Find<Box>()?.Refit();
    }
}
