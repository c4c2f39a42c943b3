/*
 * Plays through the roster, tank panel and ability screens by tapping, from a seeded save to the
 * values in Prefs and, in several tests, on into the room of an offline battle. Garage.Enter stops
 * in the menu and Inspect opens a tank's panel. _CURRENT_TANK_NAME follows the tank last selected,
 * even a locked one, while _VALID_TANK_NAME keeps the owned tank that goes into battle. Taps that
 * change the screen are followed by a wait before the next screen is used.
 */
using Kelmoria.Game.Tests.Menu;
namespace Kelmoria.Game.Tests.Progression;

public sealed class RosterTests
{
    [Fact]
    public void A_second_tank_unlocked_part_by_part_becomes_the_battle_tank_with_its_own_stats_and_basic_attack()
    {
        // Each part takes 20 of its own kind to unlock and no coins, so this save ends with no
        // parts and all 50 coins.
        using var player = Garage.Enter(save => save.Coins(50).Parts(20, 20, 20));
        player.Inspect(TankModel.Deroduv).Sees("TANK PARTS   0/3").Sees("UNLOCK");

        player.Upgrade(Part.Turret).Sees("TANK PARTS   1/3");
        player.Upgrade(Part.Hull);
        // Two parts of three do not make the tank usable, so the battle tank is still Vudad. The
        // default covers a save in which the name was not written yet.
        Assert.Equal(TankModel.Vudad.ToString(), player.Prefs.String("_VALID_TANK_NAME", "Vudad"));
        // The count reads 3/3 after half a second, well before the unlock has played out and the
        // panel offers upgrades.
        player.Tap("TRACK Button").Wait(0.5f).Sees("TANK PARTS   3/3").Wait(Garage.ActionSeconds).Sees("UPGRADE");

        Assert.Equal((0, 0, 0, 50), (player.Parts(Part.Turret), player.Parts(Part.Hull), player.Parts(Part.Track), player.Coins));
        Assert.Equal(1, player.Prefs.Int("Deroduv_TANK_UNLOCKED"));
        // Unlocking the last part also selects the tank, without a tap on its card.
        Assert.Equal(("Deroduv", "Deroduv", 1), (player.Prefs.String("_CURRENT_TANK_NAME"), player.Prefs.String("_VALID_TANK_NAME"),
            player.Prefs.Int("_VALID_TANK_INDEX")));
        Assert.Contains(player.Analytics, sent => sent.Name == "unlock_tank");

        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Sees(TankSelectButton.Selected).Tap(RosterScreen.BackLabel);
        player.Wait(MenuPlayer.Settle).Tap(Matchmaking.OfflineLabel);

        var room = player.Run(() => NetworkRoom._instance!);
        Assert.Equal(("Deroduv", "Deroduv"), (room._playerCharacter, room._playerCharacterResource));
        var sheet = player.Run(() => TankTable.Current.Stats.GetTankInfo("Deroduv")!);
        // Compared with the stats sheet instead of a fixed number, so this holds when the stats
        // are rebalanced.
        Assert.Equal(sheet._totalHealth, player.Prefs.Int("Deroduv_TANK_HEALTH"));
        Assert.Equal("Burst", player.Run(() => PlayerInfo.instance.abilities[0]?.abilityName));
    }

    [Fact]
    public void A_locked_part_shows_the_parts_that_unlocking_it_takes_and_too_few_unlock_nothing()
    {
        // One turret part too few, and hull parts for exactly two payments, so a hull unlock that
        // is paid twice would leave 0.
        using var player = Garage.Enter(save => save.Parts(19, 40, 0));
        player.Inspect(TankModel.Razarad);

        var costs = player.Run(() => UpgradeSystem.instance!.Parts.Select(part => part.upgradePartCostText!.ShownText).ToArray());
        // The shown cost starts with a space, which the comparison includes.
        Assert.All(costs, cost => Assert.Equal(" 20", cost));
        player.Tap("TURRET Button").Sees("Not enough resources!").Wait(Garage.ActionSeconds);

        Assert.Equal((19, false), (player.Parts(Part.Turret), player.Prefs.Has("Razarad_TURRET_UNLOCKED")));
        // The second tap lands while the first unlock is still playing and must not pay again: 40
        // - 20 leaves 20.
        player.Tap("HULL Button").Tap("HULL Button").Wait(Garage.ActionSeconds).Sees("TANK PARTS   1/3");
        Assert.Equal(20, player.Parts(Part.Hull));
    }

    [Fact]
    public void Looking_at_and_selecting_a_locked_tank_leaves_the_owned_one_to_go_into_battle()
    {
        using var player = Garage.Enter(save => save.Int("Vudad_primaryAttack", 1));
        player.Run(() => AvatarSelectionManager.instance!.SelectAvatar(1));

        // Selecting a locked tank moves the current name only; the valid name stays on the owned
        // one.
        Assert.Equal(("Deroduv", "Vudad"), (player.Prefs.String("_CURRENT_TANK_NAME"), player.Prefs.String("_VALID_TANK_NAME")));
        Assert.Equal(TankModel.Deroduv, player.Run(() => AvatarSelectionManager.instance!._latestAvatar));
        player.Inspect(TankModel.Razarad).Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap(RosterScreen.BackLabel);
        player.Run(() => AvatarSelectionManager.instance!.ViewAvatar(2));
        player.Wait(MenuPlayer.Settle).Tap(Matchmaking.OfflineLabel);

        Assert.Equal("Vudad", player.Run(() => NetworkRoom._instance!._playerCharacter));
        // Cannon, where Deroduv would bring Burst: the abilities follow the owned tank too.
        Assert.Equal("Cannon", player.Run(() => PlayerInfo.instance.abilities[0]?.abilityName));
    }

