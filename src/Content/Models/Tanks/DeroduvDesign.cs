/*
 * Builds the meshes and joints of one light tank into a shared TankDesign when the class is first
 * used. Hull, turret and barrel are each modelled in their own frame, with +Z forward, and the
 * design's offsets join them. The hull takes its widths from the running gear, so a change to the
 * tracks carries through to it.
 */
namespace Kelmoria.Content;

/// <summary>The quick one: a low wedge on small wheels, an arrowhead turret and twin autocannons for bursts.</summary>
static class DeroduvDesign
{
    const float DeckTop = 0.34f;
    const float TwinSpread = 0.07f;
    const int BarrelSides = 8;

    /// <summary>
    /// Must stay above Design: static fields are set in the order they are written, and Hull reads
    /// Gear. The wheel radius comes from the height here, 0.12 * 0.78 = 0.0936, as the spacing
    /// would allow about 0.126.
    /// </summary>
    static readonly RunningGear Gear = new(gauge: 0.62f, length: 1.06f, height: 0.24f, width: 0.17f, wheels: 4);

    /// <summary>
    /// The offsets add up from part to part: with the turret facing forward, the muzzle is at
    /// height 0.32 + 0.065 = 0.385. It lies on the centre line, midway between the two barrels.
    /// </summary>
    public static readonly TankDesign Design = new()
    {
        Hull = Hull(),
        Turret = Turret(),
        Barrel = Barrel(),
        Tracks = Gear,
        TurretAt = new(0f, DeckTop - 0.02f, -0.16f),
        BarrelAt = new(0f, 0.065f, 0.2f),
        MuzzleAt = new(0f, 0f, 0.5f),
    };

    static Mesh Hull()
    {
        var width = Gear.Deck * 2f;
        // Side outlines give distance forward, then height, and run from the back over the top to
        // the front.
        Vector2[] deck = [new(-0.56f, 0.2f), new(-0.53f, DeckTop), new(-0.12f, DeckTop + 0.01f), new(0.62f, 0.22f), new(0.6f, 0.18f)];
        Vector2[] belly = [new(-0.48f, 0.07f), new(-0.5f, 0.22f), new(0.5f, 0.22f), new(0.4f, 0.07f)];
        Vector2[] fin = [new(-0.56f, DeckTop - 0.01f), new(-0.5f, DeckTop + 0.09f), new(-0.4f, DeckTop + 0.09f), new(-0.36f, DeckTop)];
        // The stripe's corners are written out to follow the sloping nose, so they must change
        // with the deck's. At 0.5 forward the deck is about 0.241 high and the stripe's upper edge
        // 0.258.
        return new ModelBuilder()
            .Add(Shapes.Side(deck, width, 0.03f), Palette.Panel)
            .Add(Shapes.Side(belly, Gear.Gauge - Gear.Width, 0.02f), Palette.LowerPanel)
            .AddPair(Shapes.Side(fin, 0.035f, 0.01f), Palette.LowerPanel, Place.At(new(Gear.Deck - 0.03f, 0f, 0f)))
            .Stripe(Shapes.Side([new(-0.1f, DeckTop + 0.012f), new(0.5f, 0.256f), new(0.56f, 0.242f), new(-0.04f, DeckTop)], 0.09f),
                Place.At(new(0f, 0.002f, 0f)))
            .Headlamps(new(Gear.Deck - 0.07f, 0.225f, 0.59f), 0.03f)
            .TailLamps(new(Gear.Deck - 0.06f, 0.28f, -0.55f), new(0.09f, 0.03f))
            .Exhausts(new(0.12f, 0.3f, -0.52f), 0.024f, 0.08f)
            .Build();
    }

    static Mesh Turret()
    {
        // Seen from above: across, then forward, with the arrow's tip at 0.27.
        Vector2[] plan = [new(-0.2f, -0.2f), new(-0.23f, 0.06f), new(0f, 0.27f), new(0.23f, 0.06f), new(0.2f, -0.2f)];
        return new ModelBuilder()
            .Add(Shapes.Tapered(plan, 0.13f, 0.84f, 0.03f), Palette.Panel)
            .Hatch(new(0.06f, 0.13f, -0.07f), 0.06f)
            .Add(Shapes.Box(new(0.05f, 0.05f, 0.06f), 0.01f), Palette.Gunmetal, Place.At(new(-0.1f, 0.15f, -0.08f)))
            .Add(Shapes.Box(new(0.04f, 0.03f, 0.01f), 0.004f), Palette.Lamp, Place.At(new(-0.1f, 0.15f, -0.046f)))
            .Build();
    }

    static Mesh Barrel()
    {
        // Each pair is a distance along the barrel and the radius there.
        var gun = Shapes.Tube(BarrelSides, (-0.02f, 0.036f), (0.1f, 0.036f), (0.12f, 0.025f), (0.45f, 0.023f), (0.46f, 0.03f), (0.5f, 0.03f));
        // Starts where the gun ends and reaches 0.001 further, so the dark bore shows in front of
        // the metal.
        var mouth = Shapes.Tube(BarrelSides, (0.5f, 0.016f), (0.501f, 0.016f));
        var housing = Shapes.Box(new(0.22f, 0.09f, 0.12f), 0.025f);
        return new ModelBuilder()
            .Add(housing, Palette.LowerPanel, Place.At(new(0f, 0f, 0.02f)))
            .AddPair(gun, Palette.Gunmetal, Place.At(new(TwinSpread, 0f, 0.04f)))
            .AddPair(mouth, Palette.Soot, Place.At(new(TwinSpread, 0f, 0.04f)))
            .Build();
    }
}
