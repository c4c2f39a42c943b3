/*
 * Builds three meshes from the kit's shapes when the class is first used, and holds the
 * measurements that Podium needs to stand tanks on the plinths. The ground lies at Y = 0 with the
 * main plinth at the origin, and the other pieces are placed around that. Scenery is spread by
 * Ring, which hands a position and a seed to a callback; the seed then settles size and kind, so
 * the clearing comes out the same on every run.
 */
namespace Kelmoria.Content;

/// <summary>The menu stage's meshes, built once: the stepped plinths, their lamps and the clearing around them.</summary>
static class PodiumMeshes
{
    /// <summary>
    /// These tops must match the steps stacked in BuildPlinths, or tanks float or sink: 0.24 + 0.1
    /// = 0.34 in the middle and 0.1 + 0.1 = 0.2 at the sides.
    /// </summary>
    public const float MainTop = 0.34f;
    public const float SideTop = 0.2f;
    public const float SideSpread = 1.15f;
    public const float SideDepth = 1.9f;

    const int PlinthSides = 20;
    const int LampCount = 14;
    const float LampRing = 0.93f;
    const float GroundRadius = 22f;

    /// <summary>
    /// Must stay above the meshes: static fields are set in written order, and BuildPlinths reads
    /// this colour.
    /// </summary>
    static readonly Colour Stone = Colour.Hex(0xD9D2C3);

    public static readonly Mesh Plinths = BuildPlinths();
    public static readonly Mesh Lamps = BuildLamps();
    public static readonly Mesh Backdrop = BuildBackdrop();

    static Mesh BuildPlinths()
    {
        // The gold band is 0.012 wider than the top step, so it shows as a rim from 0.27 to 0.30,
        // just under the bevel that starts at 0.315.
        var model = new ModelBuilder()
            .Add(Shapes.Cylinder(1.2f, 0.12f, PlinthSides, 0.03f), Palette.Rock.Shade(1.05f))
            .Add(Shapes.Cylinder(1.04f, 0.12f, PlinthSides, 0.03f), Palette.Sand, Place.At(new(0f, 0.12f, 0f)))
            .Add(Shapes.Cylinder(0.86f, 0.1f, PlinthSides, 0.025f), Stone, Place.At(new(0f, 0.24f, 0f)))
            .Add(Shapes.Cylinder(0.872f, 0.03f, PlinthSides), Palette.Gold, Place.At(new(0f, 0.27f, 0f)));
        for (var side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * SideSpread, 0f, SideDepth);
            model.Add(Shapes.Cylinder(0.74f, 0.1f, PlinthSides, 0.025f), Palette.Sand, Place.At(at))
                .Add(Shapes.Cylinder(0.62f, 0.1f, PlinthSides, 0.025f), Stone, Place.At(at + new Vector3(0f, 0.1f, 0f)));
        }

        return model.Build();
    }

    // Studs round the middle step, each a dark cup holding a glowing lens.
    static Mesh BuildLamps()
    {
        var model = new ModelBuilder();
        for (var i = 0; i < LampCount; i++)
        {
            var turn = 360f * i / LampCount;
            var (sin, cos) = MathF.SinCos(turn * Maths.DegToRad);
            // Cups of radius 0.05 on this ring reach from 0.88 to 0.98, which fits the open tread
            // between the gold band at 0.872 and the middle step's edge.
            var at = new Vector3(sin * LampRing, 0.24f, cos * LampRing);
            model.Add(Shapes.Cylinder(0.05f, 0.02f, 8), Palette.Steel, Place.At(at, yaw: turn))
                .Add(Shapes.Lump(0.038f, 8, 3, 0f, 0), Palette.Lamp, Place.At(at + new Vector3(0f, 0.022f, 0f)));
        }

        return model.Build();
    }

    static Mesh BuildBackdrop()
    {
        // The sand's top ends at 0.01, a little above the grass at 0, so that the two faces don't
        // flicker through each other.
        var model = new ModelBuilder()
            .Add(Shapes.Cylinder(GroundRadius, 0.1f, 32), Palette.Grass, Place.At(new(0f, -0.1f, 0f)))
            .Add(Shapes.Cylinder(3.2f, 0.015f, PlinthSides), Palette.Sand, Place.At(new(0f, -0.005f, 0.4f)));
        Ring(18, 12f, 15f, -115f, 115f, (at, seed) => model.Hill(at, Scatter.Range(7f, 10f, seed, 10), Scatter.Range(1.6f, 3.2f, seed, 11), seed));
        Ring(26, 6.5f, 10f, -120f, 120f, Tree);
        Ring(10, 9f, 12f, 130f, 230f, Tree);
        Ring(9, 3.6f, 5.5f, -100f, 100f, (at, seed) => model.Rock(at, Scatter.Range(0.25f, 0.6f, seed, 12), seed));
        Ring(14, 3.3f, 6f, -140f, 140f,
            (at, seed) => model.Add(Shapes.Lump(0.16f, 6, 3, 0.2f, seed), new Surface(Palette.LightGrass, Sway: 0.4f), Place.At(at)));
        return model.Build();

        void Tree(Vector3 at, int seed)
        {
            // A broadleaf gets four fifths of the drawn height, so 1.76 to 2.88 against a pine's
            // 2.2 to 3.6.
            var height = Scatter.Range(2.2f, 3.6f, seed, 13);
            if (Scatter.Unit(seed, 14) < 0.55f) model.Pine(at, height, seed);
            else model.Broadleaf(at, height * 0.8f, seed, autumn: Scatter.Unit(seed, 15) < 0.35f);
        }
    }

    // Spreads things unevenly along an arc of the ground: 0 degrees lies straight ahead of the menu's camera.
    static void Ring(int count, float near, float far, float from, float to, Action<Vector3, int> add)
    {
        for (var i = 0; i < count; i++)
        {
            // Changing the count or the whole part of near reseeds the entire ring. The last
            // number given to Scatter differs for each quantity, which keeps size, kind, angle and
            // distance from following one another.
            var seed = count * 1000 + (int)near * 100 + i;
            // Each thing keeps to the middle 70% of its own slot, so neighbours never share an
            // angle: 18 hills over 230 degrees have slots of about 12.8 and stay at least 3.8
            // apart.
            var turn = Maths.Lerp(from, to, (i + Scatter.Range(0.15f, 0.85f, seed, 16)) / count) * Maths.DegToRad;
            var distance = Scatter.Range(near, far, seed, 17);
            add(new Vector3(MathF.Sin(turn), 0f, MathF.Cos(turn)) * distance, seed);
        }
    }
}
