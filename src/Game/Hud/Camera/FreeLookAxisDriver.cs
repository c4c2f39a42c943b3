namespace Kelmoria.Game;

/// <summary>Turns the third-person camera round its tank from the input that the game hands it, smoothed on each axis.</summary>
public sealed class FreeLookAxisDriver : Component
{
    const float XMultiplier = 0.2f, YMultiplier = 0.02f, EaseTime = 0.3f;

    public AxisDriver xAxis = new(), yAxis = new();
    public FreeLookCamera? freeLook;
    public bool _yInvert = true;

    /// <summary>Flips the vertical drag and starts both axes afresh, still fed by whatever fed them: an aiming pad that took them keeps them.</summary>
    public void InvertY()
    {
        _yInvert = !_yInvert;
        var (xName, yName) = (xAxis.Name, yAxis.Name);
        Reset();
        (xAxis.Name, yAxis.Name) = (xName, yName);
    }

    public void Reset()
    {
        xAxis = new AxisDriver { Name = "Mouse X", Multiplier = XMultiplier, AccelTime = EaseTime, DecelTime = EaseTime };
        yAxis = new AxisDriver { Name = "Mouse Y", Multiplier = _yInvert ? YMultiplier : -YMultiplier, AccelTime = EaseTime, DecelTime = EaseTime };
    }

    protected override void OnCreate()
    {
        Reset();
        freeLook = Entity.Find<FreeLookCamera>();
        if (freeLook is null) return;

        // The camera reads no input of its own; this driver hands it what it should turn by.
        freeLook.XAxis.InputAxisName = freeLook.YAxis.InputAxisName = "";
        freeLook.XAxis.InputAxisValue = freeLook.YAxis.InputAxisValue = 0f;
    }

    protected override void OnFrame()
    {
        if (freeLook is null) return;
        yAxis.InputValue = freeLook.YAxis.InputAxisValue;
        xAxis.InputValue = freeLook.XAxis.InputAxisValue;
        freeLook.XAxis.InputAxisValue = freeLook.YAxis.InputAxisValue = 0f;
        yAxis.Update(Clock.Delta, freeLook.YAxis);
        xAxis.Update(Clock.Delta, freeLook.XAxis);
    }
}
