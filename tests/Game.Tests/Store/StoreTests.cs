/*
 * Buys from the store as a player would, by tapping cards in a running menu, and then compares
 * wallet, labels, sounds and analytics. Most tests enter through InStore with a prepared save and
 * wait a fixed time for a purchase to settle before reading amounts. Two tests cut the game off at
 * each frame of a purchase and compare the wallet after the restart with Purse snapshots. Others
 * check the layout on several screens, a refused purchase, the daily deals across restarts, a
 * skipped ad and the ways out of the store.
 */
using Kelmoria.Game.Tests.Crates;
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Store;

public sealed class StoreTests
{
    /// <summary>Long enough for a rewarded ad to play to its end and its coins or parts to count up.</summary>
    const float AdAndCountUp = 9f;

    /// <summary>
    /// The wait after a purchase without an ad. Wallet amounts are read after it, when the flying
    /// icons are gone and the labels have counted up.
    /// </summary>
    const float CountUp = 3f;

    /// <summary>
    /// The name is put in the save before the test's own values, and the returned player already
    /// stands in the opened store.
    /// </summary>
    static Player InStore(Action<SaveFile> save) =>
        MenuPlayer.Start(file => save(file.Name("Kestrel"))).TapAndSettle(MenuScene.ShopEntry);

    /// <summary>
    /// Coins of 0 marks a crate row. The save starts with 1000 gems and 7 coins, so "500 Coins" at
    /// 46 must leave 954 gems and 507 coins, while a crate must leave the 7 coins alone until it is
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("CRATES", "Common Crate", 15, 0, "shop_crate_CommonCrate")]
    [InlineData("CRATES", "Rare Crate", 75, 0, "shop_crate_RareCrate")]
    [InlineData("CRATES", "Epic Crate", 230, 0, "shop_crate_EpicCrate")]
    [InlineData("COINS", "100 Coins", 10, 100, "shop_coins_1")]
    [InlineData("COINS", "200 Coins", 19, 200, "shop_coins_2")]
    [InlineData("COINS", "500 Coins", 46, 500, "shop_coins_3")]
    [InlineData("COINS", "1000 Coins", 90, 1000, "shop_coins_4")]
    [InlineData("COINS", "2000 Coins", 175, 2000, "shop_coins_5")]
    [InlineData("COINS", "5000 Coins", 420, 5000, "shop_coins_6")]
    public void Each_crate_and_coin_pack_costs_its_gems_and_gives_its_goods(string section, string card, int price, int coins, string reported)
    {
        using var player = InStore(save => save.Gems(1000).Coins(7));

        player.TapAndSettle(section).Tap(card).Wait(CountUp);

        Assert.Equal((1000 - price, 7 + coins), (player.Gems, player.Coins));
        Assert.Single(player.Analytics, sent => sent.Name == reported);
        Assert.Single(player.Analytics, sent => sent.Name == "first_click_shop");
        if (coins == 0)
        {
            // The crate type must be the card's name without its space, such as CommonCrate for
            // "Common Crate". The comparison is made only when the panel is found.
            if (player.Find<RewardChestManager>() is { } panel) Assert.Equal(card.Replace(" ", ""), player.Run(() => panel.crateType.ToString()));
        }
        else player.Sees((7 + coins).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Parts counts one kind only: the bundle's 15 means 15 turrets, 15 hulls and 15 tracks, so the
    /// total must rise by 45.
    /// </summary>
    [Theory]
    [InlineData("CRATES", "Common Crate", 15, 0, 0)]
    [InlineData("COINS", "500 Coins", 46, 500, 0)]
    [InlineData("DAILY", "Part Bundle", 15, 0, 15)]
    public void Ending_the_game_at_any_frame_of_a_purchase_loses_nothing_and_doubles_nothing(string section, string card, int price, int coins, int parts)
    {
        // Shared by the two lambdas below: the purchase writes these snapshots and the check after
        // a cut reads them.
        Purse before = default!, after = default!;
        var crateGems = 0;
        var frames = Cuts.EveryFrame(() => InStore(save => save.Gems(1000).Coins(7)).TapAndSettle(section), player =>
        {
            before = Purse.Of(player);
            player.Tap(card).Wait(CountUp);
            // Read before the crate is opened, because its gems go back into the wallet and the
            // sum at the end needs them: 1000 - 15 + crateGems.
            crateGems = player.Prefs.Int("GemsCrateLast");
            if (player.CanSee("Tap to open")) OpenToTheEnd(player);
            after = Purse.Of(player);
        }, again =>
        {
            var held = Purse.Of(again.Player);
            // Only two wallets are allowed after a cut, the one before the purchase or the one
            // after it. Gems gone without goods, or goods given twice, match neither, since the
            // record compares all five amounts.
            Assert.True(held == before || held == after, $"{(again.PowerCut ? "power cut" : "quit")} after {again.Frame} frames: {before} or {after} expected, {held} held");
            Assert.Equal(0, Unopened(again.Player));
        });

        Assert.Equal(before.Gems - price + crateGems, after.Gems);
        // The common crate and the part bundle both cost 15, so parts of 0 is what singles out the
        // crate. Its contents are not fixed in advance, which is why only a rise is asked of it,
        // while the other rows must match exactly.
        if (price == 15 && parts == 0) Assert.True(after.Coins > before.Coins && after.Parts > before.Parts, "the crate gave coins and parts");
        else Assert.Equal((before.Coins + coins, before.Parts + 3 * parts), (after.Coins, after.Parts));
        // The purchase waits three seconds for its count-up, so fewer frames than that would mean
        // the cuts had not covered it all.
        Assert.True(frames > 3 * Player.FrameRate, $"the purchase was cut at each of its frames, only {frames} of them");
    }

    [Fact]
    public void Ending_the_game_at_any_frame_of_the_free_crate_never_loses_it_and_pays_it_once()
    {
        Purse before = default!;
        Cuts.EveryFrame(() => InStore(save => save.Coins(7)), player =>
        {
            before = Purse.Of(player);
            player.Tap("Free Crate").WaitFor(() => player.CanSee("Tap to open"), AdAndCountUp, "the free crate");
            OpenToTheEnd(player);
        }, again =>
        {
            var held = Purse.Of(again.Player);
            // A true daily state means the crate is still free, hence the negation. The saved
            // state decides which wallet is expected: a claimed crate must be paid in full, an
            // unclaimed one must have changed nothing.
            var claimed = !again.Player.Run(() => SaveLoadManager.instance.LoadFreeCrateDailyState());
            var at = $"{(again.PowerCut ? "power cut" : "quit")} after {again.Frame} frames";

            // A basic crate holds two parts of one kind and a handful of coins.
            if (claimed) Assert.True(held.Parts == before.Parts + 2 && held.Coins > before.Coins && held.Gems == before.Gems, $"{at}: one basic crate expected above {before}, {held} held");
            else Assert.True(held == before, $"{at}: {before} expected, {held} held");
            Assert.Equal(0, Unopened(again.Player));
        });
    }

    /// <summary>
    /// Taps until the rewards are shown, since a crate takes several taps. After the first tap come
    /// at most eight more, 1.2 seconds apart, so a crate that never finishes can't hang the test.
    /// The panel must be on screen when this is called.
    /// </summary>
    static void OpenToTheEnd(Player player)
    {
        player.Wait(0.5f).Tap(CratePanel.OpenButton);
        for (var tap = 0; tap < 8 && !player.CanSee("Crate Rewards"); tap++) player.Wait(1.2f).Tap(CratePanel.OpenButton);
        player.Wait(1.5f).Tap(CratePanel.CloseButton).Wait(1f);
    }

    /// <summary>What an opened crate still holds back from the wallet.</summary>
    static int Unopened(Player player) =>
        ((string[])["TurretsCrateLast", "HullsCrateLast", "TracksCrateLast", "CoinsCrateLast", "GemsCrateLast"]).Sum(key => player.Prefs.Int(key)) +
        (player.Prefs.Has("CrateOwed") ? 1 : 0);

    /// <summary>
    /// A record, so that two wallets compare by value and print their amounts in a failure message.
    /// </summary>
    sealed record Purse(int Turrets, int Hulls, int Tracks, int Coins, int Gems)
    {
        public int Parts => Turrets + Hulls + Tracks;

        /// <summary>
        /// All five amounts are read in one Run call, so they belong to the same moment of the
        /// game.
        /// </summary>
        public static Purse Of(Player player) => player.Run(() =>
        {
            var save = SaveLoadManager.instance;
            return new Purse(save.LoadTurretParts(), save.LoadHullParts(), save.LoadTrackParts(), save.LoadSoftCurrency(), save.LoadHardCurrency());
        });
    }

    [Fact]
    public void The_button_of_the_section_in_view_stands_out_and_a_coin_pack_flies_its_coins_to_the_wallet()
    {
        // 100 gems cover both purchases below: 10 for the coins and 15 for the part bundle.
        using var player = InStore(save => save.Gems(100));
        Assert.Equal(["DAILY"], Wide(player));

        player.TapAndSettle("COINS");
        Assert.Equal(["COINS"], Wide(player));
        player.TapAndSettle("CRATES");
        Assert.Equal(["CRATES"], Wide(player));

        // The short wait catches the icons in mid-air. After the full count-up none may be left,
        // and the wallet must show the coins.
        player.TapAndSettle("COINS").Tap("100 Coins").Wait(0.3f);
        Assert.Equal(MainMenuUI.ShopCoinIcons(100), Flying(player, "coin"));
        player.Wait(CountUp);
        Assert.Equal(0, Flying(player, "coin"));
        Assert.Equal(100, player.Coins);
        Assert.Contains("REWARD:GOLD:LAST", player.Sounds);

        player.TapAndSettle("DAILY").Tap("Part Bundle").Wait(0.3f);
        // Ten icons of each kind fly even though the bundle holds 15 parts of each, so the icon
        // count is not the amount paid.
        Assert.Equal((10, 10, 10), (Flying(player, "turret"), Flying(player, "hull"), Flying(player, "track")));
        player.Wait(CountUp);
        Assert.Equal(0, Flying(player, "turret") + Flying(player, "hull") + Flying(player, "track"));
    }

    /// <summary>
    /// Returns the labels of the section buttons that are now wider than their starting width. The
    /// test expects exactly one, that of the section in view.
    /// </summary>
    static string[] Wide(Player player) => player.Run(() => Scenes.FindAll<StoreHighlighter>()
        .Where(highlighter => highlighter.buttonToHighlight!.Size.X > highlighter.btnStartWidth.X)
        .Select(highlighter => highlighter.Entity.FindBelow<Label>()!.Text).ToArray());

    /// <summary>
    /// Counts only active images directly under "Flying Icons", so the same icon elsewhere on the
    /// screen is not taken for one in flight.
    /// </summary>
    static int Flying(Player player, string icon) => player.Run(() =>
        Scenes.FindAll<Image>().Count(image => image.Entity.IsActive && image.Entity.Parent?.Name == "Flying Icons" && image.Entity.Name == $"Flying {icon}(Clone)"));

    /// <summary>
    /// The shapes run from very wide (2560 by 1080) to nearly square (1280 by 1024), because the
    /// view's height in relation to the cards decides where its foot falls.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1200)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void The_store_at_rest_cuts_no_card_at_the_foot_of_its_view(int width, int height)
    {
        using var player = MenuPlayer.Start(save => save.Name("Kestrel"), new(width, height)).TapAndSettle(MenuScene.ShopEntry);

        foreach (var section in (string[])["DAILY", "CRATES", "COINS"])
        {
            // The store opens on the daily section, so only the other two need a tap.
            if (section != "DAILY") player.TapAndSettle(section).Wait(1f);
            var (foot, cut, whole) = player.Run(() =>
            {
                // Screen Y grows upwards here, so the smallest Y of the view is its lower edge.
                var foot = Scenes.FindAll<ScrollView>().Single(view => view.Entity.Name == StoreScreen.ViewName).Entity.Box.ScreenRect.Min.Y;
                var goods = Scenes.FindAll<StoreCard>().Where(card => card.Entity.IsActive).Select(card => (card.cardName, card.Entity.Box.ScreenRect)).ToArray();
                // A card is cut when it reaches more than one pixel below the foot and more than
                // one above it. With the foot at 100, a card from 60 to 300 is cut, but one from
                // 99.5 to 300 counts as whole. The pixel of slack absorbs rounding.
                return (foot, goods.Where(card => card.ScreenRect.Min.Y < foot - 1f && card.ScreenRect.Max.Y > foot + 1f).Select(card => card.cardName).ToArray(),
                    goods.Count(card => card.ScreenRect.Min.Y >= foot - 1f));
            });

            Assert.True(cut.Length == 0, $"{section}: cut at {foot:0} px: {string.Join(", ", cut)}");
            // Without this an empty store would pass, as it has no card to cut.
            Assert.True(whole > 0, $"{section}: no card stands whole in the view");
        }
    }

    [Fact]
    public void A_crate_one_gem_short_costs_nothing_and_the_store_can_still_be_used()
    {
        // The common crate costs 15, so 14 is the largest amount that must still be refused.
        using var player = InStore(save => save.Gems(14));

        player.TapAndSettle("CRATES").Tap("Common Crate");

        player.Sees("Not enough resources!");
        Assert.Equal(14, player.Gems);
        player.Wait(CountUp).TapAndSettle("COINS").Tap("100 Coins").Wait(CountUp);
        // The refused crate left all 14 gems, and the coin pack then took 10 of them, which leaves
        // 4 and shows that the refusal did not block the store.
        Assert.Equal((4, 100), (player.Gems, player.Coins));
    }

    [Fact]
    public void Each_daily_deal_is_claimed_once_stays_claimed_that_day_and_is_back_after_midnight()
    {
        using var player = InStore(save => save.Gems(40).Coins(50));
        // Which kind of part is on offer can differ, so the card in view is looked up by its
        // possible names and used for the rest of the test.
        var coinPart = ShownCard(player, "2 Turrets", "2 Hulls", "2 Tracks");
        var freePart = ShownCard(player, "Free Turret", "Free Hull", "Free Track");

        // Each of the first three deals is tapped twice. The second tap must neither charge nor
        // pay again, which the sums below would show.
        player.Tap(coinPart).Wait(CountUp).Tap(coinPart).Wait(CountUp);
        player.Tap("Part Bundle").Wait(CountUp).Tap("Part Bundle").Wait(CountUp);
        player.Tap("Free Coins").Wait(AdAndCountUp).Tap("Free Coins").Wait(AdAndCountUp);
        player.Tap(freePart).Wait(AdAndCountUp);
        player.Tap("Free Crate").Wait(AdAndCountUp);

        // The free crate is left unopened on its panel; whatever it holds is in the wallet by the next start.
        var crate = (coins: player.Prefs.Int("CoinsCrateLast"), parts: player.Prefs.Int("TurretsCrateLast") + player.Prefs.Int("HullsCrateLast") + player.Prefs.Int("TracksCrateLast"));
        // The coin part costs 20 and the free coins pay 12, so 50 becomes 42, and the bundle takes
        // 40 gems down to 25. The parts are 2 bought, 45 from the bundle and 1 free, 48 in all.
        Assert.Equal((50 - 20 + 12, 40 - 15), (player.Coins, player.Gems));
        Assert.Equal(2 + 3 * 15 + 1, PartsTotal(player));
        Assert.Contains(player.Analytics, sent => sent.Name == "shop_crate_BasicCrate");
        Assert.Equal(5, player.ShownTexts.Count(text => text == "Claimed"));

        // An hour later it is still the same day, so all five deals must come back claimed and
        // another tap on the bundle must leave the 25 gems alone.
        player.Restart(TimeSpan.FromHours(1)).InMenu().TapAndSettle(MenuScene.ShopEntry);
        Assert.Equal(5, player.ShownTexts.Count(text => text == "Claimed"));
        player.Tap("Part Bundle").Wait(CountUp);
        Assert.Equal(25, player.Gems);

        player.Restart(TimeSpan.FromDays(1)).InMenu().TapAndSettle(MenuScene.ShopEntry);
        player.DoesNotSee("Claimed").Sees("Free").Sees("20").Sees("15");
        player.Tap("Free Coins").Wait(AdAndCountUp);
        // The 42 coins from the day before, whatever the unopened crate held, and 12 for the free
        // coins claimed anew.
        Assert.Equal(42 + crate.coins + 12, player.Coins);
        Assert.Equal(2 + 3 * 15 + 1 + crate.parts, PartsTotal(player));
    }

    [Fact]
    public void An_ad_skipped_before_its_end_pays_nothing_and_the_deal_stays_free()
    {
        using var player = InStore(save => save.Coins(0));

        // Closing the ad after one second comes well before its end, so no reward is due. The full
        // wait that follows shows that the same deal can still be claimed for its 12 coins.
        player.Tap("Free Coins").Wait(1f).Tap(AdClip.CloseName).Wait(CountUp);

        Assert.Equal(0, player.Coins);
        player.DoesNotSee("Claimed").Wait(CountUp).Tap("Free Coins").Wait(AdAndCountUp);
        Assert.Equal(12, player.Coins);
    }

    [Fact]
    public void The_back_button_and_Escape_both_lead_from_the_store_to_the_battle_panel()
    {
        using var player = InStore(save => save.Gems(0));
        player.TapAndSettle(StoreScreen.Back);
        Assert.True(player.CanPressBattle());

        player.TapAndSettle(MenuScene.ShopEntry).Press(Key.Escape).Wait(MenuPlayer.Settle);
        Assert.True(player.CanPressBattle());
    }

    /// <summary>
    /// Single throws unless exactly one of the names is on screen, so a missing card or two cards
    /// at once fail the test here.
    /// </summary>
    static string ShownCard(Player player, params string[] names) => names.Single(player.CanSee);

    static int PartsTotal(Player player) => player.Run(() =>
        SaveLoadManager.instance.LoadTurretParts() + SaveLoadManager.instance.LoadHullParts() + SaveLoadManager.instance.LoadTrackParts());
}
