/*
 * Checks the numbers that the tank details panel puts on its labels. Panel makes an UpgradeSystem
 * with loose labels and hands these back by short name, so a test can read the texts without
 * building a screen. One test goes the whole way from the save through AvatarInfoSetup, the other
 * feeds SetCharacterInfo raw numbers to pin down the arithmetic.
 */
namespace Kelmoria.Game.Tests.Profile;

public sealed class TankDetailsTests
{
    [Fact]
    public void The_details_panel_shows_the_worked_out_stats_of_the_tank_it_inspects()
    {
        // 150 trophies lie past the threshold of 100, hence the rank of 2 expected below.
        using var player = Managers.Start(save => save.Int("Deroduv_TANK_LEVEL", 3).Int("Deroduv_HULL_LEVEL", 2)
            .Trophies(TankModel.Deroduv, 150));
        var (panel, texts) = player.Run(Panel);

        player.Run(() => new AvatarInfoSetup { _upgradeSystem = panel }.SetupStats("Deroduv"));

        // Expected values come from the tank's own sheet, so rebalancing the tank does not break
        // this test.
        var stats = player.Run(() => TankTable.Current.Stats.GetTankInfo("Deroduv")!);
        Assert.Equal(stats._totalHealth, panel._currentHealth);
        Assert.Equal(stats._nextHullPoints, panel._nextHullHealth);
        Assert.Equal(stats._rof, panel._rof);
        Assert.Equal(stats._totalHealth.ToString(), texts["health"].Text);
        Assert.Equal(("3", "2", "150", "2"), (texts["level"].Text, texts["hull"].Text, texts["trophies"].Text, texts["rank"].Text));
        Assert.Equal(("Deroduv", "Rare"), (texts["name"].Text, texts["rarity"].Text));
        Assert.Equal(panel.rarityRareColor, texts["rarity"].Colour);
    }

    /// <summary>
    /// 30 / 2 = 15 and 100 / 0.5 = 200. Speed is cut and not rounded: 0.456 is 45.6 hundredths and
    /// shows as 45, and 1.999 shows as 199.
    /// </summary>
    [Theory]
    [InlineData(30f, 2f, 0.456f, "15", "45")]
    [InlineData(100f, 0.5f, 1.999f, "200", "199")]
    public void Damage_is_power_over_rate_of_fire_and_speed_shows_in_hundredths(
        float power, float rateOfFire, float speed, string damage, string shownSpeed)
    {
        using var player = Managers.Start();
        var (panel, texts) = player.Run(Panel);

        player.Run(() => panel.SetCharacterInfo(
            800, power, speed, rateOfFire, 40, 7f, 0.02f, 40, 8f, 0.03f, 0, TankModel.Vudad, TankRarity.Common));

        Assert.Equal((damage, shownSpeed), (texts["damage"].Text, texts["speed"].Text));
    }

    static (UpgradeSystem, Dictionary<string, Label>) Panel()
    {
        // One label per name. The "damage" label goes to turretPowerText, which shows power
        // divided by rate of fire and not the power passed in.
        var texts = new[] { "health", "damage", "speed", "level", "hull", "trophies", "rank", "name", "rarity" }
            .ToDictionary(name => name, _ => new Label());
        var panel = new UpgradeSystem
        {
            hullHealthText = texts["health"],
            turretPowerText = texts["damage"],
            trackSpeedText = texts["speed"],
            levelText = texts["level"],
            hullLevelText = texts["hull"],
            trophiesText = texts["trophies"],
            rankText = texts["rank"],
            tankNameText = texts["name"],
            tankRarityText = texts["rarity"],
        };
        return (panel, texts);
    }
}
