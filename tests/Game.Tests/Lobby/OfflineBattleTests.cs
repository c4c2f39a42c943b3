namespace Kelmoria.Game.Tests.Lobby;

public sealed class OfflineBattleTests
{
    [Fact]
    public void The_offline_button_reaches_the_battle_without_a_server()
    {
        using var player = Player.Start(LobbyMenu.Setup("Mira", seed: 1)).Wait(1f);

        player.Tap(Matchmaking.OfflineLabel).Wait(0.5f);
        player.Sees(Matchmaking.FindingTitle);
        player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 10f, "the battle");
        player.Wait(0.5f);

        Assert.True(player.Run(() => Net.OfflineMode));
        Assert.Null(player.Run(() => World.Current.Find<Kelmoria.Rooms.ITransport>()));
        var participant = player.Find<NetPlayerRecource>();
        Assert.NotNull(participant);
        Assert.True(player.Run(() => participant!.m_view!.IsMine));
    }
}
