/*
 * Checks the store that keeps wallets, tank progress, crate slots, daily deals and streaks. Each
 * test starts a player, often with a prepared save, calls SaveLoadManager inside player.Run and
 * reads the result back through a loader or from the raw key. The save methods differ in what they
 * do with the old value: currencies and experience are added to it, a level replaces it, and a
 * high score only ever rises. Crate slots count from 1, which leaves 0 free to mean that no slot
 * is available.
 */
namespace Kelmoria.Game.Tests.Profile;

public sealed class SavedStateTests
{
    /// <summary>
    /// Looked up at each use, so a test cannot go on with a store from an earlier player or run.
    /// </summary>
    static SaveLoadManager Save => SaveLoadManager.instance;

    [Fact]
    public void A_fresh_install_starts_with_an_empty_wallet_and_first_level_tanks()
    {
        using var player = Managers.Start();

        player.Run(() =>
        {
            Assert.Equal((0, 0, 0, 0, 0), (Save.LoadSoftCurrency(), Save.LoadHardCurrency(), Save.LoadTurretParts(),
                Save.LoadHullParts(), Save.LoadTrackParts()));
            foreach (var tank in Enum.GetValues<TankModel>())
            {
                Assert.Equal((1, 1, 1, 1), (Save.LoadTankLevel(tank), Save.LoadTurretLevel(tank), Save.LoadHullLevel(tank),
                    Save.LoadTrackLevel(tank)));
                Assert.Equal((0, 0), (Save.LoadTankExperience(tank), Save.LoadTankTrophies(tank)));
                // This includes the first tank. TankStatsTests sees that one owned after calling
                // UnlockList.InitializeList, which this test does not do.
                Assert.False(Save.LoadTankUnlockState(tank) || Save.LoadTurretUnlockState(tank) || Save.LoadHullUnlockState(tank)
                    || Save.LoadTrackUnlockState(tank));
            }

            Assert.Equal((TankModel.Vudad, TankModel.Vudad), (Save.LoadCurrentTank(), Save.LoadValidTank()));
            // True means that the deal can still be taken, so a key that was never saved has to
            // read as true.
            Assert.True(Save.LoadFreeCoinsDailyState() && Save.LoadFreePartDailyState() && Save.LoadFreeCrateDailyState()
                && Save.LoadPartsForCoinsDailyState() && Save.LoadPartsForGemsDailyState());
            // A missing stamp reads as the word "empty" and a missing crate time as the word
            // "null". Both are ordinary text, so a null check would not catch them.
            Assert.Equal("empty", Save.LoadNextDayStamp());
            // Runs from 1 up to and including CrateSlots, since there is no slot 0.
            for (var slot = 1; slot <= SaveLoadManager.CrateSlots; slot++)
            {
                Assert.Equal((CrateType.BasicCrate, false, "null"),
                    (Save.LoadCrateQueSlotCrate(slot), Save.LoadCrateQueSlotStart(slot), Save.LoadCrateQueSlotReadyTime(slot)));
            }
            Assert.Equal(1, Save.GetFirstFreeSlot());
            Assert.True(Save.CanOpenCrateFromQue());
        });
    }

    [Fact]
    public void Wallets_and_records_add_up_and_nothing_stops_at_zero()
    {
        // The amounts are picked to add up: 30 coins less 50 leave -20, and 10 + 20 + 30 trophies
        // make the player's 60.
        using var player = Managers.Start(save => save.Coins(30).Trophies(TankModel.Vudad, 10).Trophies(TankModel.Deroduv, 20)
            .Trophies(TankModel.Razarad, 30));

        player.Run(() =>
        {
            Save.SaveSoftCurrency(-50);
            // Experience adds up, 95 + 5 = 100, whereas the level saved below simply becomes the
            // last value, 3, even though 4 came before.
            Save.SaveTankExperience(TankModel.Razarad, 95);
            Save.SaveTankExperience(TankModel.Razarad, 5);
            Save.SaveTankLevel(TankModel.Razarad, 4);
            Save.SaveTankLevel(TankModel.Razarad, 3);
            Save.SaveRambageDamageHighScore(800);
            // Lower than the 800 already stored, so it must change nothing.
            Save.SaveRambageDamageHighScore(500);
            Save.SaveWinStreak();
            Save.SaveWinStreak();
        });

        Assert.Equal(-20, player.Coins);
        player.Run(() =>
        {
            Assert.Equal((100, 3), (Save.LoadTankExperience(TankModel.Razarad), Save.LoadTankLevel(TankModel.Razarad)));
            Assert.Equal(800, Save.LoadRambageDamageHighScore());
            // The player's trophies are the sum over the tanks; the test never saves a total
            // itself.
            Assert.Equal(60, Save.LoadPlayerTrophies());
            Assert.Equal(2, Save.LoadWinStreak());
            Save.ResetWinStreak();
            Assert.Equal(0, Save.LoadWinStreak());
        });
    }

    [Fact]
    public void A_wallet_that_would_overflow_stops_at_its_largest_amount()
    {
        // Both wallets start 5 short of their limit and then move 10 towards it. Plain int
        // arithmetic would wrap round to the other sign, so the sum has to be held at the limit.
        using var player = Managers.Start(save => save.Coins(int.MaxValue - 5).Gems(int.MinValue + 5));

        player.Run(() =>
        {
            Save.SaveSoftCurrency(10);
            Save.SaveHardCurrency(-10);
        });

        Assert.Equal((int.MaxValue, int.MinValue), (player.Coins, player.Gems));
    }

