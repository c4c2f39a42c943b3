/*
 * Cuts the guest's line in a battle, both before and after the match has started, and checks that
 * the guest lands in the menu with the notice while the host stays in the battle.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class BattleConnectionTests
{
    const string Notice = "Connection lost";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_whose_line_drops_in_battle_returns_to_the_menu_and_is_told_the_connection_was_lost(bool started)
    {
        using var crowd = new Crowd(seed: 8);
        var (host, guest) = HudBattleFixture.InBattle(crowd, started);
        Assert.Equal(started, guest.Run(() => GamemodeController.instance is { matchStarted: true }));
        if (started) Assert.True(guest.Run(() => UIController.instance!._playerJoined) && guest.Prefs.Int("Battle") == 2, "The HUD knows the player's tank.");

        guest.CutsLine();
        // The extra two seconds give the notice time to appear once the menu is active.
        guest.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(2f);

        guest.Sees(Notice);
        Assert.Equal(Lobby.LobbyMenu.Battle, host.Scene);
    }
}
