namespace Kelmoria.Content;

/// <summary>The sandy roads along the lanes, each on a softer verge, with the ruts that wheels have worn into them.</summary>
static class ArenaRoads
{
    internal const float RoadWidth = 2.1f;
    const float VergeWidth = 2.5f;
    internal const float RoadHeight = 0.014f;
    const float VergeHeight = 0.008f;
    const int RoadRounding = 3;
    const int RoadJointSides = 10;

    /// <summary>Wheels have worn two darker ruts this far to either side of each road's middle.</summary>
    internal const float RutSpread = 0.42f;

    const float RutWidth = 0.16f;
    const float RutHeight = 0.018f;

    /// <summary>Lays the roads on the ground's pieces, a little above the grass so that they always show.</summary>
    public static void Add(ModelChunks chunks)
    {
        foreach (var (points, _) in ArenaPlan.Roads)
        {
            var road = Rounded(points, RoadRounding);
            Road(chunks, road, VergeWidth, VergeHeight, Maths.Lerp(Palette.Sand, Palette.Grass, 0.45f));
            Road(chunks, road, RoadWidth, RoadHeight, Palette.Sand);
            foreach (var side in new[] { -RutSpread, RutSpread }) Road(chunks, Beside(road, side), RutWidth, RutHeight, Palette.Sand.Shade(0.86f));
        }
    }

    /// <summary>The middle lines of the two halves of the ring round the landmark, as the roads are laid along them.</summary>
    public static IEnumerable<Vector2[]> Ring => ArenaPlan.Roads.Where(road => road.Ring).Select(road => Rounded(road.Points, RoadRounding));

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
    static Shape Flat(Vector2[] loop, float height)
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
    static Vector2[] Rounded(IReadOnlyList<Vector2> points, int times)
    {
        Vector2[] line = [.. points];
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
