/*
 * Tries the store's daily deals in a small scene of its own, with Stage playing the ads. Install
 * registers the scene, Deals builds it, and Enter loads it and provides its Stage as the IAdStage;
 * this has to be repeated after each restart. The tests then click ad buttons or call MainMenuUI
 * directly, let time pass and read the outcome from SaveLoadManager.
 */
namespace Kelmoria.Game.Tests.Store;

public sealed class AdDealTests
{
    const string Scene = "Ad Deals";
    const float ClipSeconds = 5f;

    /// <summary>A clip that runs for some seconds unless the player closes it first.</summary>
    sealed class Stage : Component, IAdStage
    {
        /// <summary>
        /// Lets a test prove that one click started one ad.
        /// </summary>
        public int Plays;
        /// <summary>
        /// Kept from the latest Play, so that both the routine and CloseEarly can report the end;
        /// null until the first ad.
        /// </summary>
        Action? closed;

        public void Play(Action watched, Action closed)
        {
            Plays++;
            this.closed = closed;
            Start(Run(watched));
        }

        public void CloseEarly()
        {
            // Stopping the routine first keeps it from reaching its call to watched, so an ad
            // closed early reports only that it closed.
            StopRoutines();
            closed?.Invoke();
        }

        /// <summary>
        /// An ad that runs to its end reports watched and then closed. The call to watched is all
        /// that sets it apart from one closed early.
        /// </summary>
        IEnumerator<Wait> Run(Action watched)
        {
            yield return Wait.Seconds(ClipSeconds);
            watched();
            closed?.Invoke();
        }
    }

    static void Install()
    {
        Managers.Install();
        // The scene is given as a function, so its entities are built when it is called and not
        // here.
        Scenes.Register(Scene, () => [Managers.Build(), Deals()]);
    }

    static Entity Deals()
    {
        var stage = new Stage();
        var buttons = new ShopDealButtons
        {
            dailyCoinDealAdButton = new Button(),
            dailyPartTurretDealAdButton = new Button(),
            dailyPartHullDealAdButton = new Button(),
            dailyPartTrackDealAdButton = new Button(),
            dailyCrateDealAdButton = new Button(),
        };
        // The entities below hold the same button objects as ShopDealButtons. A new deal button
        // has to be added to both lists, or it gets no entity.
        Button[] all = [buttons.dailyCoinDealAdButton, buttons.dailyPartTurretDealAdButton, buttons.dailyPartHullDealAdButton,
            buttons.dailyPartTrackDealAdButton, buttons.dailyCrateDealAdButton];
        // One instance serves both as a component of the store and as the event that MainMenuUI
        // refers to.
        var daily = new DailyEvent();
        return new Entity("Store", new TimeManager(), new MainMenuUI { _dailyEvent = daily }, daily, new AdManager(), buttons, stage,
            new Entity("Buttons", [.. all.Select(button => new Entity("Ad Button", button))]));
    }

    static Player InStore() => Enter(Player.Start(new PlayerSetup { Install = Install }));

    static Player Enter(Player player)
    {
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        // Stage can be found only once the scene is loaded, hence the frames before this line. The
        // wait after it gives the ads time to load.
        player.Run(() => World.Current.Provide<IAdStage>(Scenes.Find<Stage>()!));
        return player.Wait(2f);
    }

    static ShopDealButtons Buttons => ShopDealButtons.instance!;

    static int Hulls(Player player) => player.Run(() => SaveLoadManager.instance.LoadHullParts());