    [Fact]
    public void Saved_levels_and_indices_out_of_range_stay_saved_and_the_menu_still_works()
    {
        // With three tanks, index 3 is one past the last; the levels lie below 1 and above the
        // top, and the attack is beyond the abilities.
        using var player = Garage.Enter(save => save.Coins(500).Parts(50, 50, 50).Int("_VALID_TANK_INDEX", 3)
            .Int("Vudad_TANK_LEVEL", -2).Int("Vudad_TURRET_LEVEL", 40).Int("Vudad_HULL_LEVEL", 0).Int("Vudad_primaryAttack", 12));
        player.Inspect(TankModel.Vudad).Tap(TankPanelScreen.AbilitiesLabel).Wait(MenuPlayer.Settle).Tap("Slot 9")
            .Tap(AbilityScreen.UseLabel).Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle);
        player.Upgrade(Part.Hull);

        // Values that no upgrade touched stay exactly as saved, and using Slot 9 has not replaced
        // the attack.
        Assert.Equal((3, -2, 40, 12), (player.Prefs.Int("_VALID_TANK_INDEX"), player.Level(TankModel.Vudad),
            player.Level(TankModel.Vudad, "_TURRET_LEVEL"), player.Prefs.Int("Vudad_primaryAttack")));
        // The hull upgrade goes one up from the saved 0, so the result is 1 and not 2.
        Assert.Equal(1, player.Level(TankModel.Vudad, "_HULL_LEVEL"));
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle)
            .Tap(Matchmaking.OfflineLabel);
        Assert.Equal("Cannon", player.Run(() => PlayerInfo.instance.abilities[0]?.abilityName));
    }

    /// <summary>
    /// Unlocking takes 20 of each part, so the first case falls short and the second just has
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 4, TankSelectButton.Locked)]
    [InlineData(20, 20, 20, TankSelectButton.Unlock)]
    public void A_locked_card_says_whether_the_parts_are_there_to_unlock_it(int turret, int hull, int track, string shown)
    {
        using var player = Garage.Enter(save => save.Parts(turret, hull, track));

        player.Tap(RosterMenu.PodiumTapName).Wait(MenuPlayer.Settle);

        Assert.Equal(shown, player.Run(() => player.Find("Unlock Deroduv").FindBelow<Label>()!.ShownText));
        player.Sees(TankSelectButton.Selected);
        Assert.False(player.Run(() => player.Find("Select Vudad").Get<Engine.Button>().Interactable));
        // The card's button only opens the panel. Even with enough parts nothing is unlocked yet,
        // hence 0/3.
        player.Tap("Unlock Deroduv").Wait(MenuPlayer.Settle).Sees("TANK PARTS   0/3");
    }

    [Fact]
    public void A_card_whose_tank_has_the_experience_offers_a_level_up_and_one_at_the_top_shows_max()
    {
        // Vudad is at level 1 with 120 experience, past the 100 at which level 2 starts. Deroduv
        // is at the top level, so its 5 experience plays no part.
        using var player = Garage.Enter(save => save.Int("Vudad_EXPERIENCE", 120).Int("Deroduv_TANK_UNLOCKED", 1)
            .Int("Deroduv_TANK_LEVEL", 15).Int("Deroduv_EXPERIENCE", 5));

        player.Tap(RosterMenu.PodiumTapName).Wait(MenuPlayer.Settle);

        // The button keeps the name Unlock on an owned tank; only its label changes.
        Assert.Equal(TankSelectButton.LevelUpText, player.Run(() => player.Find("Unlock Vudad").FindBelow<Label>()!.ShownText));
        player.Sees(TankSelectButton.Max).Sees(TankSelectButton.Select);
        player.Tap("Select Deroduv");
        Assert.Equal("Deroduv", player.Prefs.String("_VALID_TANK_NAME"));
    }

    /// <summary>
    /// Level 2 starts at 100 experience, so 99 is the last value without a dot. The save also holds
    /// the 20 coins that this level-up costs.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_menus_tanks_entry_opens_the_roster_and_its_dot_shows_when_the_selected_tank_can_level_up(int experience, bool dot)
    {
        using var player = Garage.Enter(save => save.Coins(20).Int("Vudad_EXPERIENCE", experience));

        Assert.Equal(dot, player.Run(() => MainMenuUI.instance!._upgradeNotificationStatus!.Entity.Get<Image>().Enabled));
        player.Tap(RosterScreen.Title).Wait(MenuPlayer.Settle).Sees("Razarad").Tap("Inspect Vudad").Wait(MenuPlayer.Settle);
        // The first Escape closes the tank panel, the second the roster.
        player.Press(Key.Escape).Wait(MenuPlayer.Settle).Press(Key.Escape).Wait(MenuPlayer.Settle);
        player.DoesNotSee("Razarad").Tap(Matchmaking.OfflineLabel);
    }
}
