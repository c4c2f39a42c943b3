using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// What a shell in flight looks like, for each tank: a glowing slug with a bright trail that the eye can follow from the driving
/// camera. It flies along its own +Z; a mortar shell is a dark ball with a burning fuse and a trail of smoke.
/// </summary>
static class ShellLooks
{
    /// <summary>Longer than any flight, so that a shell that is left behind still goes.</summary>
    const float LongestFlight = 3f;

    static readonly Mesh Slug = new ModelBuilder()
        .Add(Shapes.Tube(6, (-0.09f, 0.035f), (0.05f, 0.045f), (0.11f, 0.02f)), Surface.Lamp(Yellow))
        .Build();

    static readonly Mesh Ball = new ModelBuilder()
        .Add(Shapes.Ball(0.11f, 7, 4), Palette.Gunmetal)
        .Add(Shapes.Cylinder(0.025f, 0.07f, 5), Surface.Lamp(Orange), Matrix4x4.CreateTranslation(0f, 0.09f, 0f))
        .Build();

    public static Entity Build(TankModel model) => model switch
    {
        TankModel.Deroduv => Shell(Slug, 0.8f, Glow(0.55f), Trail(0.1f, 0.12f)),
        TankModel.Razarad => Shell(Ball, 1.2f, Glow(0.7f), Trail(0.14f, 0.22f), Fx.Emitter("Smoke", SmokeTrail)),
        _ => Shell(Slug, 1.2f, Glow(0.75f), Trail(0.16f, 0.2f)),
    };

    static Entity Shell(Mesh mesh, float scale, params ReadOnlySpan<SceneItem> looks)
    {
        var body = new Entity("Body", new MeshRenderer(mesh) { CastsShadow = false }) { LocalScale = new(scale) };
        var shell = new Entity("Shell", new EffectLifetime { seconds = LongestFlight }).With(body);
        return shell.With(looks);
    }

    /// <summary>A halo that travels with the shell.</summary>
    static Entity Glow(float size) => Fx.Emitter("Glow", new()
    {
        Burst = 1,
        Life = LongestFlight,
        Follows = true,
        Size = size,
        Colours = [Faded(Gold, 0.9f)],
        Material = Fx.Shine(Pattern.Glow),
    });

    static TrailRenderer Trail(float width, float life) => new()
    {
        Life = life,
        Spacing = 0.15f,
        StartWidth = width,
        EndWidth = 0f,
        StartColour = Faded(WhiteHot, 0.95f),
        EndColour = Faded(Orange),
        Material = Fx.Shine(Pattern.Beam),
    };

    static readonly ParticleStyle SmokeTrail = new()
    {
        RatePerUnit = 9f,
        Duration = LongestFlight,
        Life = (0.4f, 0.6f),
        Radius = 0.04f,
        Speed = (0.1f, 0.3f),
        Spread = (0f, 180f),
        Size = (0.2f, 0.28f),
        Sizes = [0.6f, 1.5f],
        Colours = [Faded(LightSmoke, 0.7f), Faded(Smoke)],
        Material = Fx.Cover(Pattern.Puff),
    };
}
