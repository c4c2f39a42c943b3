using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>The landmark in the middle of the arena: an old obelisk with a golden tip on a stepped, eight-sided stone foot.</summary>
static class ArenaLandmark
{
    const int Sides = 8;
    const float FootHeight = 0.35f;
    const float StepHeight = 0.2f;
    const float ObeliskWidth = 0.5f;
    const float ObeliskHeight = 1.35f;
    const float TipHeight = 0.35f;

    /// <summary>Turns the eight-sided foot so that its sides face along the axes, as its two square colliders do.</summary>
    const float SidesOnAxes = 180f / Sides;

    static readonly Colour Stone = Colour.Hex(0xD9D2C3);

    static float Corner => ArenaPlan.LandmarkReach / MathF.Cos(MathF.PI / Sides);

    public static void Add(ModelBuilder model)
    {
        model.Add(Shapes.Tapered(Outline.Circle(Corner, Sides, SidesOnAxes), FootHeight, 0.96f, 0.05f), Stone.Shade(0.88f))
            .Add(Shapes.Tapered(Outline.Circle(Corner * 0.72f, Sides, SidesOnAxes), StepHeight, 0.95f, 0.04f), Stone,
                Place.At(new(0f, FootHeight, 0f)));
        var top = FootHeight + StepHeight;
        model.Add(Shapes.Tapered(Outline.Rectangle(ObeliskWidth, ObeliskWidth), ObeliskHeight, 0.7f), Stone.Shade(1.04f), Place.At(new(0f, top, 0f)))
            .Add(Shapes.Tapered(Outline.Rectangle(ObeliskWidth * 0.82f, ObeliskWidth * 0.82f), 0.08f), Palette.Gold,
                Place.At(new(0f, top + ObeliskHeight * 0.55f, 0f)))
            .Add(Shapes.Cone(ObeliskWidth * 0.7f * 0.72f, TipHeight, 4), Palette.Gold, Place.At(new(0f, top + ObeliskHeight, 0f), yaw: 45f));

        // Lamps at the foot's corners, and moss where the rain runs off.
        for (var i = 0; i < Sides; i += 2)
        {
            var (sin, cos) = MathF.SinCos((i * 45f + SidesOnAxes) * Maths.DegToRad);
            var at = new Vector3(cos, 0f, sin) * Corner * 0.86f + new Vector3(0f, FootHeight, 0f);
            model.Add(Shapes.Cylinder(0.07f, 0.05f, 6), Palette.Gunmetal, Place.At(at))
                .Add(Shapes.Lump(0.05f, 6, 3, 0f, 0), Palette.Lamp, Place.At(at + new Vector3(0f, 0.06f, 0f)));
        }

        model.Add(Shapes.Box(new(0.55f, 0.04f, 0.35f), 0.015f), Palette.Leaves.Shade(0.9f), Place.At(new(0.45f, FootHeight + 0.01f, -0.55f), yaw: 20f));
    }

    /// <summary>
    /// The foot as four bars through its middle, each as wide as one of its sides and turned 45 degrees from the next, which
    /// together fill its eight sides exactly; and the obelisk above it.
    /// </summary>
    public static IEnumerable<Entity> Colliders()
    {
        var reach = ArenaPlan.LandmarkReach;
        var bar = new Vector3(reach * 2f, FootHeight + StepHeight, reach * 2f * MathF.Tan(MathF.PI / Sides));
        for (var turn = 0f; turn < 180f; turn += 360f / Sides)
            yield return Arena.Solid("Landmark", Layers.Obstacle, Vector3.Zero, turn, new BoxCollider { Size = bar, Centre = new(0f, bar.Y / 2f, 0f) });
        var obelisk = new Vector3(ObeliskWidth, FootHeight + StepHeight + ObeliskHeight + TipHeight, ObeliskWidth);
        yield return Arena.Solid("Landmark", Layers.Obstacle, Vector3.Zero, 0f, new BoxCollider { Size = obelisk, Centre = new(0f, obelisk.Y / 2f, 0f) });
    }
}
