namespace Kelmoria.Content;

/// <summary>
/// Tufts of grass, flowers and pebbles over the clearing, kept off the roads, the cover, the water and the yards, and bushes in
/// the strips along the rim beyond the side lanes. They stop nothing.
/// </summary>
static class ArenaFlora
{
    const int Tufts = 380;
    const int Flowers = 210;
    const int Pebbles = 70;
    const int Bushes = 26;
    const float ClumpShare = 0.3f;
    const float RoadClearance = 1.3f;
    const float CoverClearance = 0.35f;

    /// <summary>Bushes grow only this near the side rims, out of the lanes, where no tank drives through them.</summary>
    const float BushStrip = 10.9f;

    static readonly Vector3 PebbleFlattening = new(1f, 0.55f, 1f);

    /// <summary>The worn slabs that ring the landmark's foot, where a few have gone, and the tufts and flowers between them.</summary>
    const int Slabs = 16;
    const float SlabRing = 1.5f;
    const float SlabsGone = 0.2f;
    const int PlazaTufts = 14;
    const int PlazaFlowers = 8;
    static readonly Vector3 SlabSize = new(0.4f, 0.035f, 0.24f);
    static readonly Colour Paving = Colour.Hex(0xCFC6B4);

    /// <summary>The pebbles along each half of the ring round the landmark, flatter than those in the grass.</summary>
    const int PebblesOnRing = 9;

    static readonly Vector3 RingPebbleFlattening = new(1f, 0.5f, 1f);

    public static readonly (string Name, Mesh Mesh)[] Meshes = Build();

