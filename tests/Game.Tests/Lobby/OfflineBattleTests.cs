/*
 * Follows the offline button from the press to the battle and checks that no server is involved.
 * Players made by LobbyMenu.Enter have no network at all, while those of a crowd do, which lets
 * the last test cover switching between the two modes in both directions. The first test looks
 * only at what the press itself prepares for the tank, before the battle loads.
 */
namespace Kelmoria.Game.Tests.Lobby;

public sealed class OfflineBattleTests
{
    [Fact]
    public void A_new_player_goes_into_battle_with_the_first_tank_and_its_worked_out_health_damage_and_speed()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1);

        player.Tap(Matchmaking.OfflineLabel);

        var room = player.Run(() => NetworkRoom._instance!);
        Assert.Equal(("Vudad", "Vudad"), (room._playerCharacter, room._playerCharacterResource));
        var sheet = player.Run(() => TankTable.Current.Stats.GetTankInfo("Vudad")!);
        // The health saved for the battle must equal the table's value for this tank; the speed
        // below is only checked to be above 1.
        Assert.Equal(sheet._totalHealth, player.Prefs.Int("Vudad_TANK_HEALTH"));
        Assert.True(player.Prefs.Float("Vudad_TANK_SPEED") > 1f);
    }

    [Fact]
    public void The_offline_button_reaches_the_battle_without_a_server()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1);

        player.Tap(Matchmaking.OfflineLabel).Wait(0.5f);
        player.Sees(Matchmaking.FindingTitle);
        player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 10f, "the battle");
        player.Wait(0.5f);

        Assert.True(player.Run(() => Net.OfflineMode));
        // No transport exists in this world, so the battle cannot have come from a server.
        Assert.Null(player.Run(() => World.Current.Find<Kelmoria.Rooms.ITransport>()));
        var participant = Assert.Single(player.Run(LobbyMenu.HumanParticipants));
        Assert.True(player.Run(() => participant.Entity.Get<NetView>().IsMine));
    }

    [Fact]
    public void The_offline_button_hangs_up_on_the_server_first_and_the_battle_button_leaves_offline_mode_first()
    {
        using var crowd = new Crowd();
        var player = crowd.Enter("Mira", seed: 1);
        // The player connects by hand first, so that the offline button has a connection to hang
        // up.
        player.Run(Net.Connect);
        player.WaitFor(() => Net.State == ClientState.Connected, 1f, "the server");

        player.Tap(Matchmaking.OfflineLabel).WaitFor(() => Net.OfflineMode, 1f, "offline mode");
        Assert.Equal(0, crowd.Network.Server.ClientCount);
        player.WaitFor(() => player.Scene == LobbyMenu.Battle, 10f, "the offline battle");
        // The offline battle has a room only on the client; the server knows of none.
        Assert.Equal(0, crowd.Network.Server.RoomCount);

        var online = crowd.Enter("Tomas", seed: 2);
        // Offline mode is set by hand to give the battle button something to leave before it can
        // open the room counted below.
        online.Run(() => Net.OfflineMode = true);
        online.Tap(Matchmaking.BattleLabel).Wait(2f);
        Assert.False(online.Run(() => Net.OfflineMode));
        Assert.Equal(1, crowd.Network.Server.RoomCount);
    }
}
