using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Avatar;

/// <summary>
/// A walled yard of 16 × 12 to drive tanks in: the battle's cameras and controls, the input hub, and a player who has taken a
/// Vudad of known values into battle. The room is one of the player's own, offline or on a crowd's network.
/// </summary>
static class Yard
{
    public const string Scene = "Yard";
    public const float HalfWidth = 8f, HalfDepth = 6f;
    public const float Speed = 1.6f;
    public const int Level = 4, Health = 910;
    public const float Damage = 152.7f;
    public const float WallThickness = 1f;

    /// <summary>A new tank waits hidden in its spawn column for 1.4 s before it shows and can drive; this leaves some room.</summary>
    public const float Appeared = 1.5f;
    const float WallHeight = 0.6f;

    public static PlayerSetup Setup(int seed = 1, Crowd? crowd = null, LineQuality line = default) => new()
    {
        Seed = seed,
        Crowd = crowd,
        Line = line,
        Save = save => save.Name("Mira")
            .String(SaveLoadManager.validTankName, nameof(TankModel.Vudad))
            .String(SaveLoadManager.validTankResource, nameof(TankModel.Vudad))
            .Float(TankModel.Vudad + SaveLoadManager.tankSpeed, Speed)
            .Int(TankModel.Vudad + SaveLoadManager.tankLevel, Level)
            .Int(TankModel.Vudad + SaveLoadManager.tankHealth, Health)
            .Float(TankModel.Vudad + SaveLoadManager.tankDamage, Damage)
            .Int(TankModel.Razarad + SaveLoadManager.tankLevel, 9)
            .Int(TankModel.Razarad + SaveLoadManager.tankHealth, 2000)
            .String(SaveLoadManager.tankName, nameof(TankModel.Razarad)),
        Install = Install,
    };

    static void Install()
    {
        ThemeSprites.Register();
        NetPrefabs.Register();
        Scenes.Register(Scene, Build);
    }

    static IEnumerable<Entity> Build()
    {
        var cameras = new BattleCameras();
        var spots = new[] { Spots(1), Spots(2) };
        return
        [
            new Entity("Managers", new SaveLoadManager(), new NetworkRoom { Enabled = false }),
            .. cameras.Entities,
            new Entity("Gamemode", new GamemodeController(), new GamemodeSetup
            {
                _team1SpawnPoints = [.. spots[0].Select(point => point.Entity)],
                _team2SpawnPoints = [.. spots[1].Select(point => point.Entity)],
            }, new TeamSpawnManager { redTeamSpawnpoints = spots[0], blueTeamSpawnpoints = spots[1] }),
            .. spots.SelectMany(team => team).Select(point => point.Entity),
            Ground(),
            Wall("North", new(0f, 0f, HalfDepth), new(2f * HalfWidth, 0f, 0f)),
            Wall("South", new(0f, 0f, -HalfDepth), new(2f * HalfWidth, 0f, 0f)),
            Wall("East", new(HalfWidth, 0f, 0f), new(0f, 0f, 2f * HalfDepth)),
            Wall("West", new(-HalfWidth, 0f, 0f), new(0f, 0f, 2f * HalfDepth)),
            .. Controls.ForBattle(),
        ];
    }

    /// <summary>Where a team's tanks appear: team 1 at the west end facing east, team 2 at the east end facing west.</summary>
    public static Vector3 SpotAt(int team, int spot) => new((team == 1 ? -1f : 1f) * (HalfWidth - 2f), 0f, (spot - 1) * 2.5f);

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

    /// <summary>Opens a room of the player's own, offline, and waits until the player is in it.</summary>
    public static Player InOwnRoom(this Player player)
    {
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Net.CreateRoom("yard", Options);
        });
        return player.WaitFor(() => Net.InRoom, 5f, "the room");
    }

    public static readonly RoomOptions Options = new(true, true, 6, [], []);

    /// <summary>A participant of the player's own, which asks for a team and fields the player's tank.</summary>
    public static Player JoinsBattle(this Player player)
    {
        player.Run(() =>
        {
            NetworkRoom._instance!.SelectCharacter();
            Net.Spawn(NetworkRoom.ParticipantResource, Vector3.Zero, Quaternion.Identity);
        });
        return player.WaitFor(() => OwnTank() is { Entity.IsActive: true }, 5f, "the player's tank").Wait(0.1f);
    }

    /// <summary>The tank of this client's own player, once it is there.</summary>
    public static NetPlayerManager? OwnTank() => Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank.IsMine && !tank._NPC);

    static Entity Ground() =>
        new("Ground", new BoxCollider { Size = new(2f * HalfWidth + 4f, 1f, 2f * HalfDepth + 4f), Centre = new(0f, -0.5f, 0f) },
            new MeshRenderer(Block(new(2f * HalfWidth, 0.02f, 2f * HalfDepth), Palette.Grass)))
        {
            Layer = Layers.Ground,
            Tag = Tags.Ground,
        };

    static Mesh Block(Vector3 size, Colour colour) => new ModelBuilder().Add(Shapes.Box(size), colour).Build();

    // A wall along a span, standing on its line, as thick as it is everywhere.
    static Entity Wall(string name, Vector3 at, Vector3 span)
    {
        var size = new Vector3(MathF.Max(span.X, WallThickness), WallHeight, MathF.Max(span.Z, WallThickness));
        return new Entity(name, new BoxCollider { Size = size, Friction = 0f },
            new MeshRenderer(Block(size, Palette.Sand)))
        {
            Layer = Layers.Obstacle,
            LocalPosition = at + new Vector3(0f, WallHeight / 2f, 0f),
        };
    }
}
