namespace Kelmoria.Content;

/// <summary>
/// A small walled yard to try tanks in, which the game itself never loads: a grass floor, four low walls round it, and three
/// spawn spots at each end, team 1 at the west end facing east and team 2 at the east end facing west.
/// </summary>
public sealed class WalledYard(float halfWidth, float halfDepth)
{
    public const float WallThickness = 1f;
    const float WallHeight = 0.6f;
    const float FloorThickness = 0.02f;

    /// <summary>How far the ground's collider reaches past the walls, so that nothing falls off at their feet.</summary>
    const float GroundMargin = 4f;

    const int SpotsPerTeam = 3;
    const float SpotInset = 2f, SpotSpacing = 2.5f, SpotRadius = 1.2f;

    public Vector3 SpotAt(int team, int spot) => new((team == 1 ? -1f : 1f) * (halfWidth - SpotInset), 0f, (spot - 1) * SpotSpacing);

    /// <summary>The match's rules, which place each side's tanks on its own spots, and the spots themselves.</summary>
    public IEnumerable<Entity> Sides()
    {
        var spots = new[] { Spots(1), Spots(2) };
        return
        [
            new Entity("Gamemode", new GamemodeController(), new GamemodeSetup
            {
                _team1SpawnPoints = [.. spots[0].Select(point => point.Entity)],
                _team2SpawnPoints = [.. spots[1].Select(point => point.Entity)],
            }, new TeamSpawnManager { redTeamSpawnpoints = spots[0], blueTeamSpawnpoints = spots[1] }),
            .. spots.SelectMany(team => team).Select(point => point.Entity),
        ];
    }

    public Entity Ground() =>
        new("Ground",
            new BoxCollider { Size = new(2f * halfWidth + GroundMargin, 1f, 2f * halfDepth + GroundMargin), Centre = new(0f, -0.5f, 0f) },
            new MeshRenderer(Block(new(2f * halfWidth, FloorThickness, 2f * halfDepth), Palette.Grass, Place.At(new(0f, -FloorThickness / 2f, 0f))))
            {
                IsStatic = true,
            })
        {
            Layer = Layers.Ground,
            Tag = Tags.Ground,
        };

    public IEnumerable<Entity> Walls() =>
    [
        Wall("North", new(0f, 0f, halfDepth), new(2f * halfWidth, 0f, 0f)),
        Wall("South", new(0f, 0f, -halfDepth), new(2f * halfWidth, 0f, 0f)),
        Wall("East", new(halfWidth, 0f, 0f), new(0f, 0f, 2f * halfDepth)),
        Wall("West", new(-halfWidth, 0f, 0f), new(0f, 0f, 2f * halfDepth)),
    ];

    Spawnpoint[] Spots(int team) =>
    [
        .. Enumerable.Range(0, SpotsPerTeam).Select(spot =>
        {
            var place = new Entity($"Spot {team}.{spot}") { LocalPosition = SpotAt(team, spot), Layer = Layers.Sensor };
            place.LocalAngles = new(0f, team == 1 ? 90f : -90f, 0f);
            var area = place.Add(new SphereCollider { Radius = SpotRadius, IsTrigger = true });
            return place.Add(new Spawnpoint { spawnAreaCollider = area, _isTeam1 = team == 1 });
        }),
    ];

    // A wall along a span, standing on its line, as thick as it is everywhere.
    static Entity Wall(string name, Vector3 at, Vector3 span)
    {
        var size = new Vector3(MathF.Max(span.X, WallThickness), WallHeight, MathF.Max(span.Z, WallThickness));
        return new Entity(name, new BoxCollider { Size = size, Friction = 0f }, new MeshRenderer(Block(size, Palette.Sand, Matrix4x4.Identity)) { IsStatic = true })
        {
            Layer = Layers.Obstacle,
            LocalPosition = at + new Vector3(0f, WallHeight / 2f, 0f),
        };
    }

    static Mesh Block(Vector3 size, Colour colour, in Matrix4x4 at) => new ModelBuilder().Add(Shapes.Box(size), colour, at).Build();
}
