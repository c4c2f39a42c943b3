namespace Kelmoria.Game;

/// <summary>The throb of a counter while it climbs: it grows to the top of its range, then swings between the bounds.</summary>
public struct TextPulse(Vector2 scale, float min, float max)
{
    const float Step = 0.05f;

    bool rising = true;

    public Vector2 Scale { get; private set; } = scale;

    /// <summary>Moves one physics step along the pulse and answers the new scale.</summary>
    public Vector3 Next()
    {
        var x = Scale.X;
        if (x <= min || (rising && x < max)) (Scale, rising) = (Scale + new Vector2(Step), true);
        else if (x >= max) (Scale, rising) = (Scale - new Vector2(Step), false);
        else if (x > min && !rising) Scale -= new Vector2(Step);
        return new(Scale, 1f);
    }
}
