/*
 * Walks through the abilities panel of a tank: choosing an ability, reading its info, and the
 * marks for something new. AtAbilities brings a player from the garage to the open panel, and the
 * tests go on from there by tapping slots. Slots on screen count from 1 but saved keys from 0, so
 * "Slot 2" belongs to "Vudad_Ability1" and is saved as choice 1.
 */
using Kelmoria.Game.Tests.Menu;
namespace Kelmoria.Game.Tests.Progression;

public sealed class AbilityPanelTests
{
    static Player AtAbilities(Action<SaveFile> save) =>
        Garage.Enter(save).Inspect(TankModel.Vudad).Tap(TankPanelScreen.AbilitiesLabel).Wait(MenuPlayer.Settle);

    /// <summary>
    /// Tells whether the slot's badge for a new ability is showing. It throws if the slot has no
    /// such child.
    /// </summary>
    static bool Marker(Player player, string slot) => player.Find(slot).FindChild("Icon badge-new")!.Active;

    [Fact]
    public void An_ability_above_the_tanks_level_shows_the_level_that_unlocks_it_and_cannot_be_chosen()
    {
        // One level below the 3 that the fourth slot asks for.
        using var player = AtAbilities(save => save.Int("Vudad_TANK_LEVEL", 2));

        player.Sees("Level 3").Tap("Slot 4").Sees("Heavy Shell").Sees("Unlocks at level 3").Tap(AbilityScreen.UseLabel);

        // The use button may be tapped, but no choice is saved.
        Assert.False(player.Prefs.Has("Vudad_primaryAttack"));
        Assert.Contains("SKILLSELECT", player.Sounds);
    }

    [Fact]
    public void Choosing_an_unlocked_ability_saves_it_as_looked_at_and_as_the_tanks_choice()
    {
        using var player = AtAbilities(_ => { });
        Assert.Equal(1, player.Prefs.Int("Vudad_notification"));

        player.Tap("Slot 2").Sees("Long Barrel").Sees("Damage: ").Tap(AbilityScreen.UseLabel);

        // Choosing stores two things, the ability as looked at and its number as the tank's
        // attack. The neighbour in Slot 3 stays at 0.
        Assert.Equal((1, 1), (player.Prefs.Int("Vudad_Ability1"), player.Prefs.Int("Vudad_primaryAttack")));
        Assert.Equal(0, player.Prefs.Int("Vudad_Ability2"));
        Assert.Equal((false, true), player.Run(() => (Marker(player, "Slot 2"), Marker(player, "Slot 1"))));
    }

    [Fact]
    public void The_info_shows_a_line_for_each_stat_that_the_ability_has_and_closes_again()
    {
        using var player = AtAbilities(_ => { });

        player.Tap("Slot 3").Tap(AbilityScreen.InfoLabel).Wait(MenuPlayer.Settle);

        player.Sees(AbilityInfoDialog.Title).Sees("Quick Loader").Sees("Cooldown").Sees("0.94s").Sees("Speed").DoesNotSee("Duration&");
        var rows = player.Run(() => AbilitiesManager.instance!._infoBlockParent!.Children.Count);
        // Counting the rows would also catch a line for a stat that the ability lacks.
        Assert.Equal(3, rows);
        player.Tap("Close").DoesNotSee(AbilityInfoDialog.Title);
    }

    [Fact]
    public void A_level_up_that_reaches_an_abilitys_level_marks_the_tank_as_having_something_new()
    {
        // The first two abilities are already looked at and the tank's mark is cleared, so the
        // mark found afterwards has to come from reaching level 2.
        using var player = Garage.Enter(save => save.Coins(100).Int("Vudad_EXPERIENCE", 100)
            .Int("Vudad_Ability0", 1).Int("Vudad_Ability1", 1).Int("Vudad_notification", 0));
        player.Inspect(TankModel.Vudad).Tap("Level Up Button").Wait(Garage.ActionSeconds);

        Assert.Equal(2, player.Level(TankModel.Vudad));
        Assert.Equal(1, player.Prefs.Int("Vudad_notification"));
        // The third slot's ability is open at level 2, so the panel no longer names a level for
        // it.
        player.Tap(TankPanelScreen.AbilitiesLabel).Wait(MenuPlayer.Settle).Tap("Slot 3").Sees("Quick Loader").DoesNotSee("Unlocks at level");
    }
}
