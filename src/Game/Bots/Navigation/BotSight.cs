namespace Kelmoria.Game;

/// <summary>
/// Keeps a bot's sight on the sensor layer, whatever layer its tank is put on: there it sees tanks and nothing else, and the
/// ground, the cover and the other sensors cost it nothing at each step.
/// </summary>
public sealed class BotSight : Component
{
    protected override void OnStep()
    {
        if (Entity.Layer != Layers.Sensor) Entity.Layer = Layers.Sensor;
    }
}
