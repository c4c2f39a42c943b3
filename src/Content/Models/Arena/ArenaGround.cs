namespace Kelmoria.Content;

/// <summary>
/// The ground: a flat clearing inside the rim in patches of two greens, rising into wooded slopes outside it, out to where the fog
/// takes over; and the sandy roads along the lanes.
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

    const float RoadWidth = 2.1f;
    const float VergeWidth = 2.5f;
    const float RoadHeight = 0.014f;
    const float VergeHeight = 0.008f;
    const int RoadRounding = 3;
    const int RoadJointSides = 10;

    /// <summary>Wheels have worn two darker ruts this far to either side of each road's middle.</summary>
    const float RutSpread = 0.42f;

    const float RutWidth = 0.16f;
    const float RutHeight = 0.018f;

    static readonly Colour ForestFloor = Colour.Hex(0x5E9A48);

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

        foreach (var (points, rutted) in ArenaPlan.Roads)
        {
            var road = Rounded(points, RoadRounding);
            Road(chunks, road, VergeWidth, VergeHeight, Maths.Lerp(Palette.Sand, Palette.Grass, 0.45f));
            Road(chunks, road, RoadWidth, RoadHeight, Palette.Sand);
            if (!rutted) continue;
            foreach (var side in new[] { -RutSpread, RutSpread }) Road(chunks, Beside(road, side), RutWidth, RutHeight, Palette.Sand.Shade(0.86f));
        }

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
        var grass = Maths.Lerp(Palette.Grass, Palette.LightGrass, Noise(middle.X * 0.16f + 3f, middle.Z * 0.16f));
        var wooded = Maths.InverseLerp(0f, 3f, Outside(middle.X, middle.Z));
        var colour = Maths.Lerp(grass, ForestFloor, wooded).Shade(Scatter.Range(0.96f, 1.04f, 11, seedA, seedB));
        chunks.At(middle).Add(new Shape([a, b, c]), colour);
    }

    // A road of flat quads along the points, with a round patch at every other bend so that the joins never show.
    static void Road(ModelChunks chunks, Vector2[] points, float width, float height, Colour colour)
    {
        var joint = Outline.Circle(width / 2f, RoadJointSides);
        for (var i = 0; i < points.Length; i++)
        {
            var model = chunks.At(points[i].X, points[i].Y);
            if (i % 2 == 0 || i == points.Length - 1) model.Add(Flat([.. joint.Select(corner => corner + points[i])], height), colour);
            if (i + 1 == points.Length) continue;
            var across = (points[i + 1] - points[i]).Normalized;
            var side = new Vector2(-across.Y, across.X) * (width / 2f);
            model.Add(Flat([points[i] - side, points[i] + side, points[i + 1] + side, points[i + 1] - side], height), colour);
        }
    }

    /// <summary>A convex loop on the ground (X, Z) as a face looking up at <paramref name="height"/>, whichever way it runs.</summary>
    public static Shape Flat(Vector2[] loop, float height)
    {
        var upwards = Outline.SignedArea(loop) < 0f;
        var corners = new List<Vector3>();
        for (var i = 1; i + 1 < loop.Length; i++)
        {
            var (b, c) = upwards ? (loop[i], loop[i + 1]) : (loop[i + 1], loop[i]);
            corners.AddRange([new(loop[0].X, height, loop[0].Y), new(b.X, height, b.Y), new(c.X, height, c.Y)]);
        }

        return new(corners);
    }

    /// <summary>A line that keeps <paramref name="distance"/> to the left of the one given, measured square to it.</summary>
    static Vector2[] Beside(Vector2[] line, float distance)
    {
        var beside = new Vector2[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
            beside[i] = line[i] + new Vector2(-along.Y, along.X) * distance;
        }

        return beside;
    }

    /// <summary>Cuts every corner off a line a few times over, which bends it smoothly and keeps its ends.</summary>
    static Vector2[] Rounded(Vector2[] line, int times)
    {
        for (var time = 0; time < times; time++)
        {
            var cut = new List<Vector2> { line[0] };
            for (var i = 0; i + 1 < line.Length; i++)
            {
                cut.Add(Maths.Lerp(line[i], line[i + 1], 0.25f));
                cut.Add(Maths.Lerp(line[i], line[i + 1], 0.75f));
            }

            cut.Add(line[^1]);
            line = [.. cut];
        }

        return line;
    }
}