    [Fact]
    public void A_victory_is_reported_once()
    {
        using var player = Managers.Start();

        player.Run(() => Save.SavePreviousMatchState(1));

        // Reading the victory also clears it. The tuple is evaluated from left to right, so the
        // first read gets true and the second false.
        Assert.Equal((true, false), player.Run(() => (Save.LoadPreviousMatchState(), Save.LoadPreviousMatchState())));
    }

    /// <summary>
    /// The name must match exactly, letter case included: "razarad" falls back to Vudad just as the
    /// unknown "Ranger" does.
    /// </summary>
    [Theory]
    [InlineData("Deroduv", TankModel.Deroduv)]
    [InlineData("Razarad", TankModel.Razarad)]
    [InlineData("Ranger", TankModel.Vudad)]
    [InlineData("razarad", TankModel.Vudad)]
    public void A_saved_tank_name_reads_as_its_model_or_else_as_the_first_tank(string saved, TankModel read)
    {
        // The same text goes under both keys because the current and the valid tank are read by
        // separate loaders.
        using var player = Managers.Start(save => save.String(SaveLoadManager.tankName, saved).String(SaveLoadManager.validTankName, saved));

        Assert.Equal((read, read), player.Run(() => (Save.LoadCurrentTank(), Save.LoadValidTank())));
    }

    /// <summary>
    /// The casts make values outside the enum, which C# allows. They are stored as 0, the same
    /// number as BasicCrate, which stands for an empty slot.
    /// </summary>
    [Theory]
    [InlineData(CrateType.CommonCrate, 1)]
    [InlineData(CrateType.EpicCrate, 3)]
    [InlineData(CrateType.BasicCrate, 0)]
    [InlineData((CrateType)4, 0)]
    [InlineData((CrateType)(-1), 0)]
    public void Only_a_real_crate_can_wait_in_a_slot(CrateType crate, int stored)
    {
        using var player = Managers.Start();

        player.Run(() => Save.SaveCrateQueSlotCrate(2, crate));

        // The default of -99 proves that a 0 was written, where a plain 0 could also come from a
        // missing key.
        Assert.Equal(stored, player.Prefs.Int(SaveLoadManager.crateSlotCrate + 2, -99));
        Assert.Equal((CrateType)stored, player.Run(() => Save.LoadCrateQueSlotCrate(2)));
    }

    [Fact]
    public void Crates_fill_the_queue_from_its_first_free_slot_and_unlock_one_at_a_time()
    {
        // The 7 in slot 3 is no crate, so that slot reads as BasicCrate and counts as free. That
        // makes 3 the first free slot, after the crates in 1 and 2.
        using var player = Managers.Start(save => save.Int(SaveLoadManager.crateSlotCrate + 1, 1).Int(SaveLoadManager.crateSlotCrate + 2, 2)
            .Int(SaveLoadManager.crateSlotCrate + 3, 7));

        player.Run(() =>
        {
            Assert.Equal(CrateType.BasicCrate, Save.LoadCrateQueSlotCrate(3));
            Assert.Equal(3, Save.GetFirstFreeSlot());
            Save.SaveCrateQueSlotCrate(3, CrateType.RareCrate);
            Save.SaveCrateQueSlotCrate(4, CrateType.CommonCrate);
            // All the slots are taken now, and 0 says so.
            Assert.Equal(0, Save.GetFirstFreeSlot());

            // One started slot is enough to hold back the others, whichever slot it is.
            Save.SaveCrateQueSlotStart(4, 1);
            Assert.False(Save.CanOpenCrateFromQue());
        });
    }

    [Fact]
    public void A_new_day_resets_the_counters_and_brings_the_deals_back()
    {
        using var player = Managers.Start();

        player.Run(() =>
        {
            // Moves the counters and two of the deals off their starting values first, as
            // otherwise the resets below would have nothing to show.
            Save.SaveDailyBattle();
            Save.SaveDailySession();
            Save.SaveDailyBattlesRewardState(1);
            Save.SaveFreeCoinsDailyState(0);
            Save.SavePartsForGemsDailyState(0);
            Assert.False(Save.LoadFreeCoinsDailyState() || Save.LoadPartsForGemsDailyState());

            // Two separate resets: the first clears counts and the battle reward, the second makes
            // the deals available again. A new day needs both.
            Save.ResetDailyCounters();
            Save.ResetDailyDeals();

            Assert.Equal((0, 0, false), (Save.LoadDailyBattles(), Save.LoadDailySessions(), Save.LoadDailyBattlesRewardState()));
            Assert.True(Save.LoadFreeCoinsDailyState() && Save.LoadPartsForGemsDailyState());
        });
    }

    [Fact]
    public void One_store_lasts_through_every_scene_and_the_progress_through_a_restart()
    {
        using var player = Managers.Start();
        var first = player.Run(() => Save);
        player.Run(() => Save.SaveHardCurrency(14));

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);

        // The first store survives the scene change and no second one stays beside it, so
        // references to it remain good.
        Assert.Same(first, player.Run(() => Save));
        Assert.Single(player.Run(() => Scenes.FindAll<SaveLoadManager>().ToArray()));

        player.Restart();
        // The restart ends the running store, so the 14 gems have to come from the save.
        Assert.Equal(14, player.Gems);
    }
}
