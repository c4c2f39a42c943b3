using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// The fire and smoke at a gun's mouth as a shell leaves, for each tank: a sharp star and a smoke streak for the medium gun, two
/// quick small stars for the twin autocannon, and a big ring of smoke for the mortar. Each faces along its muzzle's +Z.
/// </summary>
static class MuzzleFlashes
{
    const float StreakLife = 0.35f;

    public static Entity Build(TankModel model) => model switch
    {
        TankModel.Deroduv => Twin(),
        TankModel.Razarad => Mortar(),
        _ => Medium(),
    };

    static Entity Medium()
    {
        var (streak, smoke) = Streak();
        return Fx.OneOff("Muzzle Flash", smoke.SetSmokeEndPoint,
            Fx.Emitter("Star", Star(0.95f, 0.09f)),
            Fx.Emitter("Core", Core(0.7f, 0.09f)),
            Fx.Emitter("Tongue", Tongue(3, 0.26f)),
            Fx.Emitter("Sparks", Sparks(6)),
            Fx.Emitter("Smoke", Smoke(5, 0.32f, 1.0f)),
            streak);
    }

    static Entity Twin()
    {
        const float Spread = 0.07f;
        return Fx.OneOff("Muzzle Flash",
            Fx.Emitter("Left Star", Star(0.5f, 0.05f), new(-Spread, 0f, 0.04f)),
            Fx.Emitter("Right Star", Star(0.5f, 0.05f), new(Spread, 0f, 0.04f)),
            Fx.Emitter("Core", Core(0.45f, 0.05f), new(0f, 0f, 0.04f)),
            Fx.Emitter("Tongue", Tongue(2, 0.15f)),
            Fx.Emitter("Smoke", Smoke(2, 0.18f, 0.6f)));
    }

    static Entity Mortar() => Fx.OneOff("Muzzle Flash",
        Fx.Emitter("Star", Star(1.4f, 0.13f)),
        Fx.Emitter("Core", Core(1.1f, 0.13f)),
        Fx.Emitter("Embers", Sparks(10) with { Speed = (2f, 5f), Spread = (0f, 35f) }),
        Fx.Emitter("Ring", Smoke(9, 0.34f, 1.2f) with { Spread = (65f, 90f), Speed = (1.6f, 2.6f), Drag = 4.5f }),
        Fx.Emitter("Puff", Smoke(5, 0.45f, 1.4f) with { Speed = (1.4f, 3f) }));

    /// <summary>A solid star of flame, which reads on grass and sand alike.</summary>
    static ParticleStyle Star(float size, float life) => new()
    {
        Burst = 1,
        Life = life,
        Size = size,
        Sizes = [0.7f, 1.25f, 0.8f],
        Colours = [Yellow, Gold, Faded(Orange)],
        Material = Fx.Cover(Pattern.Burst),
    };

    /// <summary>The white heat in the middle of the star.</summary>
    static ParticleStyle Core(float size, float life) => new()
    {
        Burst = 1,
        Life = life,
        Size = size,
        Sizes = [1f, 0.6f],
        Colours = [WhiteHot, Faded(Yellow)],
        Material = Fx.Shine(Pattern.Glow),
    };

    /// <summary>The flame that licks out of the barrel, drawn out along its flight.</summary>
    static ParticleStyle Tongue(int count, float size) => new()
    {
        Burst = count,
        Life = (0.07f, 0.11f),
        Direction = Vector3.Forward,
        Spread = (0f, 6f),
        Speed = (5f, 8f),
        Drag = 18f,
        Size = size,
        Sizes = [1f, 0.6f],
        Stretch = 0.05f,
        Colours = [Yellow, Faded(Orange)],
        Material = Fx.Shine(Pattern.Glow),
    };

    public static ParticleStyle Sparks(int count) => new()
    {
        Burst = count,
        Life = (0.15f, 0.3f),
        Direction = Vector3.Forward,
        Spread = (0f, 25f),
        Speed = (4f, 8f),
        Gravity = 6f,
        Size = 0.06f,
        Stretch = 0.03f,
        Colours = [Yellow, Faded(Orange)],
        Material = Fx.Shine(Pattern.Glow),
    };

    static ParticleStyle Smoke(int count, float size, float life) => new()
    {
        Burst = count,
        Life = (life * 0.6f, life),
        Direction = Vector3.Forward,
        Spread = (0f, 30f),
        Speed = (1f, 2.6f),
        Drag = 3.5f,
        Gravity = -0.5f,
        Size = (size * 0.75f, size),
        Sizes = [0.5f, 1.2f, 1.7f],
        Colours = [Faded(LightSmoke, 0.8f), Faded(LightSmoke, 0.55f), Faded(FxColours.Smoke)],
        Spin = (-60f, 60f),
        Material = Fx.Cover(Pattern.Puff),
    };

    /// <summary>A pale streak from the mouth that is drawn out forwards while the barrel is hot.</summary>
    static (Entity Streak, TankShotSmoke Smoke) Streak()
    {
        var line = new LineRenderer
        {
            Points = [Vector3.Zero, new(0f, 0f, 0.3f)],
            StartWidth = 0.1f,
            EndWidth = 0.28f,
            StartColour = Faded(LightSmoke, 0.7f),
            EndColour = Faded(LightSmoke),
            Enabled = false,
        };
        var streak = new Entity("Smoke Streak", line);
        var smoke = new TankShotSmoke { smokeLineRend = line, smokeTransform = streak, lifeTime = StreakLife };
        streak.Add(smoke);
        return (streak, smoke);
    }
}
