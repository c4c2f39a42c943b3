using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Legacy;

/// <summary>Players in the legacy yard, alone offline or together on a crowd's network, who field the older participant.</summary>
static class LegacyYardFixture
{
    public const string Room = "legacy";
    static readonly RoomOptions Options = new(true, true, 6, [], []);

    public static PlayerSetup Setup(int seed = 1, Crowd? crowd = null, bool tutorial = false) => new()
    {
        Seed = seed,
        Crowd = crowd,
        Install = LegacyYard.Install,
        Save = save => save.Name("Mira").Int(NetPlayer.TutorialCompleteKey, tutorial ? 0 : 1),
    };

    public static Player Offline(bool tutorial = false)
    {
        var player = Player.Start(Setup(tutorial: tutorial));
        player.Run(() =>
        {
            Scenes.Load(LegacyYard.Scene);
            Net.OfflineMode = true;
        });
        player.Frame().Frame();
        player.Run(() => Net.CreateRoom(Room, Options));
        return player.WaitFor(() => Net.InRoom, 5f, "the room");
    }

    /// <summary>Two players in one room of the yard, the first of them its master.</summary>
    public static (Player Master, Player Other) Online(Crowd crowd)
    {
        var master = crowd.Join(setup: Setup(1, crowd));
        var other = crowd.Join(setup: Setup(2, crowd));
        foreach (var player in new[] { master, other }) player.Run(() => Scenes.Load(LegacyYard.Scene));
        crowd.Frame();
        crowd.Frame();
        master.Run(Net.Connect);
        other.Run(Net.Connect);
        crowd.Wait(1f);
        master.Run(() => Net.CreateRoom(Room, Options));
        crowd.Wait(1f);
        other.Run(() => Net.JoinRoom(Room));
        other.WaitFor(() => Net.InRoom, 5f, "the room");
        return (master, other);
    }

    /// <summary>The older participant of this player, which spawns its tank and has it placed.</summary>
    public static Player Fields(this Player player)
    {
        player.Run(() => Net.Spawn(NetPlayerRecource.TemplateFolder + LegacyTemplates.Participant, Vector3.Zero, Quaternion.Identity));
        return player.Frame();
    }

    public static IEnumerable<Entity> Tanks() => Scenes.FindAll<TankShooter>().Select(shooter => shooter.Entity);

    /// <summary>The tank of this client's own participant, placed or not.</summary>
    public static Entity? OwnTank() => Scenes.FindAll<NetPlayer>().FirstOrDefault(participant => participant.m_view is { IsMine: true })?.myAvatar;
}
