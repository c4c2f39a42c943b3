namespace Kelmoria.Game;

/// <summary>
/// A bot's sight: a ball about the tank in which it notices tanks, told to the brain at every step as a trigger would tell it,
/// while a tank stays inside and once when it leaves. It looks only at tanks' layers, so that the ground, the cover and the
/// other sensors cost it nothing; a trigger that size would be checked against each of them at every step.
/// </summary>
public sealed class BotSight : Component
{
    /// <summary>Every layer but the arena's own and the sensors': a tank is seen whatever layer its team, spawn or hiding puts it on.</summary>
    static readonly LayerMask Watched = ~LayerMask.Of(Layers.Ground, Layers.Obstacle, Layers.Boundary, Layers.Debris, Layers.Sensor, Layers.UI);

    public float radius = 11f;
    public AIBehaviour? brain;

    List<Collider> inside = [], before = [];

    protected override void OnCreate() => brain ??= Entity.FindAbove<AIBehaviour>();

    protected override void OnStep()
    {
        if (brain is not { Enabled: true }) return;
        (before, inside) = (inside, before);
        Physics.OverlapSphere(Entity.Position, radius, Watched, inside);
        foreach (var other in inside) brain.Sees(other);
        foreach (var other in before)
        {
            if (other.Entity.Exists() && !inside.Contains(other)) brain.LosesSight(other);
        }
    }
}
