/*
 * Shapes the parts that TankModels.Build assembles for TankModel.Vudad. Each mesh is modelled
 * round its own part's origin, and the At vectors place that origin in the parent part. Before any
 * pitch the gun's tip is therefore at height 0.44 + 0.1 + 0 = 0.54 and at z = -0.08 + 0.24 + 0.62
 * = 0.78. Design is made once, and every tank of this model takes its meshes from it.
 */
namespace Kelmoria.Content;

/// <summary>The all-rounder: a medium hull with a sloped nose, a round-shouldered turret and one long gun.</summary>
static class VudadDesign
{
    const float DeckTop = 0.44f;
    const int BarrelSides = 10;
    const float TurretHeight = 0.2f;
    const float TurretTop = 0.8f;

    /// <summary>
    /// Must stay above Design: static fields are set in the order they are written, and Hull reads
    /// Gear while Design is being made.
    /// </summary>
    static readonly RunningGear Gear = new(gauge: 0.66f, length: 1.12f, height: 0.3f, width: 0.2f, wheels: 5);

    public static readonly TankDesign Design = new()
    {
        Hull = Hull(),
        Turret = Turret(),
        Barrel = Barrel(),
        Tracks = Gear,
        TurretAt = new(0f, DeckTop, -0.08f),
        BarrelAt = new(0f, 0.1f, 0.24f),
        MuzzleAt = new(0f, 0f, 0.62f),
    };

    static Mesh Hull()
    {
        // The belly below is Gauge - Width = 0.66 - 0.2 = 0.46 wide, which just fits between the
        // belts. The deck reaches down past the belly's top at 0.3, so no gap shows between them.
        var width = Gear.Deck * 2f;
        Vector2[] deck = [new(-0.6f, 0.26f), new(-0.55f, DeckTop - 0.01f), new(0.26f, DeckTop), new(0.6f, 0.31f), new(0.57f, 0.24f)];
        Vector2[] belly = [new(-0.52f, 0.08f), new(-0.54f, 0.3f), new(0.54f, 0.3f), new(0.46f, 0.08f)];
        return new ModelBuilder()
            .Add(Shapes.Side(deck, width, 0.035f), Palette.Panel)
            .Add(Shapes.Side(belly, Gear.Gauge - Gear.Width, 0.02f), Palette.LowerPanel)
            .Add(Shapes.Box(new(0.2f, 0.05f, 0.08f), 0.015f), Palette.LowerPanel, Place.At(new(-0.16f, DeckTop - 0.005f, 0.24f)))
            .Add(Shapes.Box(new(0.14f, 0.018f, 0.01f)), Palette.Soot, Place.At(new(-0.16f, DeckTop + 0.005f, 0.282f)))
            .Grille(new(0f, DeckTop - 0.002f, -0.42f), new(0.36f, 0.18f), 3)
            .Headlamps(new(Gear.Deck - 0.06f, 0.33f, 0.56f), 0.035f)
            .TailLamps(new(Gear.Deck - 0.05f, 0.36f, -0.585f), new(0.07f, 0.04f))
            .Exhausts(new(0.14f, 0.38f, -0.56f), 0.028f, 0.1f)
            .Build();
    }

    static Mesh Turret()
    {
        // The hatch's height of 0.2 repeats TurretHeight as a literal, so the two must change
        // together.
        var plan = Outline.Rectangle(0.5f, 0.56f, 0.15f);
        return new ModelBuilder()
            .Add(Shapes.Tapered(plan, TurretHeight, TurretTop, 0.035f), Palette.Panel)
            .Stripe(Band(plan, 0.07f, 0.11f), Matrix4x4.Identity)
            .Add(Shapes.Box(new(0.26f, 0.14f, 0.1f), 0.03f), Palette.LowerPanel, Place.At(new(0f, 0.1f, 0.24f)))
            .Hatch(new(-0.08f, 0.2f, -0.08f), 0.08f)
            .Add(Shapes.Cylinder(0.012f, 0.3f, 5), Palette.Gunmetal, Place.At(new(0.16f, 0.18f, -0.18f), pitch: -8f))
            .Build();
    }

    // The band follows the turret's taper, a little proud of its sides.
    static Shape Band(Vector2[] plan, float from, float to)
    {
        const float Proud = 0.006f;
        // At 0.07 the sides have narrowed to 1 - 0.2 * 0.35 = 0.93 of the plan, and at 0.11 to
        // 0.89, so the band itself tapers by 0.89 / 0.93, about 0.957.
        var (low, high) = (Narrowed(from), Narrowed(to));
        var foot = Outline.Inset([.. plan.Select(corner => corner * low)], -Proud);
        return Shapes.Tapered(foot, to - from, high / low).Moved(new(0f, from, 0f));

        static float Narrowed(float height) => Maths.Lerp(1f, TurretTop, height / TurretHeight);
    }

    /// <summary>
    /// The first two tubes overlap from 0.5 to 0.52, so no gap shows; the dark bore starts at 0.62,
    /// where MuzzleAt lies.
    /// </summary>
    static Mesh Barrel() => new ModelBuilder()
        .Add(Shapes.Tube(BarrelSides, (0f, 0.05f), (0.08f, 0.05f), (0.1f, 0.038f), (0.52f, 0.034f)), Palette.Gunmetal)
        .Add(Shapes.Tube(BarrelSides, (0.5f, 0.048f), (0.6f, 0.048f), (0.62f, 0.04f)), Palette.Gunmetal.Shade(0.85f))
        .Add(Shapes.Tube(BarrelSides, (0.62f, 0.022f), (0.621f, 0.022f)), Palette.Soot)
        .Build();
}
