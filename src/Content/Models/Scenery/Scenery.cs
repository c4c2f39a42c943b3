namespace Kelmoria.Content;

/// <summary>The forest's pieces, added to a model at a spot on the ground: pines, leafy trees, rocks and hills.</summary>
public static partial class Scenery
{
    const int TrunkSides = 5;
    const int CrownSides = 7;
    const float LeafSway = 0.6f;

    /// <summary>A pine of stacked cones on a short trunk; <paramref name="seed"/> varies its lean and its tiers.</summary>
    public static ModelBuilder Pine(this ModelBuilder model, Vector3 at, float height, int seed)
    {
        var turn = Scatter.Range(0f, 360f, seed, 1);
        model.Add(Shapes.Cylinder(height * 0.05f, height * 0.3f, TrunkSides), Palette.Bark, Place.At(at, yaw: turn));
        var tiers = 2 + (int)(Scatter.Unit(seed, 2) * 1.99f);
        for (var i = 0; i < tiers; i++)
        {
            var share = i / (float)tiers;
            var radius = height * Maths.Lerp(0.3f, 0.16f, share);
            var needles = new Surface(Palette.Pine.Shade(Maths.Lerp(0.9f, 1.12f, share)), Sway: LeafSway * (share + 0.3f));
            model.Add(Shapes.Cone(radius, height * 0.45f, CrownSides), needles,
                Place.At(at + new Vector3(0f, height * (0.22f + 0.25f * share), 0f), yaw: turn + i * 25f));
        }

        return model;
    }

    /// <summary>A round, leafy tree, green or in autumn colours.</summary>
    public static ModelBuilder Broadleaf(this ModelBuilder model, Vector3 at, float height, int seed, bool autumn = false)
    {
        var leaves = autumn ? Palette.AutumnLeaves : Palette.Leaves;
        model.Add(Shapes.Cylinder(height * 0.06f, height * 0.5f, TrunkSides), Palette.Bark, Place.At(at));
        var crown = Shapes.Lump(height * 0.32f, CrownSides, 4, 0.14f, seed);
        model.Add(crown, new Surface(leaves, Sway: LeafSway), Place.At(at + new Vector3(0f, height * 0.66f, 0f), yaw: seed * 37f));
        var tuft = Shapes.Lump(height * 0.2f, CrownSides, 3, 0.18f, seed + 1);
        var side = Scatter.Range(-1f, 1f, seed, 3);
        return model.Add(tuft, new Surface(leaves.Shade(1.08f), Sway: LeafSway),
            Place.At(at + new Vector3(side * height * 0.22f, height * 0.86f, height * 0.08f)));
    }

    /// <summary>A dented grey rock, half sunk in the ground.</summary>
    public static ModelBuilder Rock(this ModelBuilder model, Vector3 at, float size, int seed)
    {
        var squash = new Vector3(1f, Scatter.Range(0.55f, 0.8f, seed, 4), Scatter.Range(0.8f, 1.1f, seed, 5));
        return model.Add(Shapes.Lump(size, 6, 4, 0.22f, seed), Palette.Rock.Shade(Scatter.Range(0.9f, 1.05f, seed, 6)),
            Place.At(at, squash, yaw: Scatter.Range(0f, 360f, seed, 7)));
    }

    /// <summary>A low, grassy mound: <paramref name="size"/> across its footprint and <paramref name="rise"/> high.</summary>
    public static ModelBuilder Hill(this ModelBuilder model, Vector3 at, float size, float rise, int seed)
    {
        var grass = Maths.Lerp(Palette.Grass, Palette.LightGrass, Scatter.Unit(seed, 8));
        return model.Add(Shapes.Lump(0.5f, 9, 5, 0.1f, seed), grass, Place.At(at, new Vector3(size, rise * 2f, size)));
    }
}
