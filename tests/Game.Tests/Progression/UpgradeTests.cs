/*
 * Spends coins, parts and experience in a tank's panel and checks what is saved and shown
 * afterwards. Garage seeds the save, and its Upgrade taps a part and waits until the count-up is
 * over. From level 1 a level-up costs 20 coins and a part upgrade 25 coins and 5 parts of its
 * kind; experience is only a threshold and is not spent.
 */
namespace Kelmoria.Game.Tests.Progression;

public sealed class UpgradeTests
{
    [Fact]
    public void A_tank_with_the_experience_levels_up_for_coins_keeps_its_experience_and_counts_its_stats_up()
    {
        using var player = Garage.Enter(save => save.Coins(100).Int("Vudad_EXPERIENCE", 150));
        player.Inspect(TankModel.Vudad);
        var health = player.Stat("HEALTH");

        // The second tap falls into the running count-up, so one level is gained and 20 coins are
        // paid once.
        player.Sees("TO 2").Tap("Level Up Button").Tap("Level Up Button").Wait(Garage.ActionSeconds);

        Assert.Equal(2, player.Level(TankModel.Vudad));
        Assert.Equal(100 - 20, player.Coins);
        Assert.Equal(150, player.Prefs.Int("Vudad_EXPERIENCE"));
        var sheet = player.Run(() => TankTable.Current.Stats.GetTankInfo("Vudad")!);
        Assert.Equal(sheet._totalHealth, player.Prefs.Int("Vudad_TANK_HEALTH"));
        Assert.True(sheet._totalHealth > health, "the new level is worth more health");
        Assert.Equal(sheet._totalHealth, player.Stat("HEALTH"));
        // Level 2 starts at 100, so 150 in total shows as 50 of the 100 that lead to the next
        // level.
        player.Sees("50/100");
        Assert.Contains("MAINMENU:TANK:LEVELUP", player.Sounds);
        Assert.Contains(player.Analytics, sent => sent.Name == "levelup");
    }

    [Fact]
    public void Each_part_upgrades_once_for_its_own_parts_and_coins()
    {
        using var player = Garage.Enter(save => save.Coins(1000).Parts(9, 9, 9));
        player.Inspect(TankModel.Vudad);

        // Upgrade waits out each count-up; without that the next part's tap would be ignored.
        foreach (var part in Enum.GetValues<Part>()) player.Upgrade(part);

        foreach (var part in Enum.GetValues<Part>())
        {
            Assert.Equal(2, player.Level(TankModel.Vudad, $"_{part.ToString().ToUpperInvariant()}_LEVEL"));
            Assert.Equal(9 - 5, player.Parts(part));
        }
        Assert.Equal(1000 - 3 * 25, player.Coins);
        Assert.Equal(3, player.Sounds.Count(sound => sound == "MAINMENU:TANK:UPGRADE"));
    }

    [Fact]
    public void Presses_while_an_upgrade_counts_up_spend_nothing_more()
    {
        // There is enough for all the taps below, so only the running upgrade can turn them down.
        using var player = Garage.Enter(save => save.Coins(1000).Parts(30, 30, 30).Int("Vudad_EXPERIENCE", 150));
        player.Inspect(TankModel.Vudad);

        player.Tap("TURRET Button").Tap("TURRET Button");
        player.Tap("HULL Button").Tap("TRACK Button").Tap("Level Up Button").Wait(Garage.ActionSeconds);

        Assert.Equal((2, 1, 1, 1), (player.Level(TankModel.Vudad, "_TURRET_LEVEL"), player.Level(TankModel.Vudad, "_HULL_LEVEL"),
            player.Level(TankModel.Vudad, "_TRACK_LEVEL"), player.Level(TankModel.Vudad)));
        Assert.Equal((30 - 5, 1000 - 25), (player.Parts(Part.Turret), player.Coins));
        // Once the count-up is over the panel takes presses again.
        player.Upgrade(Part.Hull);
        Assert.Equal(2, player.Level(TankModel.Vudad, "_HULL_LEVEL"));
    }

    /// <summary>
    /// One part short of 5, then 10 coins where 25 are needed. The resource that would have
    /// sufficed is not taken either.
    /// </summary>
    [Theory]
    [InlineData(4, 1000, "Not enough resources!")]
    [InlineData(30, 10, "Not enough resources!")]
    public void A_part_that_cannot_be_paid_for_says_so_and_spends_nothing(int parts, int coins, string said)
    {
        using var player = Garage.Enter(save => save.Coins(coins).Parts(parts, parts, parts));
        player.Inspect(TankModel.Vudad);

        player.Tap("HULL Button").Sees(said).Wait(Garage.ActionSeconds);

        Assert.Equal((1, parts, coins), (player.Level(TankModel.Vudad, "_HULL_LEVEL"), player.Parts(Part.Hull), player.Coins));
    }

    [Fact]
    public void A_part_at_the_top_level_shows_max_and_a_tank_at_the_top_level_shows_its_bar_full()
    {
        using var player = Garage.Enter(save => save.Coins(99999).Parts(999, 999, 999).Int("Vudad_TANK_LEVEL", 15)
            .Int("Vudad_TRACK_LEVEL", 6).Int("Vudad_EXPERIENCE", 200000));
        player.Inspect(TankModel.Vudad);

        player.Sees("MAX LEVEL").Sees("MAX").DoesNotSee("LEVEL UP");
        // Called directly instead of through the button, so the upgrade itself has to refuse at
        // the top part level, 6, with plenty to pay with.
        player.Run(() => UpgradeSystem.instance!.UpgradeTrack());
        player.Wait(Garage.ActionSeconds);

        Assert.Equal((15, 6), (player.Level(TankModel.Vudad), player.Level(TankModel.Vudad, "_TRACK_LEVEL")));
        Assert.Equal(99999, player.Coins);
    }
}
