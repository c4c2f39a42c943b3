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
    public const float WallThickness = WalledYard.WallThickness;

    /// <summary>A new tank waits hidden in its spawn column for 1.4 s before it shows and can drive; this leaves some room.</summary>
    public const float Appeared = 1.5f;
    static readonly WalledYard Walled = new(HalfWidth, HalfDepth);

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
        return
        [
            new Entity("Managers", new SaveLoadManager(), new NetworkRoom { Enabled = false }),
            .. cameras.Entities,
            .. Walled.Sides(),
            Walled.Ground(),
            .. Walled.Walls(),
            .. Controls.ForBattle(),
        ];
    }

    /// <summary>Where a team's tanks appear: team 1 at the west end facing east, team 2 at the east end facing west.</summary>
    public static Vector3 SpotAt(int team, int spot) => Walled.SpotAt(team, spot);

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
}
