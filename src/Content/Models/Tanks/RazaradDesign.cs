/*
 * Builds the meshes and joints of one heavy tank into a shared TankDesign when the class is first
 * used. The hull spans the full reach of the tracks, and skirts hang over their flanks. The
 * turret's two cheeks hold the mortar, which is modelled level along +Z and raised by the design's
 * pitch, so turret, barrel and joints have to be changed together.
 */
namespace Kelmoria.Content;

/// <summary>The heavy one: a tall armoured hull with skirts over six wheels, a broad round turret and a stubby raised mortar.</summary>
static class RazaradDesign
{
    const float DeckTop = 0.58f;
    const float MortarRise = -38f;
    const int TurretSides = 12;
    const int BarrelSides = 12;

    /// <summary>
    /// Must stay above Design, whose Hull call reads it. With six wheels the spacing sets their
    /// radius, 0.9 / 5 / 2 * 0.92 = 0.0828, well under the 0.14 that the height would allow.
    /// </summary>
    static readonly RunningGear Gear = new(gauge: 0.8f, length: 1.26f, height: 0.36f, width: 0.24f, wheels: 6, wheelSides: 8);

    /// <summary>
    /// The muzzle is given along the unraised barrel. Raised by 38 degrees, its 0.44 becomes about
    /// 0.35 forward and 0.27 up, which puts it at a height of about 1.01 on the tank.
    /// </summary>
    public static readonly TankDesign Design = new()
    {
        Hull = Hull(),
        Turret = Turret(),
        Barrel = Barrel(),
        Tracks = Gear,
        TurretAt = new(0f, DeckTop, -0.1f),
        BarrelAt = new(0f, 0.16f, 0.2f),
        BarrelPitch = MortarRise,
        MuzzleAt = new(0f, 0f, 0.44f),
    };

    static Mesh Hull()
    {
        // Covers both tracks and 0.02 beyond on each side: 0.52 * 2 + 0.04 = 1.08.
        var width = Gear.Reach * 2f + 0.04f;
        Vector2[] deck = [new(-0.66f, 0.3f), new(-0.64f, DeckTop), new(0.36f, DeckTop), new(0.66f, 0.42f), new(0.64f, 0.3f)];
        Vector2[] belly = [new(-0.6f, 0.1f), new(-0.62f, 0.34f), new(0.62f, 0.34f), new(0.5f, 0.1f)];
        // The lower edge at 0.2 is just above the wheel centres at 0.18, so the lower halves of
        // the wheels stay in view.
        Vector2[] skirt = [new(-0.6f, 0.2f), new(-0.64f, 0.34f), new(0.64f, 0.34f), new(0.6f, 0.2f)];
        return new ModelBuilder()
            .Add(Shapes.Side(deck, width, 0.045f), Palette.Panel)
            .Add(Shapes.Side(belly, Gear.Gauge - Gear.Width, 0.02f), Palette.LowerPanel)
            .AddPair(Shapes.Side(skirt, 0.04f, 0.012f), Palette.LowerPanel, Place.At(new(Gear.Reach + 0.005f, 0f, 0f)))
            .AddPair(Shapes.Box(new(0.012f, 0.045f, 0.92f), 0.004f), Palette.Trim, Place.At(new(width / 2f, 0.49f, -0.08f)))
            .Headlamps(new(Gear.Reach - 0.08f, 0.47f, 0.55f), 0.04f)
            .TailLamps(new(Gear.Reach - 0.06f, 0.5f, -0.655f), new(0.09f, 0.05f))
            .Exhausts(new(0.2f, 0.52f, -0.63f), 0.036f, 0.12f)
            .Grille(new(0f, DeckTop + 0.005f, -0.47f), new(0.46f, 0.2f), 4)
            .AddPair(Shapes.Box(new(0.3f, 0.03f, 0.26f), 0.012f), Palette.LowerPanel, Glacis(0.2f))
            .Build();
    }

    // Armour plates laid on the sloping nose, from (0.36, top) down to (0.66, 0.42).
    static Matrix4x4 Glacis(float across)
    {
        // These repeat two corners of the deck outline in Hull and must change with them, or the
        // plates leave the slope.
        var (top, bottom) = (new Vector2(0.36f, DeckTop), new Vector2(0.66f, 0.42f));
        var down = bottom - top;
        // The slope's normal, scaled to half the plate's thickness of 0.03, so that the plate's
        // underside rests on the slope.
        var outwards = new Vector2(-down.Y, down.X).Normalized * 0.015f;
        var middle = (top + bottom) / 2f + outwards;
        // The outline's X is the tank's Z. A drop of 0.16 over 0.3 gives a pitch of about 28
        // degrees, positive to tip the front down.
        return Place.At(new(across, middle.Y, middle.X), pitch: MathF.Atan2(-down.Y, down.X) * Maths.RadToDeg);
    }

    static Mesh Turret()
    {
        var plan = Outline.Circle(0.36f, TurretSides, 15f);
        return new ModelBuilder()
            .Add(Shapes.Tapered(plan, 0.22f, 0.78f, 0.04f), Palette.Panel)
            .Hatch(new(0.1f, 0.22f, -0.08f), 0.085f)
            .AddPair(Shapes.Box(new(0.07f, 0.14f, 0.16f), 0.02f), Palette.LowerPanel, Place.At(new(0.15f, 0.16f, 0.22f)))
            .Add(Shapes.Box(new(0.12f, 0.08f, 0.14f), 0.02f), Palette.Gunmetal, Place.At(new(-0.14f, 0.24f, -0.12f)))
            .Build();
    }

    /// <summary>
    /// The cross axle reaches 0.12 to each side and so ends just inside the turret's cheeks, which
    /// begin at 0.115. The coloured bands are about 0.004 wider than the tube beneath them, so they
    /// show on its surface.
    /// </summary>
    static Mesh Barrel() => new ModelBuilder()
        .Add(Shapes.Wheel(0.07f, 0.24f, 8, 0.015f), Palette.Gunmetal)
        .Add(Shapes.Tube(BarrelSides, (-0.1f, 0.1f), (0.08f, 0.1f), (0.1f, 0.085f), (0.36f, 0.08f), (0.38f, 0.1f), (0.44f, 0.1f)),
            Palette.Gunmetal)
        .Add(Shapes.Tube(BarrelSides, (0.44f, 0.065f), (0.441f, 0.065f)), Palette.Soot)
        .Add(Shapes.Tube(BarrelSides, (0.2f, 0.087f), (0.27f, 0.086f)), Palette.Panel)
        .Add(Shapes.Tube(BarrelSides, (0.14f, 0.088f), (0.17f, 0.088f)), Palette.Trim)
        .Build();
}
