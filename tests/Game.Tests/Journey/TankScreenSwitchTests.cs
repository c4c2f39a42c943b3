/*
 * Drives the main menu of a simulated player and checks that the visible text, the animator's
 * state name and the battle button agree. Each test starts its own menu and moves through it
 * either with Switch, which calls the menu's panel switch directly, or with taps and key presses.
 * Each move is given time to settle, because the checks that follow read the screen it leads to.
 */
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Journey;

public sealed class TankScreenSwitchTests
{
    [Fact]
    public void The_menus_panel_switch_opens_the_roster_and_a_tanks_panel_and_takes_the_player_back_to_battle()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));

        Switch(player, MainMenuUI.TankSelectPanel).Sees(RosterScreen.Title).Sees("Deroduv");
        Assert.False(player.CanPressBattle());

        Switch(player, MainMenuUI.UpgradePanel).Sees(TankPanelScreen.AbilitiesLabel).DoesNotSee(RosterScreen.Title);

        // The roster lies one step behind the tank's panel, so it takes two Back taps, not one, to
        // reach the battle button again.
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Sees(RosterScreen.Title);
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle);
        Assert.True(player.CanPressBattle());
        Assert.Equal(MainMenuUI.MenuPanel, player.Run(() => MainMenuUI.instance!._MasterAnimator!.StateName));
    }

    [Fact]
    public void A_tap_on_the_podium_goes_through_the_menus_states_and_the_abilities_stay_within_the_tanks_panel()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));

        player.TapAndSettle(RosterMenu.PodiumTapName);
        Assert.Equal(MainMenuUI.TankSelectPanel, player.Run(() => MainMenuUI.instance!._MasterAnimator!.StateName));
        player.TapAndSettle("Inspect Vudad").TapAndSettle(TankPanelScreen.AbilitiesLabel).Sees(AbilityScreen.UseLabel);
        Assert.Equal(MainMenuUI.HeroScreen, player.Run(() => MainMenuUI.instance!._MasterAnimator!.StateName));

        // Three Escapes undo three levels in turn: the abilities, the tank's panel and the roster.
        player.Press(Key.Escape).Wait(MenuPlayer.Settle).Sees(TankPanelScreen.AbilitiesLabel).DoesNotSee(AbilityScreen.UseLabel);
        player.Press(Key.Escape).Wait(MenuPlayer.Settle).Press(Key.Escape).Wait(MenuPlayer.Settle);
        Assert.True(player.CanPressBattle());
    }

    static Player Switch(Player player, string panel)
    {
        player.Run(() => MainMenuUI.instance!.MasterAnimator(panel));
        return player.Wait(MenuPlayer.Settle);
    }
}
