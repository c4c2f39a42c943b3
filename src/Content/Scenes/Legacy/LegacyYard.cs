namespace Kelmoria.Content;

/// <summary>
/// A small yard where the older participant, its spawn-point manager and its tank do their work: four spawn points, the
/// ground and a camera over them. The yard has no input hub to drive with, whose stops would swallow a dash. Registered by tests and the gallery only.
/// </summary>
public static class LegacyYard
{
    public const string Scene = "Legacy Yard";
    const float Spacing = 4f;
    const float SpotRadius = 1.2f;
    const float GroundSize = 24f;
    static readonly Vector3 CameraAt = new(0f, 14f, -12f);

    /// <summary>Registers what the yard needs and the yard itself, without any scene of the shipped game.</summary>
    public static void Install()
    {
        Layers.KeepSensorsForTanks();
        ThemeSprites.Register();
        LegacyTemplates.Register();
        Scenes.Register(Scene, Build);
    }

    static IEnumerable<Entity> Build()
    {
        var spots = Enumerable.Range(0, 4).Select(Spot).ToArray();
        var camera = new Entity("Camera", new Camera()) { Position = CameraAt };
        camera.LookAt(Vector3.Zero);
        return
        [
            new Entity("Saved State", new SaveLoadManager()),
            new Entity("Spawns", new SpawnManager { playerSpawnpoints = spots }, new GameSetup()),
            SpawnLight(),
            .. spots.Select(spot => spot.Entity),
            new Entity("Ground", new BoxCollider { Size = new(GroundSize, 1f, GroundSize), Centre = new(0f, -0.5f, 0f) })
            {
                Layer = Layers.Ground,
                Tag = Tags.Ground,
            },
            camera,
        ];
    }

    /// <summary>The sparkle over a tank that the tutorial places, kept by the particle manager and played where it is wanted.</summary>
    static Entity SpawnLight()
    {
        var sparkle = new ParticleEmitter(new ParticleStyle
        {
            Burst = 24,
            Life = (0.6f, 1.2f),
            Radius = 0.8f,
            Direction = Vector3.Down,
            Spread = (0f, 25f),
            Speed = (2f, 4f),
            Size = (0.12f, 0.2f),
            Colours = [Colour.White, FxColours.Faded(Colour.White)],
            Material = Fx.Shine(Pattern.Star),
        })
        { PlaysAtOnce = false };
        var light = new Entity("Spawn Light", sparkle);
        return new Entity("Particles", new ParticleManager { playerSpawnParticles = sparkle }).With(light);
    }

    /// <summary>Where the spawn points stand: in a row across the yard.</summary>
    public static Vector3 SpotAt(int spot) => new((spot - 1.5f) * Spacing, 0f, 0f);

    static Spawnpoint Spot(int spot)
    {
        var place = new Entity($"Spot {spot}") { LocalPosition = SpotAt(spot), Layer = Layers.Sensor };
        var area = place.Add(new SphereCollider { Radius = SpotRadius, IsTrigger = true });
        return place.Add(new Spawnpoint { spawnAreaCollider = area });
    }
}
