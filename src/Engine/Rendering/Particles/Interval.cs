namespace Kelmoria.Engine;

/// <summary>The bounds within which a value is left to chance. Write it as <c>(1f, 2f)</c>, or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
