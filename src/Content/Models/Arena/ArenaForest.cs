using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>
/// The arena's edge and the land beyond it: rocky cliffs along the sides, bushes and low pines behind the bases (so that the
/// camera behind a tank at its base looks over them), dense wood on the rising slopes, and sparse trees and hills out into the fog.
/// The rim itself is a wall that tanks cannot pass.
/// </summary>
static class ArenaForest
{
    const float RimHeight = 3f;
    const float RimThickness = 1f;

    const float WoodSpacing = 1.7f;
    static readonly Vector2 WoodReach = new(33f, 26f);
    const float FarSpacing = 5f;
    const float FarReach = 88f;

    /// <summary>
    /// Behind a base the camera looks down over the trees at a tank by the rim: a tree there may stand this tall where the slope
    /// begins, and this much taller for every unit farther out, and still stay below the camera's line of sight.
    /// </summary>
    const float TallestBehindBase = 2.4f;

    const float TallerFartherOut = 0.6f;

    /// <summary>The first trees behind a base stand this far up the slope, beyond the bushes by the rim.</summary>
    const float WoodBehindBase = 0.3f;

    /// <summary>Far trees grow in patches, and only where the noise is above this.</summary>
    const float Clearings = 0.42f;


    public static Entity Build()
    {
        var edge = Arena.Pieces(Arena.Pieces(new Entity("Edge"), Cliffs), Woods);
        var (x, z) = (ArenaPlan.HalfLength, ArenaPlan.HalfWidth);
        foreach (var side in new[] { -1f, 1f })
        {
            edge.Add(Rim(new(side * (x + RimThickness / 2f), 0f, 0f), new(RimThickness, RimHeight, 2f * z + 2f * RimThickness)));
            edge.Add(Rim(new(0f, 0f, side * (z + RimThickness / 2f)), new(2f * x + 2f * RimThickness, RimHeight, RimThickness)));
        }

        return edge;
    }

    static readonly (string Name, Mesh Mesh)[] Cliffs = BuildCliffs();
    static readonly (string Name, Mesh Mesh)[] Woods = BuildWoods();

    static Entity Rim(Vector3 at, Vector3 size) =>
        Arena.Solid("Rim", Layers.Boundary, at, 0f, new BoxCollider { Size = size, Centre = new(0f, size.Y / 2f, 0f) });

    // Big rocks shoulder to shoulder along both sides, a second row higher up the slope, and low boulders behind the bases.
    static (string, Mesh)[] BuildCliffs()
    {
        var chunks = new ModelChunks(Arena.FinePieceSize);
        var seed = 200;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var x = -ArenaPlan.HalfLength - 2f; x <= ArenaPlan.HalfLength + 2f; x += 1.35f, seed++)
            {
                var size = Scatter.Range(0.9f, 1.4f, seed, 1);
                var z = side * (ArenaPlan.HalfWidth + size * 1.2f + 0.1f);
                var front = new Vector3(x + Scatter.Range(-0.3f, 0.3f, seed, 2), 0f, z);
                chunks.At(front).Rock(front, size, seed);
                var back = side * (ArenaPlan.HalfWidth + 2.6f + Scatter.Range(0f, 0.8f, seed, 3));
                chunks.At(front).Rock(ArenaGround.On(x + 0.6f, back) - new Vector3(0f, 0.2f, 0f), size * 1.25f, seed + 500);
            }

            for (var z = -ArenaPlan.HalfWidth; z <= ArenaPlan.HalfWidth; z += 0.8f, seed++)
            {
                var row = seed % 2 == 0 ? 0.7f : 1.5f;
                var x = side * (ArenaPlan.HalfLength + row + Scatter.Range(0f, 0.4f, seed, 4));
                var model = chunks.At(x, z);
                if (Scatter.Unit(seed, 5) < 0.35f) model.Rock(ArenaGround.On(x, z), Scatter.Range(0.3f, 0.6f, seed, 6), seed);
                else model.Bush(ArenaGround.On(x, z), Scatter.Range(0.35f, 0.65f, seed, 7), seed);
            }
        }

        // A heap of boulders in each corner, where the cliffs meet the low ground behind the bases.
        for (var corner = 0; corner < 4; corner++, seed++)
        {
            var (sx, sz) = (corner % 2 == 0 ? -1f : 1f, corner < 2 ? -1f : 1f);
            chunks.At(sx * ArenaPlan.HalfLength, sz * ArenaPlan.HalfWidth)
                .Rock(new(sx * (ArenaPlan.HalfLength + 1.2f), 0f, sz * (ArenaPlan.HalfWidth + 1.1f)), 1.5f, seed)
                .Rock(ArenaGround.On(sx * (ArenaPlan.HalfLength + 2.6f), sz * (ArenaPlan.HalfWidth + 0.2f)), 1.1f, seed + 7)
                .Bush(new(sx * (ArenaPlan.HalfLength + 0.6f), 0f, sz * (ArenaPlan.HalfWidth - 0.2f)), 0.55f, seed + 9);
        }

        return chunks.Build("Cliffs");
    }

    static (string, Mesh)[] BuildWoods()
    {
        var chunks = new ModelChunks(Arena.FinePieceSize);

        var i = 0;
        for (var x = -WoodReach.X; x <= WoodReach.X; x += WoodSpacing)
        {
            for (var z = -WoodReach.Y; z <= WoodReach.Y; z += WoodSpacing, i++)
            {
                var at = new Vector2(x + Scatter.Range(-0.6f, 0.6f, 300, i), z + Scatter.Range(-0.6f, 0.6f, 301, i));
                var outside = ArenaGround.Outside(at.X, at.Y);
                var behindBase = MathF.Abs(at.X) > ArenaPlan.HalfLength && MathF.Abs(at.Y) < ArenaPlan.HalfWidth + 2f;
                if (outside < (behindBase ? WoodBehindBase : 0.9f)) continue;
                var tallest = behindBase ? TallestBehindBase + TallerFartherOut * (outside - WoodBehindBase) : 4.8f;
                var height = MathF.Min(Scatter.Range(2.6f, 4.6f, 302, i) + outside * 0.05f, tallest);
                Tree(chunks.At(at.X, at.Y), ArenaGround.On(at.X, at.Y), height, 1000 + i);
            }
        }

        for (var x = -FarReach; x <= FarReach; x += FarSpacing)
        {
            for (var z = -FarReach; z <= FarReach; z += FarSpacing, i++)
            {
                var at = new Vector2(x + Scatter.Range(-2f, 2f, 303, i), z + Scatter.Range(-2f, 2f, 304, i));
                if (MathF.Abs(at.X) < WoodReach.X && MathF.Abs(at.Y) < WoodReach.Y) continue;
                if (ArenaGround.Noise(at.X * 0.08f, at.Y * 0.08f) < Clearings) continue;
                var ground = ArenaGround.On(at.X, at.Y);
                var model = chunks.At(at.X, at.Y);
                model.Pine(ground, Scatter.Range(4f, 6.5f, 305, i), 3000 + i);
                if (Scatter.Unit(306, i) < 0.2f) model.Hill(ground, Scatter.Range(9f, 16f, 307, i), Scatter.Range(1.5f, 3.5f, 308, i), i);
            }
        }

        return chunks.Build("Wood");
    }

    static void Tree(ModelBuilder model, Vector3 at, float height, int seed)
    {
        var pick = Scatter.Unit(seed, 9);
        if (pick < 0.6f) model.Pine(at, height, seed);
        else model.Broadleaf(at, height * 0.8f, seed, autumn: pick > 0.9f);
    }
}
