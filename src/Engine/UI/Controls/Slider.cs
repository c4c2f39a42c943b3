namespace Kelmoria.Engine;

/// <summary>A value in a range, shown from left to right. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Control, IPointerTarget, IDragTarget
{
    public float Min { get; set { field = value; Value = Value; } }
    public float Max { get; set { field = value; Value = Value; } } = 1f;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(Min, Math.Min(Max, value));
            Show();
            if (field != before) Changed?.Invoke(field);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value, across its own parent.</summary>
    public Box? Handle { get; init; }

    public Action<float>? Changed { get; set; }

    internal override bool CatchesPointer => Interactable;

    void IPointerTarget.OnPointerDown(Pointer pointer) => Follow(pointer);
    void IDragTarget.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnCreate() => Show();

    void Follow(Pointer pointer)
    {
        var track = (Handle?.Entity.Parent?.Box ?? Box).ScreenRect;
        if (Responds) Fraction = Maths.InverseLerp(track.X, track.Max.X, pointer.Position.X);
    }

    void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
