namespace Kelmoria.Engine;

/// <summary>Moves a larger child about inside its own box, by dragging, flicking and the wheel. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView : Control, IDragTarget
{
    const float Friction = 3f;
    const float WheelSpeed = 520f;
    const float SpringRate = 14f;
    const float VelocitySmoothing = 25f;
    const float RestingSpeed = 4f;
    const float OverdragResistance = 0.35f;

    Vector2 grabbedAt;
    Vector2 lastPosition;

    public required Box Content { get; init; }
    public Axes Axes { get; init; } = Axes.Vertical;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Which part is in view: 0 is the content's left or bottom end, and 1 its right or top end.</summary>
    public Vector2 Progress
    {
        get
        {
            var (low, high) = Limits;
            return new(Maths.InverseLerp(high.X, low.X, Position.X), Maths.InverseLerp(high.Y, low.Y, Position.Y));
        }
        set
        {
            Ui.Settle();
            var (low, high) = Limits;
            Position += (high + (low - high) * value - Position) * Free;
            Velocity = Vector2.Zero;
        }
    }

    Vector2 Free => new(Axes.HasFlag(Axes.Horizontal) ? 1f : 0f, Axes.HasFlag(Axes.Vertical) ? 1f : 0f);
    Vector2 Position { get => Content.Entity.LocalPosition.XY; set => Content.Entity.LocalPosition = new(value, 0f); }

    // Content that is smaller than the view rests where its own pivot says.
    (Vector2 Low, Vector2 High) Limits
    {
        get
        {
            var slack = Vector2.Max(Vector2.Zero, Box.Size - Content.Size);
            var high = Box.Rect.Min - Content.Rect.Min + slack * Content.Pivot;
            return (high - Vector2.Max(Vector2.Zero, Content.Size - Box.Size), high);
        }
    }

    void IDragTarget.OnDragStart(Pointer pointer)
    {
        if (!Responds) return;
        (IsDragging, lastPosition, grabbedAt) = (true, Position, Local(pointer) - Position);
    }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        if (!IsDragging) return;
        var wanted = Position + (Local(pointer) - grabbedAt - Position) * Free;
        Position = wanted - Overshoot(wanted) * (1f - OverdragResistance);
    }

    void IDragTarget.OnDragEnd(Pointer pointer) => IsDragging = false;

    internal void Wheel(Vector2 notches)
    {
        // A plain wheel has one direction, so it drives whichever way the view can go.
        var push = Axes == Axes.Horizontal ? new Vector2(notches.Y - notches.X, 0f) : -notches;
        if (Responds) Velocity += push * Free * WheelSpeed;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnAfterFrame()
    {
        var seconds = Clock.RealDelta;
        if (IsDragging && seconds > 0f)
        {
            Velocity = Maths.Lerp(Velocity, (Position - lastPosition) / seconds, Maths.Approach(VelocitySmoothing, seconds));
            lastPosition = Position;
            return;
        }

        var overshoot = Overshoot(Position);
        var brake = overshoot.Length() > 1f ? 2f * SpringRate : Friction;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * (1f - Maths.Approach(brake, seconds));
        Position += Velocity * seconds - overshoot * (overshoot.Length() > 0.5f ? Maths.Approach(SpringRate, seconds) : 1f);
    }

    Vector2 Overshoot(Vector2 position)
    {
        var (low, high) = Limits;
        return (position - Vector2.Clamp(position, low, high)) * Free;
    }

    Vector2 Local(Pointer pointer) => Entity.ToLocal(new(pointer.Position, 0f)).XY;
}
