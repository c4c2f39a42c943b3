/*
 * Checks how battle values follow from tank and part levels, and how tanks and parts are unlocked.
 * Stats tests make a Sheet and run Initialize, which reads the levels from the save and writes the
 * battle values back to it. Unlock tests follow each change through the status flags, the saved
 * keys and the analytics events. Unlocking works in both directions: the third part brings the
 * tank, and a bought tank brings its parts.
 */
namespace Kelmoria.Game.Tests.Profile;

public sealed class TankStatsTests
{
    static SaveLoadManager Save => SaveLoadManager.instance;

    /// <summary>
    /// The ranges give round steps. A tank level adds (2500 - 1000) / 15 = 100 health, 10 power and
    /// 0.1 speed; a part level adds 100 hull points, 10 turret power or 0.05 track speed.
    /// </summary>
    static Stats Sheet(int maxLevel = 15) => new()
    {
        _tank = "Deroduv",
        _tankModel = TankModel.Deroduv,
        _tankRarity = TankRarity.Rare,
        _maxLevel = maxLevel,
        _minHealth = 1000f,
        _maxHealth = 2500f,
        _maxHullPoints = 600f,
        _minPower = 100f,
        _maxPower = 250f,
        _maxTurretPower = 60f,
        _minSpeed = 1.5f,
        _maxSpeed = 3f,
        _maxTrackSpeed = 0.3f,
        _rof = 0.5f,
    };

    [Fact]
    public void A_first_level_tank_sits_at_the_bottom_of_its_ranges_and_its_battle_values_are_saved()
    {
        using var player = Managers.Start();

        var sheet = Sheet();
        player.Run(sheet.Initialize);

        // Level 1 already counts as one step: 1000 + 100 = 1100 health, and 100 hull points bring
        // the total to 1200.
        Assert.Equal((100, 1100, 100, 1200), (sheet._nextHealth, sheet._health, sheet._hullPoints, sheet._totalHealth));
        Assert.Equal(110f + 10f, sheet._totalPower, 0.001f);
        Assert.Equal(1.6f + 0.05f, sheet._totalSpeed, 0.001f);
        // Total power over rate of fire: 120 / 0.5 = 240.
        Assert.Equal(240f, sheet._dps, 0.01f);
        // The saved values are the totals with the parts included, under keys that begin with the
        // tank's name.
        Assert.Equal(1200, player.Prefs.Int("Deroduv_TANK_HEALTH"));
        Assert.Equal(120f, player.Prefs.Float("Deroduv_TANK_DAMAGE"), 0.001f);
        Assert.Equal(1.65f, player.Prefs.Float("Deroduv_TANK_SPEED"), 0.001f);
        Assert.True(player.Logged("Saved tank stats forDeroduv"));
    }

    /// <summary>
    /// Nothing is capped at the top. Level 17 gives 1000 + 17 * 100 = 2700 health, above the
    /// maximum of 2500, and part level 7 gives 700 hull points, above 600.
    /// </summary>
    [Theory]
    [InlineData(15, 6, 2500, 600, 250f, 60f)]
    [InlineData(17, 7, 2700, 700, 270f, 70f)]
    public void The_top_levels_reach_the_maxima_and_levels_beyond_go_past_them(
        int level, int partLevel, int health, int hull, float power, float turret)
    {
        using var player = Managers.Start(save => save.Int("Deroduv_TANK_LEVEL", level).Int("Deroduv_HULL_LEVEL", partLevel)
            .Int("Deroduv_TURRET_LEVEL", partLevel));

        var sheet = Sheet();
        player.Run(sheet.Initialize);

        Assert.Equal((health, hull), (sheet._health, sheet._hullPoints));
        Assert.Equal((power, turret), (sheet._power, sheet._turretPower));
        Assert.Equal(health + hull, sheet._totalHealth);
    }

    [Fact]
    public void The_authored_tanks_are_the_three_models_each_under_its_own_name()
    {
        using var player = Managers.Start();

        var tanks = player.Run(() => TankTable.Current.Tanks);

        // The tanks must stand in enum order, since tests here take them by position, as in
        // tanks[1] for Deroduv.
        Assert.Equal(Enum.GetValues<TankModel>(), tanks.Select(tank => tank._tankModel));
        // The name has to equal the model's name because stats are looked up by name and saved
        // keys start with it.
        Assert.All(tanks, tank => Assert.Equal(tank._tankModel.ToString(), tank._tank));
        Assert.Same(tanks[1]._tankStats, player.Run(() => TankTable.Current.Stats.GetTankInfo("Deroduv")));
        // An unknown name gives null and does not throw, so callers have to check.
        Assert.Null(player.Run(() => TankTable.Current.Stats.GetTankInfo("Ranger")));
    }

    [Fact]
    public void A_fresh_install_owns_the_first_tank_whole_and_no_other()
    {
        using var player = Managers.Start();

        var unlocks = player.Run(() =>
        {
            // Gives a new player the first tank with its parts and saves that, so it has to run
            // before the statuses are read.
            TankTable.Current.Unlocks.InitializeList();
            return TankTable.Current.Unlocks;
        });

        var vudad = unlocks._tanks[0];
        Assert.True(vudad.tankUnlocked && vudad.turretUnlocked && vudad.hullUnlocked && vudad.trackUnlocked);
        Assert.Equal([true, false, false], player.Run(() => Enum.GetValues<TankModel>().Select(unlocks.GetUnlockStatus).ToArray()));
        Assert.Equal(1, player.Prefs.Int("Vudad_TANK_UNLOCKED"));
        // Owning the first tank from the start is not reported as an unlock.
        Assert.Empty(player.Analytics);
    }

