using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// The pieces that a destroyed tank comes apart into: its turret with the gun, its hull and its two tracks, each a body of its
/// own that is thrown off, tumbles, smokes and is gone after a while. Each starts where its piece sat on the living tank.
/// </summary>
public static class WreckParts
{
    /// <summary>The pieces, in the order of their templates, and the names of the tank's parts they are made from.</summary>
    public static readonly string[] Pieces = ["Turret", "Hull", "Left", "Right"];

    /// <summary>Heavy enough that a thrown piece hops and tumbles instead of leaving the arena.</summary>
    static readonly float[] Masses = [3f, 9f, 5f, 5f];

    /// <summary>The fire blackens every piece, so that a wreck never reads as a living tank in the heat of a fight.</summary>
    static readonly Colour Charred = Colour.Hex(0x6E6A66);

    public static string Path(TankModel model, string piece) => $"Effects/Wreck/{model}/{piece}";

    /// <summary>Where a piece starts, in the tank's frame.</summary>
    public static Vector3 StartOf(TankModel model, string piece) => Source(TankModels.Build(model), piece).Position;

    public static Entity Build(TankModel model, string piece)
    {
        var part = Source(TankModels.Build(model), piece);
        part.SetParent(null, keepWorldPose: false);
        part.LocalPosition = Vector3.Zero;
        var renderers = part.AllBelow<MeshRenderer>().ToList();
        foreach (var renderer in renderers) renderer.Material = renderer.Material with { Colour = Charred };
        var bounds = renderers.Select(renderer => renderer.Mesh.BoundsAt(renderer.Entity.Matrix)).Aggregate(Union);
        var body = new Rigidbody { Mass = Masses[Array.IndexOf(Pieces, piece)], AngularDrag = 0.5f };
        var wreck = new Entity($"Wreck {piece}", body, new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        wreck.Add(new WeaponDrop
        {
            _rigidbody = body,
            tankRenderers = renderers,
            enemyTankMaterial = renderers[0].Material with { Paint = Palette.Theirs },
            soundSuffix = "METAL",
        });
        return wreck.With(part, Fx.Emitter("Smoke", Smoke), Fx.Emitter("Fire", Fire));
    }

    static Entity Source(Entity tank, string piece) =>
        tank.FindChild(piece) ?? throw new ArgumentException($"A tank has no part named \"{piece}\".", nameof(piece));

    static Bounds Union(Bounds a, Bounds b) => a.Including(b.Min).Including(b.Max);

    static readonly ParticleStyle Smoke = new()
    {
        Rate = 10f,
        Duration = 5f,
        Life = (0.8f, 1.3f),
        Radius = 0.15f,
        Spread = (0f, 20f),
        Speed = (0.5f, 1f),
        Gravity = -0.6f,
        Size = (0.25f, 0.35f),
        Sizes = [0.5f, 1.3f, 1.8f],
        Colours = [Faded(DarkSmoke, 0.8f), Faded(FxColours.Smoke, 0.5f), Faded(FxColours.Smoke)],
        Spin = (-40f, 40f),
        Material = Fx.Cover(Pattern.Puff),
    };

    static readonly ParticleStyle Fire = new()
    {
        Rate = 14f,
        Duration = 2.5f,
        Life = (0.2f, 0.35f),
        Radius = 0.1f,
        Spread = (0f, 20f),
        Speed = (0.6f, 1.2f),
        Gravity = -1f,
        Size = (0.18f, 0.26f),
        Sizes = [1f, 0.4f],
        Colours = [Yellow, Orange, Faded(Ember)],
        Material = Fx.Shine(Pattern.Glow),
    };
}
