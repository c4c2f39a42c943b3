using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>
/// The battlefield: a forest clearing about 36 by 24 with a base at each end, three lanes between them, an obelisk in the middle,
/// cover of rocks, logs, ruins and crates, and woods and hills all round. Team 1's base lies at -X and its tanks face +X; the
/// other end is its mirror image. Each team has three spawn spots, named "Team1 Spawn 1" and so on, facing the enemy.
/// </summary>
public static class Arena
{
    public const int SpotsPerTeam = 3;

    /// <summary>The light of the clearing: the midday sun, shadows over the whole arena, and fog that melts the woods into the sky.</summary>
    public static readonly Lighting Lighting = Lighting.Daylight with
    {
        Fog = new(Palette.Fog, 34f, 115f),
        ShadowArea = new Bounds(new(-27f, -1f, -21f), new(27f, 7f, 21f)),
    };

    const float PathCell = 0.5f;
    const float GroundDepth = 1f;
    const float GroundReach = 200f;

    /// <summary>The side of the square pieces into which the clearing's models are cut, so that a camera leaves out what it cannot see.</summary>
    internal const float PieceSize = 12f;

    /// <summary>
    /// Grass and trees are many small triangles to a piece, each of which costs as much to set up whether it is seen or not: they
    /// are cut finer, so that less of what a camera leaves out is drawn.
    /// </summary>
    internal const float FinePieceSize = 8f;

    /// <summary>A new, inert arena.</summary>
    public static Entity Build()
    {
        var ground = Pieces(new Entity("Ground",
            new BoxCollider { Size = new(GroundReach, GroundDepth, GroundReach), Centre = new(0f, -GroundDepth / 2f, 0f) })
        {
            Layer = Layers.Ground,
            Tag = Tags.Ground,
        }, ArenaGround.Meshes);

        var (team1Base, team2Base) = (Painted("Team1 Base", ArenaBase.Team1, Palette.Ours), Painted("Team2 Base", ArenaBase.Team2, Palette.Theirs));
        var arena = new Entity("Arena", Navigation(), ground, team1Base, team2Base,
            new TeamBaseColours
            {
                team1Base = team1Base.Get<MeshRenderer>(),
                team2Base = team2Base.Get<MeshRenderer>(),
                ownColour = Palette.Ours,
                enemyColour = Palette.Theirs,
            },
            ArenaCover.Build(),
            ArenaWater.Build(),
            Pieces(new Entity("Flora"), ArenaFlora.Meshes),
            ArenaForest.Build());
        for (var team = 1; team <= 2; team++)
        {
            for (var spot = 0; spot < SpotsPerTeam; spot++)
            {
                arena.Add(new Entity(SpawnName(team, spot))
                {
                    LocalPosition = ArenaPlan.SpawnAt(team, spot),
                    LocalAngles = new(0f, team == 1 ? 90f : -90f, 0f),
                });
            }
        }

        return arena;
    }

    /// <summary>
    /// The grid on which bots find their way while the arena is in a scene: cells of half a unit over the floor inside the rim,
    /// blocked wherever cover, water or the rim leave no room for a tank.
    /// </summary>
    static NavigationGrid Navigation() => new()
    {
        Graph = new GridGraph
        {
            Width = (int)(2f * ArenaPlan.HalfLength / PathCell),
            Depth = (int)(2f * ArenaPlan.HalfWidth / PathCell),
            CellSize = PathCell,
            Obstacles = Layers.Impassable,
        },
    };

    /// <summary>"Team1 Spawn 1" for the first spot of team 1; spots count from 0 here and from 1 in the name.</summary>
    public static string SpawnName(int team, int spot) => $"Team{team} Spawn {spot + 1}";

    internal static Entity Still(string name, Mesh mesh, Material? material = null) =>
        new(name, new MeshRenderer(mesh, material) { IsStatic = true });

    /// <summary>Gives the entity a child that draws each of the pieces of a model.</summary>
    internal static Entity Pieces(Entity entity, (string Name, Mesh Mesh)[] pieces)
    {
        foreach (var (name, mesh) in pieces) entity.Add(Still(name, mesh));
        return entity;
    }

    /// <summary>A piece that stops things, standing on the ground at <paramref name="at"/> and turned by <paramref name="yaw"/>.</summary>
    internal static Entity Solid(string name, int layer, Vector3 at, float yaw, Collider collider) =>
        new(name, collider) { LocalPosition = at, LocalAngles = new(0f, yaw, 0f), Layer = layer, Tag = Tags.Prop };

    static Entity Painted(string name, Mesh mesh, Colour team)
    {
        var entity = Still(name, mesh);
        entity.Get<MeshRenderer>().Material.Paint = team;
        return entity;
    }
}
