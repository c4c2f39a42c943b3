namespace Kelmoria.Engine;

/// <summary>
/// Drives a camera axis from an input that the game gives each frame, such as a drag in pixels: the axis moves by the input times
/// the multiplier each frame, speeding up and slowing down over the times given.
/// </summary>
public sealed class AxisDriver
{
    /// <summary>Read each frame when set; otherwise the game sets <see cref="InputValue"/>.</summary>
    public string Name { get; set; } = "";

    public float Multiplier { get; set; } = 1f;
    public float AccelTime { get; set; }
    public float DecelTime { get; set; }
    public float InputValue { get; set; }

    /// <summary>How far the axis moves this frame.</summary>
    public float Speed { get; private set; }

    /// <summary>Moves the axis; true when it moved.</summary>
    public bool Update(float deltaTime, AxisState axis)
    {
        if (Name.Length > 0) InputValue = AxisInputs.Current.Read(Name);
        Speed = AxisState.Smooth(Speed, InputValue * Multiplier, AccelTime, DecelTime, deltaTime);
        return axis.Move(Speed);
    }
}