    [Fact]
    public void The_third_part_brings_the_tank_with_it()
    {
        using var player = Managers.Start();
        var unlocks = player.Run(() => TankTable.Current.Unlocks);

        player.Run(() =>
        {
            unlocks.UnlockPart(TankModel.Razarad, Part.Turret);
            unlocks.UnlockPart(TankModel.Razarad, Part.Track);
        });
        // Two parts are not enough; the tank stays locked until the third.
        Assert.False(player.Run(() => unlocks.GetUnlockStatus(TankModel.Razarad)));

        player.Run(() => unlocks.UnlockPart(TankModel.Razarad, Part.Hull));

        Assert.True(player.Run(() => unlocks.GetUnlockStatus(TankModel.Razarad)));
        // Each part is reported as it comes, and the tank only after the part that completed it.
        Assert.Equal(["unlock_turret", "unlock_track", "unlock_hull", "unlock_tank"], player.Analytics.Select(entry => entry.Name));
        Assert.All(player.Analytics, entry => Assert.Equal("Razarad", entry.Values["tank"].ToString()));
    }

    [Fact]
    public void A_bought_tank_comes_with_all_its_parts()
    {
        // One part is owned beforehand, so the purchase has to cope with a mixture of locked and
        // unlocked parts.
        using var player = Managers.Start(save => save.Int("Deroduv_HULL_UNLOCKED", 1));
        var unlocks = player.Run(() => TankTable.Current.Unlocks);

        player.Run(() => unlocks.Unlock(TankModel.Deroduv));

        var deroduv = unlocks._tanks[1];
        Assert.True(deroduv.tankUnlocked && deroduv.turretUnlocked && deroduv.hullUnlocked && deroduv.trackUnlocked);
        Assert.Equal(1, player.Prefs.Int("Deroduv_TRACK_UNLOCKED"));
        // Only the tank is reported; the parts that come with it send no events of their own.
        Assert.Equal(["unlock_tank"], player.Analytics.Select(entry => entry.Name));
    }

    [Fact]
    public void A_tank_missing_from_the_list_is_locked_and_unlocks_nothing_whatever_was_looked_up_before()
    {
        using var player = Managers.Start().ExpectError("WAS OUT OF TANK LIST RANGE");
        // Razarad is left out on purpose, so looking it up has to fail.
        var unlocks = new UnlockList([new UnlockStatus("Vudad", TankModel.Vudad), new UnlockStatus("Deroduv", TankModel.Deroduv)]);

        Assert.False(player.Run(() => unlocks.GetUnlockStatus(TankModel.Razarad)));
        Assert.True(player.Logged("99 WAS OUT OF TANK LIST RANGE WHEN TANK MODEL Razarad WAS CALLED"));

        player.Run(() =>
        {
            // Finding Deroduv first matters because the list keeps its last lookup in index. If a
            // failed search left that value standing, the calls for Razarad would act on Deroduv's
            // entry.
            unlocks.Unlock(TankModel.Deroduv);
            Assert.True(unlocks.GetUnlockStatus(TankModel.Deroduv));
            unlocks.Unlock(TankModel.Razarad);
            unlocks.UnlockPart(TankModel.Razarad, Part.Hull);
            Assert.False(unlocks.GetUnlockStatus(TankModel.Razarad));
        });

        Assert.Equal(UnlockList.NotFound, unlocks.index);
        // The one event is Deroduv's; the two calls for the missing tank report nothing and save
        // nothing.
        Assert.Equal(["unlock_tank"], player.Analytics.Select(entry => entry.Name));
        Assert.False(player.Prefs.Has("Razarad_HULL_UNLOCKED"));
    }

    [Fact]
    public void An_entry_without_a_tank_name_is_left_alone()
    {
        using var player = Managers.Start();
        // The model is Vudad, which a new player would own, so only the empty name can be what
        // keeps this entry locked.
        var nameless = new UnlockStatus("", TankModel.Vudad);

        player.Run(nameless.Initialize);

        Assert.True(player.Logged("Initialization of tank failed, Missing tank name."));
        Assert.False(nameless.tankUnlocked);
        Assert.False(player.Prefs.Has("Vudad_TANK_UNLOCKED"));
    }

    [Fact]
    public void A_part_that_does_not_exist_is_refused_with_an_error()
    {
        using var player = Managers.Start().ExpectError("ERROR NOT VALID PART TO UNLOCK");
        var unlocks = player.Run(() => TankTable.Current.Unlocks);

        // The cast makes a value outside the enum, which compiles, so the refusal has to happen at
        // run time.
        player.Run(() => unlocks.UnlockPart(TankModel.Deroduv, (Part)3));

        Assert.True(player.Logged("ERROR NOT VALID PART TO UNLOCK"));
        Assert.Empty(player.Analytics);
        Assert.False(player.Run(() => unlocks.GetUnlockStatus(TankModel.Deroduv)));
    }
}
