namespace Kelmoria.Engine;

/// <summary>One axis of a camera: a value within a range, which the camera itself moves from a named input when it has one.</summary>
public sealed class AxisState(float minValue, float maxValue, bool wrap)
{
    public float Value { get; set => field = Fit(value); }
    public float MinValue { get; } = minValue;
    public float MaxValue { get; } = maxValue;

    /// <summary>A value past one end comes back at the other, as an angle does; otherwise it stops at the end.</summary>
    public bool Wrap { get; } = wrap;

    /// <summary>The input that the camera reads each frame; empty, the camera leaves the axis to the game.</summary>
    public string InputAxisName { get; set; } = "";

    /// <summary>The last input read, or the value the game put here.</summary>
    public float InputAxisValue { get; set; }

    /// <summary>How far a full input moves the axis each second.</summary>
    public float MaxSpeed { get; set; }

    public float AccelTime { get; set; }
    public float DecelTime { get; set; }

    internal float Speed { get; set; }

    /// <summary>Reads the named input and moves the axis by it; true when the axis moved.</summary>
    public bool Update(float deltaTime)
    {
        if (InputAxisName.Length == 0) return false;
        InputAxisValue = AxisInputs.Current.Read(InputAxisName);
        Speed = Smooth(Speed, InputAxisValue * MaxSpeed, AccelTime, DecelTime, deltaTime);
        return Move(Speed * deltaTime);
    }

    /// <summary>Moves the value by an amount, wrapping or stopping at the ends; true when it changed.</summary>
    public bool Move(float amount)
    {
        var before = Value;
        Value += amount;
        return Value != before;
    }

    /// <summary>Brings a speed towards the one wanted, most of the way within the time for speeding up or for slowing down.</summary>
    internal static float Smooth(float speed, float wanted, float accelTime, float decelTime, float deltaTime)
    {
        const float MostOfTheWay = 3f;
        var time = MathF.Abs(wanted) < MathF.Abs(speed) ? decelTime : accelTime;
        return time > 0f ? speed + (wanted - speed) * Maths.Approach(MostOfTheWay / time, deltaTime) : wanted;
    }

    float Fit(float value) =>
        !Wrap ? Math.Clamp(value, MinValue, MaxValue)
        : value < MinValue || value > MaxValue ? MinValue + Maths.Repeat(value - MinValue, MaxValue - MinValue) : value;
}