    [Fact]
    public void An_ad_watched_to_the_end_grants_its_free_part_once_and_one_closed_early_grants_nothing()
    {
        using var player = InStore();
        // The setup runs twice, yet the click below has to play one ad and grant one part, so a
        // handler attached twice would show.
        player.Run(() => MainMenuUI.instance!.ShopDailySetup());
        player.Run(() => MainMenuUI.instance!.ShopDailySetup());

        player.Run(() => Buttons.dailyPartHullDealAdButton!.Click());
        Assert.Equal(1, player.Run(() => Scenes.Find<Stage>()!.Plays));
        player.Wait(ClipSeconds + 2f);
        Assert.Equal(1, Hulls(player));
        Assert.False(player.Run(() => SaveLoadManager.instance.LoadFreePartDailyState()));
        Assert.Single(player.Analytics, sent => sent.Name == "shop_daily_hull_free");

        // The parts share one free deal a day: after the hull part, a track ad leaves the counts
        // at one hull and no track.
        player.Run(() => Buttons.dailyPartTrackDealAdButton!.Click());
        player.Wait(ClipSeconds + 2f);
        Assert.Equal((1, 0), player.Run(() => (SaveLoadManager.instance.LoadHullParts(), SaveLoadManager.instance.LoadTrackParts())));
    }

    [Fact]
    public void Closing_the_coin_ad_early_pays_nothing_and_a_new_ad_is_ready_for_another_try()
    {
        using var player = InStore();
        player.Run(() => MainMenuUI.instance!.ShopDailySetup());
        player.Run(() => Buttons.dailyCoinDealAdButton!.Click());
        player.Wait(1f);
        player.Run(() => Scenes.Find<Stage>()!.CloseEarly());
        player.Wait(2f);
        Assert.Equal(0, player.Run(() => SaveLoadManager.instance.LoadSoftCurrency()));
        Assert.True(player.Run(() => AdManager.IsAdAvailable(AdUnit.DailyCoin, false)));

        player.Run(() => Buttons.dailyCoinDealAdButton!.Click());
        player.Wait(ClipSeconds + 3f);
        // The balance was 0 after the closed ad, so all 12 coins come from the second one.
        Assert.Equal(12, player.Run(() => SaveLoadManager.instance.LoadSoftCurrency()));
    }

    [Fact]
    public void The_crate_ad_is_not_loaded_again_once_watched()
    {
        using var player = InStore();
        player.Run(() => MainMenuUI.instance!.ShopDailySetup());
        // Without this check the one after the ad would prove nothing, as an ad that never loaded
        // is unavailable too.
        Assert.True(player.Run(() => AdManager.IsAdAvailable(AdUnit.DailyCrate, false)));
        player.Run(() => Buttons.dailyCrateDealAdButton!.Click());
        player.Wait(ClipSeconds + 3f);
        Assert.False(player.Run(() => AdManager.IsAdAvailable(AdUnit.DailyCrate, false)));
        Assert.False(player.Run(() => SaveLoadManager.instance.LoadFreeCrateDailyState()));
    }

    [Fact]
    public void A_daily_deal_is_claimed_once_a_day_across_restarts_and_comes_back_after_midnight()
    {
        using var player = InStore();
        player.Run(() => MainMenuUI.instance!.ShopDaily(DailyDeal.FreeCoins));
        player.Wait(3f);
        player.Run(() => MainMenuUI.instance!.ShopDaily(DailyDeal.FreeCoins));
        player.Wait(3f);
        // Two claims on the same day leave the pay of one, and each event is sent once.
        Assert.Equal(12, player.Run(() => SaveLoadManager.instance.LoadSoftCurrency()));
        Assert.Single(player.Analytics, sent => sent.Name == "shop_coins_7");
        Assert.Single(player.Analytics, sent => sent.Name == "shop_daily_coins_free");

        // An hour later it is still the same day, so the saved claim has to hold and the balance
        // stays at 12.
        Enter(player.Restart(TimeSpan.FromHours(1)));
        player.Run(() => MainMenuUI.instance!.ShopDaily(DailyDeal.FreeCoins));
        player.Wait(3f);
        Assert.Equal(12, player.Run(() => SaveLoadManager.instance.LoadSoftCurrency()));

        Enter(player.Restart(TimeSpan.FromDays(1)));
        player.Run(() => MainMenuUI.instance!.ShopDaily(DailyDeal.FreeCoins));
        player.Wait(3f);
        // The new day pays another 12 on top of the 12 saved before.
        Assert.Equal(24, player.Run(() => SaveLoadManager.instance.LoadSoftCurrency()));
    }
}
