namespace Kelmoria.Content;

/// <summary>
/// The ground: a flat clearing inside the rim in patches of two greens, rising into wooded slopes outside it, out to where the fog
/// takes over, with the sandy roads laid on it.
/// </summary>
static class ArenaGround
{
    /// <summary>Beyond this the fog hides the ground.</summary>
    const float Reach = 96f;

    const float FineCell = 1.5f;
    const float CoarseCell = 6f;
    static readonly Vector2 FineReach = new(30f, 24f);

    /// <summary>How far outside the rim the slopes begin, behind the bases and at the sides.</summary>
    static readonly Vector2 FlatMargin = new(1.5f, 0.8f);

    const float SteepRise = 0.45f;
    const float SteepRun = 6f;
    const float GentleRise = 0.12f;

    static readonly Colour ForestFloor = Colour.Hex(0x5E9A48);

    /// <summary>Smaller patches of darker and lighter grass over the broad ones, so that no stretch of the clearing lies flat.</summary>
    const float MottleScale = 0.45f, MottleDark = 0.9f, MottleLight = 1.07f;

    public static readonly (string Name, Mesh Mesh)[] Meshes = BuildMeshes();

    /// <summary>How high the ground stands at a point: nothing inside the rim, more the farther outside it.</summary>
    public static float Height(float x, float z)
    {
        var outside = Outside(x, z);
        if (outside <= 0f) return 0f;
        var rise = MathF.Min(outside, SteepRun) * SteepRise + MathF.Max(outside - SteepRun, 0f) * GentleRise;
        return rise * (0.8f + 0.4f * Noise(x * 0.17f, z * 0.17f));
    }

    public static Vector3 On(float x, float z) => new(x, Height(x, z), z);

    /// <summary>How far a point lies outside the clearing's flat floor; zero or less inside it.</summary>
    public static float Outside(float x, float z)
    {
        var beyond = new Vector2(MathF.Abs(x), MathF.Abs(z)) - new Vector2(ArenaPlan.HalfLength, ArenaPlan.HalfWidth) - FlatMargin;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }

    /// <summary>Smooth value noise from 0 to 1 over whole-number cells.</summary>
    public static float Noise(float x, float z)
    {
        var (cellX, cellZ) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (u, v) = (Smooth(x - cellX), Smooth(z - cellZ));
        var near = Maths.Lerp(Scatter.Unit(7, cellX, cellZ), Scatter.Unit(7, cellX + 1, cellZ), u);
        var far = Maths.Lerp(Scatter.Unit(7, cellX, cellZ + 1), Scatter.Unit(7, cellX + 1, cellZ + 1), u);
        return Maths.Lerp(near, far, v);

        static float Smooth(float t) => t * t * (3f - 2f * t);
    }

    static (string, Mesh)[] BuildMeshes()
    {
        var chunks = new ModelChunks(Arena.PieceSize);
        var xs = Lattice(FineReach.X);
        var zs = Lattice(FineReach.Y);
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            for (var k = 0; k + 1 < zs.Length; k++)
            {
                var (a, b) = (On(xs[i], zs[k]), On(xs[i], zs[k + 1]));
                var (c, d) = (On(xs[i + 1], zs[k + 1]), On(xs[i + 1], zs[k]));
                Patch(chunks, a, b, c, i * 2, k);
                Patch(chunks, a, c, d, i * 2 + 1, k);
            }
        }

        ArenaRoads.Add(chunks);
        return chunks.Build("Ground");
    }

    // Fine cells over the clearing and its slopes, coarse ones out to the fog; one lattice, so that no seam opens between them.
    static float[] Lattice(float fine)
    {
        var points = new List<float>();
        for (var x = -Reach; x < -fine - 0.01f; x += CoarseCell) points.Add(x);
        for (var x = -fine; x < fine - 0.01f; x += FineCell) points.Add(x);
        for (var x = fine; x <= Reach + 0.01f; x += CoarseCell) points.Add(x);
        return [.. points];
    }

    static void Patch(ModelChunks chunks, Vector3 a, Vector3 b, Vector3 c, int seedA, int seedB)
    {
        var middle = (a + b + c) / 3f;
        var grass = Maths.Lerp(Palette.Grass, Palette.LightGrass, Noise(middle.X * 0.16f + 3f, middle.Z * 0.16f))
            .Shade(Maths.Lerp(MottleDark, MottleLight, Noise(middle.X * MottleScale + 17f, middle.Z * MottleScale)));
        var wooded = Maths.InverseLerp(0f, 3f, Outside(middle.X, middle.Z));
        var colour = Maths.Lerp(grass, ForestFloor, wooded).Shade(Scatter.Range(0.96f, 1.04f, 11, seedA, seedB));
        chunks.At(middle).Add(new Shape([a, b, c]), colour);
    }
}
