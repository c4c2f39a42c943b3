/*
 * Plays crates through the real menu by taps alone, starting from a prepared save or from a new
 * player's first battle. Menu enters the menu on a prepared save, and Unlocked adds the tap that
 * starts the countdown and a restart with the waiting time gone by. The opening tests read Wallet
 * before the crate opens and Rolled once it has opened, then expect the wallet to hold the sum of
 * the two. Rolled must be read before TapThrough, because the rolled amounts are gone from the
 * store once their kinds are shown. The last test plays ads on the same menu and touches no crate.
 */
using Kelmoria.Game.Tests.Journey;
using Kelmoria.Game.Tests.Menu;
using Kelmoria.Game.Tests.Results;

namespace Kelmoria.Game.Tests.Crates;

/// <summary>Crates on the real menu, by taps: won, queued, unlocked, opened, and every reward in the wallet once.</summary>
public sealed class CrateMenuTests
{
    const float Settle = 1.5f;

    /// <summary>
    /// The test's own changes are applied last, on top of a save that is already launched, has the
    /// policy key set and carries a name, so the game goes to the menu without the first-start
    /// screens.
    /// </summary>
    static Player Menu(Action<SaveFile> save) =>
        Player.InMenu(file => save(file.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Kestrel"))).Wait(Settle);

    /// <summary>
    /// Slots count from 1 and the number is appended to the key. No start flag or ready time is
    /// written, so the crate lies in its slot locked until a tap starts it.
    /// </summary>
    static Action<SaveFile> Queued(CrateType crate, int slot = 1) => save => save.Int(SaveLoadManager.crateSlotCrate + slot, (int)crate);

    /// <summary>
    /// The fields stand in the same order as in Rolled, so the two can be added and compared as
    /// whole tuples.
    /// </summary>
    static (int turrets, int hulls, int tracks, int coins, int gems) Wallet(Player player) => player.Run(() =>
    {
        var save = SaveLoadManager.instance;
        return (save.LoadTurretParts(), save.LoadHullParts(), save.LoadTrackParts(), save.LoadSoftCurrency(), save.LoadHardCurrency());
    });

    /// <summary>What the crate rolled, from the moment it was rolled until its kinds are shown.</summary>
    static (int turrets, int hulls, int tracks, int coins, int gems) Rolled(Player player) => player.Run(() =>
        (Prefs.GetInt("TurretsCrateLast"), Prefs.GetInt("HullsCrateLast"), Prefs.GetInt("TracksCrateLast"), Prefs.GetInt("CoinsCrateLast"), Prefs.GetInt("GemsCrateLast")));

    static string Slot(int number) => $"{CrateSlots.SlotName} {number}";

    /// <summary>Taps the crate open, then on through every reward to the summary.</summary>
    static Player TapThrough(Player player)
    {
        player.Sees("Tap to open").Tap(CratePanel.OpenButton);
        // Each tap waits for the card before it to settle. The limit of eight ends the loop even
        // if the summary never comes, and the check below then reports it.
        for (var tap = 0; tap < 8 && !player.CanSee("Crate Rewards"); tap++) player.Wait(Settle).Tap(CratePanel.OpenButton);
        return player.Wait(Settle).Sees("Crate Rewards");
    }

    /// <summary>
    /// Starts the countdown in slot 1 and restarts the game with the given time passed. The wait
    /// must cover the crate's unlocking time, as two hours do for a common crate and eight for an
    /// epic one, or the slot will not offer to open.
    /// </summary>
    static Player Unlocked(CrateType crate, TimeSpan wait)
    {
        var player = Menu(Queued(crate));
        player.Tap(Slot(1)).Wait(Settle);
        player.Restart(wait).WaitFor(() => Scenes.ActiveName == "Menu", 30f, "the menu").Wait(Settle);
        return player;
    }

    [Fact]
    public void A_queued_crate_unlocks_opens_once_and_every_reward_lands_in_the_wallet_exactly()
    {
        using var player = Unlocked(CrateType.CommonCrate, TimeSpan.FromHours(2));
        player.Sees("OPEN");
        var before = Wallet(player);

        var slot = player.PlaceOf(Slot(1));
        // The debug button has to be reachable here, or its being out of reach after the opening
        // would prove nothing.
        player.PlaceOf(DebugMenuPanel.OpenButton);
        // The slot's place was taken beforehand, so the second tap lands on the same spot even
        // though the crate panel has come up in between. The pair of taps must open the crate only
        // once.
        player.Tap(slot).Tap(slot).Wait(Settle);
        Assert.Throws<PlayerCannotException>(() => player.PlaceOf(DebugMenuPanel.OpenButton));
        // Read now, while no kind has been shown yet; after TapThrough these values would be gone.
        var rolled = Rolled(player);
        Assert.True(rolled.turrets + rolled.hulls + rolled.tracks > 0, "a common crate holds parts");
        Assert.True(rolled.coins > 0 && rolled.gems > 0, "and coins and gems");
        // The last reward's card, the gems, goes with the crate and stands out over none of the summary.
        TapThrough(player).DoesNotSee("Gems").Tap(CratePanel.CloseButton).Wait(Settle);

        // Exact equality catches a reward paid twice as well as one that was lost.
        Assert.Equal((before.turrets + rolled.turrets, before.hulls + rolled.hulls, before.tracks + rolled.tracks, before.coins + rolled.coins, before.gems + rolled.gems), Wallet(player));
        // An emptied slot reads back as BasicCrate, so this says that the crate has left the
        // queue.
        Assert.Equal(CrateType.BasicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
        player.DoesNotSee("OPEN");

        // Rewards still owed from an opening are paid at the next start, so a second start must
        // find nothing left to pay.
        player.Restart().WaitFor(() => Scenes.ActiveName == "Menu", 30f, "the menu").Wait(Settle);
        Assert.Equal((before.turrets + rolled.turrets, before.hulls + rolled.hulls, before.tracks + rolled.tracks, before.coins + rolled.coins, before.gems + rolled.gems), Wallet(player));
    }

    /// <summary>
    /// The battles replay exactly for a seed. On this one the player's team wins the offline battle, and only a win puts a
    /// crate in a slot; the menu's roll of that crate then lands on a common crate, the one that takes two hours to unlock.
    /// </summary>
    const int WinningSeed = 1;

    [Fact]
    public void A_new_player_wins_a_battle_unlocks_its_crate_and_opens_it_two_hours_and_a_restart_later()
    {
        using var player = Player.Start(new PlayerSetup { Seed = WinningSeed }).Expecting();
        player.Consents().Names("Mira").DoesNotSee("UNLOCK");

        player.IntoOfflineBattle();
        new ScriptedPlayer(player).FightUntil(() => player.CanSee(ResultScreen.MenuLabel), ResultRoad.BattleSeconds);
        Assert.True(player.Outcome().Won, "the battle on this seed was lost");
        player.BackToMenu().Wait(Settle);

        // A locked crate shows one UNLOCK label, so the count tells how many slots the win has
        // filled.
        Assert.Equal(1, player.ShownTexts.Count(text => text == "UNLOCK"));
        Assert.Equal(CrateType.CommonCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
        // The two hours have already run for the settling time: 7200 seconds less about 1.5 leaves
        // 1 hour, 59 minutes and some seconds, and the seconds are not shown.
        player.Tap(Slot(1)).Wait(Settle).Sees("01H 59M").DoesNotSee("UNLOCK");

        // Only the tens of the minutes are given, so the time that the restart itself takes does
        // not matter as long as it stays under ten minutes.
        player.Restart().InMenu().Sees("01H 5").DoesNotSee("OPEN");
        player.Restart(TimeSpan.FromHours(2)).InMenu().Sees("OPEN");
        var before = Wallet(player);
        var slot = player.PlaceOf(Slot(1));
        player.Tap(slot).Tap(slot).Wait(Settle);
        var rolled = Rolled(player);
        TapThrough(player).Tap(CratePanel.CloseButton).Wait(Settle);

        Assert.True(rolled.coins > 0, "the crate was rolled");
        Assert.Equal(Sum(before, rolled), Wallet(player));
        Assert.Equal(CrateType.BasicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
        player.DoesNotSee("OPEN").DoesNotSee("UNLOCK");
    }

    [Fact]
    public void A_won_battle_puts_its_crate_in_the_first_free_slot()
    {
        // No battle is played: the stored match result alone makes the menu hand out a crate when
        // it opens. Slot 1 is taken, so the new crate has to go to slot 2.
        using var player = Menu(save => save.Int(SaveLoadManager.crateSlotCrate + 1, (int)CrateType.RareCrate).Int(SaveLoadManager.lastMatchResult, 1));

        Assert.Equal(CrateType.RareCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
        // The kind of the new crate is rolled, so the test asks only that the slot is no longer
        // empty.
        Assert.NotEqual(CrateType.BasicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(2)));
        Assert.Equal(2, player.ShownTexts.Count(text => text == "UNLOCK"));
    }

    [Fact]
    public void A_crate_still_counting_down_opens_at_once_for_its_gems_and_not_without_them()
    {
        using var player = Menu(save => Queued(CrateType.RareCrate)(save.Gems(100)));
        player.Tap(Slot(1)).Wait(Settle);
        player.Sees("03H 59M").Tap(Slot(1)).Wait(Settle);
        // Escape must close the dialog without opening the crate, so the next tap on the slot has
        // to bring the same offer back.
        player.Sees("Rare Crate").Sees("Open Now!").Press(Key.Escape).Wait(Settle).DoesNotSee("Open Now!");
        player.Tap(Slot(1)).Wait(Settle).Sees("Open Now!");

        player.Tap(CrateQueueDialog.OpenNow).Wait(Settle);

        // The price comes to 73 or 74 gems, which leaves 27 or 26 of the 100.
        Assert.InRange(player.Gems, 100 - 74, 100 - 73);
        player.Sees("Tap to open");
        Assert.Equal(CrateType.BasicCrate, player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)));
    }

    [Fact]
    public void Ending_the_game_at_any_frame_of_an_opening_loses_nothing_and_doubles_nothing()
    {
        (int turrets, int hulls, int tracks, int coins, int gems) before = default, rolled = default;
        // Both variables are filled by the play and read by the checks. The full play comes first,
        // so they are set before any check runs, and a replay that is cut before the roll keeps
        // the value from the earlier play on the same seed.
        var cut = Cuts.EveryFrame(() => Unlocked(CrateType.EpicCrate, TimeSpan.FromHours(8)), player =>
        {
            before = Wallet(player);
            player.Tap(Slot(1)).WaitFor(() => player.CanSee("Tap to open"), 5f, "the crate panel");
            rolled = Rolled(player);

            // The player keeps tapping, now and then faster than the panel lets the next reward out.
            for (var tap = 0; tap < 12 && !player.CanSee("Crate Rewards"); tap++) player.Wait(0.4f + tap % 3 * 0.3f).Tap(CratePanel.OpenButton);
            player.Wait(Settle).Tap(CratePanel.CloseButton).Wait(Settle);
        }, again =>
        {
            // The slot decides what is owed: a crate still queued must have paid nothing, and one
            // that has left the slot must have paid everything, even if the game ended before its
            // rewards were shown.
            var stillQueued = again.Player.Run(() => SaveLoadManager.instance.LoadCrateQueSlotCrate(1)) == CrateType.EpicCrate;
            var expected = stillQueued ? before : Sum(before, rolled);
            Assert.True(expected == Wallet(again.Player), $"{(again.PowerCut ? "power cut" : "closed")} after {again.Frame} frames: {expected} expected, {Wallet(again.Player)} held");
            // No rolled amount may stay in the store after the restart, or it could be paid again.
            Assert.Equal(default, Rolled(again.Player));
        });

        Assert.True(rolled.coins > 0, "the crate was rolled");
        // Guards against an opening that ends early, which would leave few frames to cut and let
        // the test pass without trying much.
        Assert.True(cut > 400, $"the opening was cut at each of its frames, only {cut} of them");
    }

    static (int, int, int, int, int) Sum((int turrets, int hulls, int tracks, int coins, int gems) a, (int turrets, int hulls, int tracks, int coins, int gems) b) =>
        (a.turrets + b.turrets, a.hulls + b.hulls, a.tracks + b.tracks, a.coins + b.coins, a.gems + b.gems);

    [Fact]
    public void An_ad_closed_before_its_end_earns_nothing_and_one_watched_to_the_end_earns_its_reward()
    {
        using var player = Menu(_ => { });
        var results = new List<bool>();
        // The first callback reports the reward and the second the end of the ad, and the list
        // keeps the order in which they come.
        player.Run(() => World.Current.Find<IAdStage>()!.Play(() => results.Add(true), () => results.Add(false)));
        player.Wait(3f).Sees("Reward in").Tap(AdClip.CloseName).Wait(Settle);
        Assert.Equal([false], results);
        player.DoesNotSee("Reward in");

        player.Run(() => World.Current.Find<IAdStage>()!.Play(() => results.Add(true), () => results.Add(false)));
        player.Wait(AdClip.ClipSeconds + 0.2f).Sees("Reward earned!").Wait(1f).DoesNotSee("Reward earned!");
        // The first false is from the ad closed early. The one watched through adds true for the
        // reward and then false as it closes, so a false alone means that nothing was earned.
        Assert.Equal([false, true, false], results);
    }
}
