namespace Kelmoria.Content;

/// <summary>
/// Where everything in the arena stands. One half is laid out here and the other end is its mirror image about X = 0, so that
/// neither team has the better side; the pieces on the middle line are their own mirror images.
/// </summary>
public static class ArenaPlan
{
    /// <summary>Half the length, along X, from the middle to the rim behind a base.</summary>
    public const float HalfLength = 18f;

    /// <summary>Half the width, along Z, from the middle to the rim at either side.</summary>
    public const float HalfWidth = 12f;

    /// <summary>How far a spawn spot stands from the middle.</summary>
    public const float SpawnX = 15.5f;

    /// <summary>How far apart along Z a team's spawn spots stand.</summary>
    public const float SpawnSpacing = 3f;

    /// <summary>The narrowest a lane ever gets.</summary>
    public const float LaneWidth = 3f;

    public const float NorthLaneZ = 9f;

    /// <summary>How far north or south of the landmark the middle lane bends to pass it.</summary>
    public const float BendZ = 2.9f;

    /// <summary>The landmark's round foot, from its middle to the middle of a side.</summary>
    public const float LandmarkReach = 1.15f;

    /// <summary>The pond north of the landmark: its middle and its full size along X and Z.</summary>
    public static readonly Vector2 PondAt = new(0f, 5.95f);

    public static readonly Vector2 PondSize = new(3.6f, 2.7f);

    /// <summary>The stream that feeds the pond from the north, and the bridge that carries the north lane over it.</summary>
    public const float StreamWidth = 1.4f;

    public const float BridgeFrom = 7.3f;
    public const float BridgeTo = 10.6f;
    public const float BridgeHalfLength = 1.1f;

    /// <summary>The cover of the team 1 half, at -X; the other half is its mirror image.</summary>
    public static readonly IReadOnlyList<CoverPiece> Half =
    [
        // The base: a low wall behind it and crates in front of its spawn spots.
        CoverPiece.Wall(-17.4f, 0f, 6f, 0.7f, 0f, 1),
        CoverPiece.Crate(-12.6f, 2.3f, 0.8f, 2, 10f),
        CoverPiece.Crate(-12.4f, -2.3f, 0.8f, 1, -15f),
        CoverPiece.Rock(-15.9f, 8.3f, 0.8f, 2),
        CoverPiece.Rock(-15.9f, -8.4f, 0.75f, 3),

        // Between the north and the middle lane.
        CoverPiece.Rock(-10.2f, 5.1f, 0.9f, 4),
        CoverPiece.Log(-7.4f, 4.6f, 3f, 0.32f, 90f, 5),
        CoverPiece.Wall(-4.4f, 5.7f, 2.4f, 1.15f, 90f, 6),
        CoverPiece.Crate(-5.7f, 2.5f, 0.75f, 1, 25f),

        // Beside the middle lane.
        CoverPiece.Rock(-8.8f, 2.45f, 0.6f, 7),
        CoverPiece.Rock(-8.6f, -2.55f, 0.7f, 8),

        // Between the middle and the south lane: a ruined corner, crates and broken columns.
        CoverPiece.Wall(-9.9f, -4.7f, 2.2f, 1.1f, 90f, 9),
        CoverPiece.Wall(-8.75f, -5.55f, 1.6f, 1f, 0f, 10),
        CoverPiece.Crate(-6.5f, -4.4f, 0.8f, 2, 5f),
        CoverPiece.Crate(-5.6f, -4.9f, 0.7f, 1, 30f),
        CoverPiece.Pillar(-4.6f, -4.6f, 0.3f, 1.2f, 11),
        CoverPiece.Pillar(-3.9f, -6.5f, 0.3f, 0.8f, 12),
        CoverPiece.Pillar(-2.2f, -4.95f, 0.3f, 1f, 13),
        CoverPiece.Log(-9.9f, -6.8f, 2.2f, 0.28f, 80f, 23),

        // Stones at the corners of the pond.
        CoverPiece.Rock(-1.6f, 4.85f, 0.35f, 21),
        CoverPiece.Rock(-1.6f, 7.05f, 0.35f, 22),

        // Along the rim of the north lane.
        CoverPiece.Log(-11.2f, 11.25f, 2.4f, 0.3f, 90f, 14),
        CoverPiece.Crate(-7.6f, 11.15f, 0.8f, 1, -8f),
        CoverPiece.Rock(-3.4f, 11.3f, 0.65f, 15),

        // Along the rim of the south lane.
        CoverPiece.Rock(-11.5f, -11.35f, 0.6f, 16),
        CoverPiece.Stump(-8.9f, -11.2f, 0.35f, 17),
        CoverPiece.Rock(-6f, -11.3f, 0.65f, 18),
        CoverPiece.Crate(-2.9f, -11.15f, 0.8f, 2, 12f),
    ];

    /// <summary>The cover that stands across the middle line.</summary>
    public static readonly IReadOnlyList<CoverPiece> Middle =
    [
        CoverPiece.Wall(0f, -6.3f, 3.4f, 1.2f, 90f, 19),
    ];

    /// <summary>Every piece of cover in the arena.</summary>
    public static IEnumerable<CoverPiece> Cover => [.. Half, .. Half.Select(piece => piece.Mirrored), .. Middle];

    /// <summary>
    /// The roads from team 1's spawn spots to team 2's, as points on the ground (X, Z): the north lane, the middle lane past either
    /// side of the landmark, and the south lane.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector2>> Lanes =
    [
        Both([new(-SpawnX, SpawnSpacing), new(-12f, NorthLaneZ), new(-4f, NorthLaneZ)]),
        Both([new(-SpawnX, 0f), new(-5f, 0f), new(-2.6f, BendZ)]),
        Both([new(-SpawnX, 0f), new(-5f, 0f), new(-2.6f, -BendZ)]),
        Both([new(-SpawnX, -SpawnSpacing), new(-12f, -NorthLaneZ), new(-4f, -NorthLaneZ)]),
    ];

    /// <summary>
    /// The sandy roads, all worn into ruts by wheels, and whether they are the ring round the landmark: one along each side lane,
    /// and the middle lane's, which parts round the landmark and joins again.
    /// </summary>
    public static readonly IReadOnlyList<(IReadOnlyList<Vector2> Points, bool Ring)> Roads =
    [
        (Lanes[0], false),
        (Lanes[^1], false),
        ([new(-SpawnX, 0f), new(-5f, 0f)], false),
        ([new(5f, 0f), new(SpawnX, 0f)], false),
        (Both([new(-5f, 0f), new(-2.6f, BendZ)]), true),
        (Both([new(-5f, 0f), new(-2.6f, -BendZ)]), true),
    ];

    /// <summary>Where a team's spawn spots stand: the middle one first.</summary>
    public static Vector3 SpawnAt(int team, int spot)
    {
        var side = team == 1 ? -1f : 1f;
        var across = spot switch { 0 => 0f, 1 => SpawnSpacing, _ => -SpawnSpacing };
        return new(side * SpawnX, 0f, across);
    }

    // A road drawn from team 1's end up to the middle, carried on through its mirror image to the other end.
    static Vector2[] Both(Vector2[] half) => [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
}