    static (string, Mesh)[] Build()
    {
        var chunks = new ModelChunks(Arena.FinePieceSize);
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

                // Some grow in clumps of a few.
                if (Scatter.Unit(403, i) < ClumpShare)
                {
                    for (var k = 0; k < 2; k++)
                    {
                        var near = ground + new Vector3(Scatter.Range(-0.3f, 0.3f, 404, i, k), 0f, Scatter.Range(-0.3f, 0.3f, 405, i, k));
                        chunks.At(near).Tuft(near, Scatter.Range(0.14f, 0.24f, 406, i, k), 900 + i * 2 + k);
                    }
                }
            }
        }

        for (var (i, pebbles) = (0, 0); pebbles < Pebbles && i < 40 * Pebbles; i++)
        {
            var at = new Vector2(Scatter.Range(-ArenaPlan.SpawnX, ArenaPlan.SpawnX, 410, i), Scatter.Range(-ArenaPlan.HalfWidth, ArenaPlan.HalfWidth, 411, i));
            if (!IsOpen(at)) continue;
            Pebble(chunks, new Vector3(at.X, 0f, at.Y), 700 + i);
            pebbles++;
        }

        for (var (i, bushes) = (0, 0); bushes < Bushes && i < 40 * Bushes; i++)
        {
            var at = new Vector2(Scatter.Range(-ArenaPlan.HalfLength + 1f, ArenaPlan.HalfLength - 1f, 420, i),
                MathF.Sign(Scatter.Range(-1f, 1f, 421, i)) * Scatter.Range(BushStrip, ArenaPlan.HalfWidth - 0.3f, 422, i));
            if (!IsOpen(at) || ArenaPlan.Cover.Any(piece => Vector2.Distance(piece.At, at) < piece.Size.X + 0.6f)) continue;
            var ground = new Vector3(at.X, 0f, at.Y);
            chunks.At(ground).Bush(ground, Scatter.Range(0.26f, 0.4f, 423, i), 800 + i);
            bushes++;
        }

        Plaza(chunks);
        foreach (var (half, road) in ArenaRoads.Ring.Select((road, half) => (half, road))) RingPebbles(chunks, road, 1500 + 100 * half);
        return chunks.Build("Flora");
    }

    // Flat, so that tanks drive over them as over the grass.
    static void Plaza(ModelChunks chunks)
    {
        for (var i = 0; i < Slabs; i++)
        {
            if (Scatter.Unit(430, i) < SlabsGone) continue;
            var angle = (i + 0.5f) * 360f / Slabs + Scatter.Range(-5f, 5f, 431, i);
            var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
            var at = new Vector3(cos, 0f, sin) * (SlabRing + Scatter.Range(-0.05f, 0.05f, 432, i)) + new Vector3(0f, SlabSize.Y / 2f, 0f);
            chunks.At(at).Add(Shapes.Box(SlabSize, 0.012f), Paving.Shade(Scatter.Range(0.86f, 1.02f, 433, i)),
                Place.At(at, yaw: 90f - angle + Scatter.Range(-7f, 7f, 434, i)));
        }

        for (var i = 0; i < PlazaTufts + PlazaFlowers; i++)
        {
            var (sin, cos) = MathF.SinCos(Scatter.Range(0f, MathF.Tau, 435, i));
            var at = new Vector3(cos, 0f, sin) * Scatter.Range(SlabRing - 0.22f, SlabRing + 0.28f, 436, i);
            if (i < PlazaTufts) chunks.At(at).Tuft(at, Scatter.Range(0.16f, 0.26f, 437, i), 1300 + i);
            else chunks.At(at).Flower(at, 1400 + i);
        }
    }

    // Small stones that the tanks turning round the landmark have kicked onto the sand, between its ruts or beyond them, never on one.
    static void RingPebbles(ModelChunks chunks, Vector2[] road, int seed)
    {
        for (var i = 0; i < PebblesOnRing; i++)
        {
            var along = Scatter.Range(0.08f, 0.92f, seed, i) * (road.Length - 1);
            var (at, next) = (road[(int)along], road[Math.Min((int)along + 1, road.Length - 1)]);
            var point = Maths.Lerp(at, next, along - (int)along);
            var across = (next - at).Normalized;
            var lanes = (float[])[0f, -(ArenaRoads.RutSpread + ArenaRoads.RoadWidth / 2f) / 2f, (ArenaRoads.RutSpread + ArenaRoads.RoadWidth / 2f) / 2f];
            var side = lanes[i % lanes.Length] + Scatter.Range(-0.1f, 0.1f, seed, i, 1);
            point += new Vector2(-across.Y, across.X) * side;
            var size = Scatter.Range(0.05f, 0.1f, seed, i, 2);
            var ground = new Vector3(point.X, ArenaRoads.RoadHeight + size * 0.15f, point.Y);
            chunks.At(ground).Add(Shapes.Lump(size, 5, 2, 0.25f, seed + i), Palette.Rock.Shade(Scatter.Range(0.85f, 1.05f, seed, i, 3)),
                Place.At(ground, RingPebbleFlattening, yaw: Scatter.Range(0f, 360f, seed, i, 4)));
        }
    }

    /// <summary>One to three small flat stones lying together in the grass.</summary>
    static void Pebble(ModelChunks chunks, Vector3 at, int seed)
    {
        var stones = 1 + (int)(Scatter.Unit(seed, 1) * 2.99f);
        for (var stone = 0; stone < stones; stone++)
        {
            var offset = new Vector3(Scatter.Range(-0.14f, 0.14f, seed, stone, 2), 0f, Scatter.Range(-0.14f, 0.14f, seed, stone, 3));
            var size = Scatter.Range(0.08f, 0.15f, seed, stone, 4);
            chunks.At(at).Add(Shapes.Lump(size, 5, 2, 0.25f, seed + stone), Palette.Rock.Shade(Scatter.Range(0.85f, 1.05f, seed, stone, 5)),
                Place.At(at + offset + new Vector3(0f, size * 0.2f, 0f), PebbleFlattening * (stone == 0 ? 1f : 0.75f), yaw: seed * 37f + stone * 71f));
        }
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
