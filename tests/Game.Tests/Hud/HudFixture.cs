using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Hud;

/// <summary>
/// A lobby scene to wait in and the battle's HUD on its own, with the lasting managers and a menu to go back to, so that the
/// HUD can be watched without a match around it.
/// </summary>
static class HudFixture
{
    public const string Lobby = "Lobby";
    public const string HudScene = "Hud";
    public const string ParticipantResource = "HudTests/Participant";

    public static PlayerSetup Setup(int seed, LineQuality line = default, Crowd? crowd = null) => new()
    {
        Seed = seed,
        Save = save => save.Name("Mira"),
        Install = Install,
        Line = line,
        Crowd = crowd,
    };

    public static void Install()
    {
        ThemeSprites.Register();
        Templates.Register(ParticipantResource, () => new Entity("Participant", new NetView()));
        Scenes.Register(Lobby, () => StartingManagers.Build());
        Scenes.Register(HudScene, () => [.. StartingManagers.Build(), .. HudBattle.Build()]);
        Scenes.Register(UIController.MenuScene, () => StartingManagers.Build());
    }

    /// <summary>A player alone, offline, looking at the HUD.</summary>
    public static Player Offline()
    {
        var player = Player.Start(Setup(1));
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Scenes.Load(HudScene);
        });
        return player.Wait(0.2f);
    }

    /// <summary>In a room of their own, with a participant of their own that the HUD knows.</summary>
    public static Player WithParticipant(this Player player)
    {
        player.Run(() => Net.CreateRoom("Room", new(true, true, 6, [], [])));
        player.WaitFor(() => Net.InRoom, 1f, "the room");
        player.Run(() => UIController.instance!.m_playerNetView = Net.Spawn(ParticipantResource, Vector3.Zero, Quaternion.Identity)!.Get<NetView>());
        return player;
    }

    public static UIController Hud(this Player player) => player.Run(() => UIController.instance!);

    public static MessageFeed Feed(this Player player) => player.Run(() => MessageFeed._instance!);
}
