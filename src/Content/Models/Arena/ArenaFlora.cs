namespace Kelmoria.Content;

/// <summary>Tufts of grass and flowers over the clearing, kept off the roads, the cover, the water and the yards. They stop nothing.</summary>
static class ArenaFlora
{
    const int Tufts = 260;
    const int Flowers = 150;
    const float RoadClearance = 1.3f;
    const float CoverClearance = 0.35f;

    public static readonly (string Name, Mesh Mesh)[] Meshes = Build();

    static (string, Mesh)[] Build()
    {
        var chunks = new ModelChunks(Arena.PieceSize);
        var (tufts, flowers) = (0, 0);
        for (var i = 0; tufts + flowers < Tufts + Flowers && i < 20 * (Tufts + Flowers); i++)
        {
            var at = new Vector2(Scatter.Range(-ArenaPlan.HalfLength - 1f, ArenaPlan.HalfLength + 1f, 400, i),
                Scatter.Range(-ArenaPlan.HalfWidth - 0.5f, ArenaPlan.HalfWidth + 0.5f, 401, i));
            if (!IsOpen(at)) continue;
            var ground = new Vector3(at.X, 0f, at.Y);

            // Flowers grow in drifts, where the noise is high.
            if (flowers < Flowers && ArenaGround.Noise(at.X * 0.3f + 9f, at.Y * 0.3f) > 0.6f)
            {
                chunks.At(ground).Flower(ground, 500 + i);
                flowers++;
            }
            else if (tufts < Tufts)
            {
                chunks.At(ground).Tuft(ground, Scatter.Range(0.18f, 0.3f, 402, i), 600 + i);
                tufts++;
            }
        }

        return chunks.Build("Flora");
    }

    static bool IsOpen(Vector2 at)
    {
        if (MathF.Abs(at.X) > ArenaPlan.SpawnX - 3f) return MathF.Abs(at.Y) > 5.3f;
        if (ArenaPlan.Lanes.Any(lane => Distance(lane, at) < RoadClearance)) return false;
        if (ArenaPlan.Cover.Any(piece => Vector2.Distance(piece.At, at) < piece.Size.X * 0.9f + CoverClearance)) return false;
        if (at.Length() < ArenaPlan.LandmarkReach * 1.3f + CoverClearance) return false;
        var pond = (at - ArenaPlan.PondAt) / (ArenaPlan.PondSize / 2f + new Vector2(0.5f));
        return pond.Length() > 1f && !(MathF.Abs(at.X) < ArenaPlan.StreamWidth && at.Y > ArenaPlan.PondAt.Y);
    }

    /// <summary>The distance from a point to the nearest point of a line of segments.</summary>
    static float Distance(IReadOnlyList<Vector2> line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            var along = Maths.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
        }

        return nearest;
    }
}
