namespace Kelmoria.Game;

/// <summary>The layers that sort a battle's entities for collisions, rays and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>Cover: it stops tanks, shells, sight and the camera.</summary>
    public const int Obstacle = 2;

    /// <summary>Water, low rubble and the arena's rim: it stops tanks and nothing else.</summary>
    public const int Boundary = 3;

    public const int UI = 5;
    public const int Team1 = 8;
    public const int Team2 = 9;
    public const int Team1Trigger = 10;
    public const int Team2Trigger = 11;
    public const int NoPlayerCollisionLayer = 12;
    public const int PlayerInvisibleLayer = 13;

    /// <summary>Wreckage, which meets only the scenery.</summary>
    public const int Debris = 14;

    /// <summary>Triggers that watch for tanks without ever being a target: a bot's sight, a spawn point.</summary>
    public const int Sensor = 15;

    /// <summary>What a shell bursts on and nobody sees through.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Ground, Obstacle);

    /// <summary>What a tank has to drive around.</summary>
    public static readonly LayerMask Impassable = LayerMask.Of(Obstacle, Boundary);

    public static readonly LayerMask Teams = LayerMask.Of(Team1, Team2);

    public static int OfTeam(bool isTeam1) => isTeam1 ? Team1 : Team2;

    /// <summary>
    /// Sensors watch for tanks alone: the ground, the scenery, wreckage and other sensors pass through them, which spares every
    /// bot's wide sight a check against each of them at every step.
    /// </summary>
    public static void KeepSensorsForTanks()
    {
        foreach (var layer in (ReadOnlySpan<int>)[Ground, Obstacle, Boundary, Debris, Sensor]) Physics.IgnoreLayerCollision(Sensor, layer);
    }
}
