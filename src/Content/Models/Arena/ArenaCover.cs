/*
 * Builds the cover twice over from the lists in ArenaPlan: as meshes to be seen and as colliders
 * to be hit. BuildMeshes runs once, when the class is initialised, and draws Half, its mirror
 * image, Middle and the landmark into shared chunks. Build then makes an entity on each call,
 * hanging those meshes and fresh colliders under it. The two paths meet only in the plan, so a
 * change to a piece's shape belongs in both Add and Piece.
 */
using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>The arena's cover: one mesh for all of it, and a collider on its own entity for each piece, which stops tanks and shells.</summary>
static class ArenaCover
{
    public static readonly (string Name, Mesh Mesh)[] Meshes = BuildMeshes();

    public static Entity Build()
    {
        var cover = Arena.Pieces(new Entity("Cover") { Layer = Layers.Obstacle }, Meshes);
        foreach (var piece in ArenaPlan.Cover) cover.Add(Piece(piece));
        foreach (var part in ArenaLandmark.Colliders().Concat(ArenaBase.Colliders())) cover.Add(part);
        return cover;
    }

    static (string, Mesh)[] BuildMeshes()
    {
        var chunks = new ModelChunks(Arena.PieceSize);
        foreach (var piece in ArenaPlan.Half)
        {
            // Both calls pass the same unmirrored piece; only the builder differs.
            Add(chunks.At(piece.Position), piece);
            Add(chunks.MirroredAt(piece.Position), piece);
        }

        foreach (var piece in ArenaPlan.Middle) Add(chunks.At(piece.Position), piece);
        ArenaLandmark.Add(chunks.At(Vector3.Zero));
        return chunks.Build("Cover");
    }

    static void Add(ModelBuilder model, CoverPiece piece)
    {
        var (at, size, seed) = (piece.Position, piece.Size, piece.Seed);
        switch (piece.Kind)
        {
            case CoverKind.Rock:
                model.Rock(at, size.X, seed);
                break;
            case CoverKind.Log:
                model.Log(at, size.X, size.Y, piece.Yaw, seed);
                break;
            case CoverKind.Wall:
                model.RuinedWall(at, size.X, size.Y, size.Z, piece.Yaw, seed);
                break;
            case CoverKind.Crate:
                // X is the edge and Y the number of crates: with X = 1 and Y = 3 they stand at
                // heights 0, 1 and 2, with edges 1, 0.92 and 0.84.
                for (var i = 0; i < (int)size.Y; i++) model.Crate(at + new Vector3(0f, i * size.X, 0f), size.X * (1f - i * 0.08f), piece.Yaw + i * 17f);
                break;
            case CoverKind.Pillar:
                model.BrokenPillar(at, size.X, size.Y, seed);
                break;
            case CoverKind.Stump:
                model.Stump(at, size.X, seed);
                break;
        }
    }

    static Entity Piece(CoverPiece piece)
    {
        var size = piece.Size;
        // The meaning of Size depends on the kind. A log has its length in X and its radius in Y,
        // so 3 and 0.4 give a box 0.8 by 0.8 by 3, lying along local Z before the yaw. A kind
        // without a case here makes Build throw.
        Collider collider = piece.Kind switch
        {
            CoverKind.Rock => new SphereCollider { Radius = size.X },
            CoverKind.Stump => new SphereCollider { Radius = size.X * 1.1f },
            CoverKind.Log => Box(new(size.Y * 2f, size.Y * 2f, size.X)),
            CoverKind.Wall => Box(new(size.Z, size.Y, size.X)),
            CoverKind.Crate => Box(new(size.X, size.X * size.Y, size.X)),
            CoverKind.Pillar => Box(new(size.X * 2.5f, size.Y, size.X * 2.5f)),
            _ => throw new ArgumentOutOfRangeException(nameof(piece), piece.Kind, "There is no such cover."),
        };
        return Arena.Solid(piece.Kind.ToString(), Layers.Obstacle, piece.Position, piece.Yaw, collider);
    }

    // A box standing on the ground.
    static BoxCollider Box(Vector3 size) => new() { Size = size, Centre = new(0f, size.Y / 2f, 0f) };
}
