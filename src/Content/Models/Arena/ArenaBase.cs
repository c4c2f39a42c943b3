using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>
/// A team's base behind its spawn spots: a paved yard with a painted ring round each spot, a flag at either flank and a banner at its back.
/// The painted parts take the team's colour from the material; the base at +X is the mirror image of the one at -X.
/// </summary>
static class ArenaBase
{
    const float YardDepth = 4.6f;
    const float YardWidth = 9.6f;
    const float Paving = 0.03f;
    const float Tile = 0.9f;
    const float RingRadius = 0.8f;

    /// <summary>The painted ring is this share of its radius wide: a mark on the paving, not a disc.</summary>
    const float RingWidth = 0.1f;

    const float PoleHeight = 1.9f;
    const float FlankX = -17f, FlankZ = 6.5f;
    const float PoleFoot = 0.34f;
    const float FlagSway = 0.8f;

    static readonly Colour Stone = Colour.Hex(0xD9D2C3);
    static readonly Surface Cloth = Surface.Painted(Colour.White) with { Sway = FlagSway };

    /// <summary>The spawn marks are painted in a pale wash of the team's colour, so that the tanks on them stand out.</summary>
    static readonly Surface Wash = new(Colour.White, Paint: 0.62f);

    /// <summary>
    /// Where the flagpoles of team 1's base stand: on the grass at either flank of its yard, behind the spawn spots and clear of
    /// the lanes, so that from the camera behind a tank on its spot they stand at the screen's sides, never under the stick or
    /// the fire button, and are behind it once it drives out; team 2's stand at their mirror images.
    /// </summary>
    static readonly Vector3[] Poles = [new(FlankX, 0f, -FlankZ), new(FlankX, 0f, FlankZ)];

    public static readonly Mesh Team1 = Build(Matrix4x4.Identity);
    public static readonly Mesh Team2 = Build(Place.MirroredX);

    /// <summary>The flagpoles of both bases, which tanks bump into and shells strike.</summary>
    public static IEnumerable<Entity> Colliders()
    {
        var pole = new Vector3(PoleFoot, PoleHeight, PoleFoot);
        foreach (var at in Poles.Concat(Poles.Select(at => at with { X = -at.X })))
            yield return Arena.Solid("Flagpole", Layers.Obstacle, at, 0f, new BoxCollider { Size = pole, Centre = new(0f, pole.Y / 2f, 0f) });
    }

    static Mesh Build(Matrix4x4 side)
    {
        var model = new ModelBuilder().Within(side);
        var yard = new Vector3(-ArenaPlan.SpawnX - 0.4f, 0f, 0f);
        model.Add(Shapes.Tapered(Outline.Rectangle(YardDepth, YardWidth, 0.6f), Paving, 1f, 0.01f), Stone.Shade(0.86f), Place.At(yard));
        for (var x = -YardDepth / 2f + Tile; x < YardDepth / 2f - Tile * 0.5f; x += Tile)
        {
            for (var z = -YardWidth / 2f + Tile; z < YardWidth / 2f - Tile * 0.5f; z += Tile)
            {
                var seed = (int)(x * 10f) * 100 + (int)(z * 10f);
                var shade = Scatter.Range(0.92f, 1.04f, 50, seed);
                model.Add(Shapes.Tapered(Outline.Rectangle(Tile * 0.92f, Tile * 0.92f), 0.015f, 1f), Stone.Shade(shade),
                    Place.At(yard + new Vector3(x, Paving, z)));
            }
        }

        for (var spot = 0; spot < 3; spot++)
        {
            var at = ArenaPlan.SpawnAt(1, spot) with { Y = Paving };
            model.Add(Shapes.Cylinder(RingRadius, 0.03f, 20), Wash, Place.At(at))
                .Add(Shapes.Cylinder(RingRadius * (1f - RingWidth), 0.035f, 20), Stone.Shade(0.97f), Place.At(at))
                .Add(Shapes.Tapered([new(-0.13f, -0.12f), new(0f, 0.16f), new(0.13f, -0.12f)], 0.04f), Wash,
                    Place.At(at + new Vector3(RingRadius * 0.62f, 0f, 0f), yaw: 90f));
        }

        foreach (var at in Poles) Flag(model, at, MathF.Sign(at.Z));
        Banner(model, new(-ArenaPlan.HalfLength + 0.25f, 0f, 0f));
        return model.Build();
    }

    /// <summary>A flag on its pole, flying toward <paramref name="outwards"/> along Z, away from the banner.</summary>
    static void Flag(ModelBuilder model, Vector3 at, float outwards)
    {
        model.Add(Shapes.Box(new(PoleFoot, 0.2f, PoleFoot), 0.04f), Stone.Shade(0.8f), Place.At(at + new Vector3(0f, 0.1f, 0f)))
            .Add(Shapes.Cylinder(0.04f, PoleHeight, 6), Palette.Steel.Shade(1.35f), Place.At(at))
            .Add(Shapes.Lump(0.07f, 6, 3, 0f, 0), Palette.Gold, Place.At(at + new Vector3(0f, PoleHeight + 0.03f, 0f)))
            .Add(Shapes.Box(new(0.03f, 0.4f, 0.62f)), Cloth, Place.At(at + new Vector3(0f, PoleHeight - 0.26f, outwards * 0.33f)));
    }

    // Two posts behind the back wall with a painted cloth between them, bearing a pale diamond. It stands low, so that from the
    // camera behind a tank on the middle spot its top passes below the tank.
    static void Banner(ModelBuilder model, Vector3 at)
    {
        const float Width = 2.2f;
        const float Height = 1.2f;
        foreach (var z in new[] { -Width / 2f, Width / 2f })
            model.Add(Shapes.Cylinder(0.07f, Height + 0.1f, 6), Palette.Bark, Place.At(at + new Vector3(0f, 0f, z)));
        model.Add(Shapes.Box(new(0.1f, 0.1f, Width + 0.3f), 0.02f), Palette.Bark.Shade(0.9f), Place.At(at + new Vector3(0f, Height, 0f)))
            .Add(Shapes.Box(new(0.04f, Height * 0.62f, Width - 0.25f)), Cloth, Place.At(at + new Vector3(0f, Height * 0.64f, 0f)))
            .Add(Shapes.Box(new(0.05f, 0.36f, 0.36f)), Palette.Trim, Place.At(at + new Vector3(0.01f, Height * 0.64f, 0f), pitch: 45f));
    }
}
