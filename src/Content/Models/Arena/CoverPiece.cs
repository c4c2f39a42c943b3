namespace Kelmoria.Content;

/// <summary>One piece of the arena's cover: what it is, where it stands on the ground, which way it lies, and how big it is.</summary>
public readonly record struct CoverPiece(CoverKind Kind, Vector2 At, float Yaw, Vector3 Size, int Seed)
{
    const float WallDepth = 0.45f;

    public Vector3 Position => new(At.X, 0f, At.Y);

    /// <summary>The same piece at the other end of the arena, as if seen in a mirror standing on X = 0.</summary>
    public CoverPiece Mirrored => this with { At = At with { X = -At.X }, Yaw = -Yaw };

    public static CoverPiece Rock(float x, float z, float radius, int seed) => new(CoverKind.Rock, new(x, z), 0f, new(radius), seed);

    public static CoverPiece Log(float x, float z, float length, float radius, float yaw, int seed) =>
        new(CoverKind.Log, new(x, z), yaw, new(length, radius, radius), seed);

    public static CoverPiece Wall(float x, float z, float length, float height, float yaw, int seed) =>
        new(CoverKind.Wall, new(x, z), yaw, new(length, height, WallDepth), seed);

    public static CoverPiece Crate(float x, float z, float side, int stacked, float yaw) =>
        new(CoverKind.Crate, new(x, z), yaw, new(side, stacked, side), 0);

    public static CoverPiece Pillar(float x, float z, float radius, float height, int seed) =>
        new(CoverKind.Pillar, new(x, z), 0f, new(radius, height, radius), seed);

    public static CoverPiece Stump(float x, float z, float radius, int seed) => new(CoverKind.Stump, new(x, z), 0f, new(radius), seed);
}
