namespace Kelmoria.Engine;

/// <summary>The named input axes that camera axes read, as the game reports them to the current world.</summary>
public sealed class AxisInputs
{
    /// <summary>Gives the value of a named axis this frame; until the game sets it every axis reads 0.</summary>
    public Func<string, float> Read { get; set; } = static _ => 0f;

    public static AxisInputs Current => World.Shared<AxisInputs>();
}
