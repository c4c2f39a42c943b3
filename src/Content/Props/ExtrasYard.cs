namespace Kelmoria.Content;

/// <summary>
/// A walled yard for trying out the tank's effects, the safe area and breakable props: the battle's cameras and controls, a
/// closing safe area in the middle and crate stacks round it. The game itself never loads it.
/// </summary>
public static class ExtrasYard
{
    public const string Scene = "Extras Yard";
    public const float HalfWidth = 9f, HalfDepth = 7f;
    public const float ZoneRadius = 5f;
    const float WallHeight = 0.6f, WallThickness = 1f;

    /// <summary>The crate stacks, each with the network id that the yard gives it on every client.</summary>
    public static readonly (int ViewId, Vector3 At)[] Props = [(20, new(0f, 0f, 3f)), (21, new(-2.5f, 0f, -3.5f)), (22, new(3f, 0f, -3f))];

    public static void Install()
    {
        ThemeSprites.Register();
        EffectTemplates.Register();
        NetPrefabs.Register();
        Coins.Register();
        BreakableProps.Register();
        Scenes.Register(Scene, Build);
    }

    /// <summary>Where a team's tanks appear: team 1 at the west end facing east, team 2 at the east end facing west.</summary>
    public static Vector3 SpotAt(int team, int spot) => new((team == 1 ? -1f : 1f) * (HalfWidth - 2f), 0f, (spot - 1) * 2.5f);

    static IEnumerable<Entity> Build()
    {
        var cameras = new BattleCameras();
        var spots = new[] { Spots(1), Spots(2) };
        var ground = Ground();
        var zone = ZoneRings.Build(ZoneRadius);
        zone.Add(new ZoneDirector());
        return
        [
            .. StartingManagers.Build(),
            new Entity("Room", new NetworkRoom { Enabled = false }),
            .. cameras.Entities,
            new Entity("Gamemode", new GamemodeController(), new GamemodeSetup
            {
                _team1SpawnPoints = [.. spots[0].Select(point => point.Entity)],
                _team2SpawnPoints = [.. spots[1].Select(point => point.Entity)],
            }, new TeamSpawnManager { redTeamSpawnpoints = spots[0], blueTeamSpawnpoints = spots[1] }),
            .. spots.SelectMany(team => team).Select(point => point.Entity),
            new Entity("Environment", new EnvironmentManager { groundTransform = ground }),
            ground,
            zone,
            .. Props.Select(prop => Placed(BreakableProps.Build(prop.ViewId), prop.At)),
            Wall("North", new(0f, 0f, HalfDepth), new(2f * HalfWidth, 0f, 0f)),
            Wall("South", new(0f, 0f, -HalfDepth), new(2f * HalfWidth, 0f, 0f)),
            Wall("East", new(HalfWidth, 0f, 0f), new(0f, 0f, 2f * HalfDepth)),
            Wall("West", new(-HalfWidth, 0f, 0f), new(0f, 0f, 2f * HalfDepth)),
            .. Controls.ForBattle(),
        ];
    }

    static Entity Placed(Entity entity, Vector3 at)
    {
        entity.LocalPosition = at;
        return entity;
    }

    static Spawnpoint[] Spots(int team) =>
    [
        .. Enumerable.Range(0, 3).Select(spot =>
        {
            var place = new Entity($"Spot {team}.{spot}") { LocalPosition = SpotAt(team, spot), Layer = Layers.Sensor };
            place.LocalAngles = new(0f, team == 1 ? 90f : -90f, 0f);
            var area = place.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
            return place.Add(new Spawnpoint { spawnAreaCollider = area, _isTeam1 = team == 1 });
        }),
    ];

    static Entity Ground() =>
        new("Ground", new BoxCollider { Size = new(2f * HalfWidth + 4f, 1f, 2f * HalfDepth + 4f), Centre = new(0f, -0.5f, 0f) },
            new MeshRenderer(Block(new(2f * HalfWidth, 0.02f, 2f * HalfDepth), Palette.Grass)) { IsStatic = true })
        {
            Layer = Layers.Ground,
            Tag = Tags.Ground,
        };

    static Mesh Block(Vector3 size, Colour colour) => new ModelBuilder().Add(Shapes.Box(size), colour, Place.At(new(0f, -size.Y / 2f, 0f))).Build();

    // A wall along a span, standing on its line.
    static Entity Wall(string name, Vector3 at, Vector3 span)
    {
        var size = new Vector3(MathF.Max(span.X, WallThickness), WallHeight, MathF.Max(span.Z, WallThickness));
        return new Entity(name, new BoxCollider { Size = size, Friction = 0f },
            new MeshRenderer(new ModelBuilder().Add(Shapes.Box(size), Palette.Sand).Build()) { IsStatic = true })
        {
            Layer = Layers.Obstacle,
            LocalPosition = at + new Vector3(0f, WallHeight / 2f, 0f),
        };
    }
}
