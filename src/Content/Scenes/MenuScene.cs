namespace Kelmoria.Content;

/// <summary>
/// The main menu: the tanks on their podium, with the player's name, trophies and wallet along the top, the battle panel and
/// the settings panel switched by the master animator of "Menu Canvas", and the pop-ups in front of everything.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const string ShopEntry = "SHOP";
    const int PopUpOrder = 16;
    const int BlockerOrder = 18;
    const int LoadingOrder = 20;
    const float VersionMargin = 24f;
    static readonly Vector2 VersionSize = new(240f, 40f);

    public static IEnumerable<Entity> Build()
    {
        var managers = StartingManagers.Build().ToArray();
        var profile = managers.Select(manager => manager.Find<PlayerInfo>()).OfType<PlayerInfo>().First();

        var bar = new TopBar();
        var version = VersionLabel(out var versionText);
        var loading = new LoadingScreenView("Loading Screen", LoadingOrder, "");
        var blocker = new Entity("Interaction Blocker", new Image { Colour = Colour.Clear, CatchesPointer = true }).Filling();

        var canvas = new MenuCanvas();
        var daily = new DailyEvent();
        var menu = Menu(daily, bar, loading, canvas, blocker);
        profile.mainMenuUI = menu;

        var (matchmaking, stage, tanks, battle, settings) = BattlePanel(menu);
        var (store, road, promotion) = Panels(menu, canvas, bar, battle);
        var crates = Crates(menu, battle, blocker);
        var adPlayer = AdClip.Build(out var adScreen);
        TankScreens.Plug(canvas, tanks, menu);
        StepBackThroughTankScreens(tanks, menu);
        var tools = new DebugMenuPanel();
        canvas.Entity.With([battle.Entity, .. tanks.Screens.Except([tanks.PodiumTap]), store.Entity, road.Entity, bar.Entity, tools.Corner, version, settings.Entity,
            .. tanks.Overlays]);

        var (popUps, notifications, back) = PopUps(profile, tanks, canvas, blocker, crates);

        return
        [
            .. managers,
            new("Main Menu", menu, daily, new TimeManager(), new AdManager(), new VersionNumber { versionText = versionText }, notifications, back,
                new ButtonLockManager()),
            .. matchmaking.Managers,
            tanks.Managers,
            road.Managers,
            stage,
            canvas.Entity,
            matchmaking.Screen,
            promotion,
            popUps,
            crates.Entity,
            crates.Screen,
            adPlayer,
            adScreen,
            Widgets.Screen("Blocker", BlockerOrder, blocker),
            loading.Entity,
            .. DebugMenuPanel.Build(tools),
        ];
    }

    /// <summary>The game's version at the bottom left.</summary>
    static Entity VersionLabel(out Label text)
    {
        var version = Widgets.Value("Version", out text, VersionSize, Theme.SmallestText)
            .Pinned(Anchor.BottomLeft, VersionSize, new(VersionMargin, VersionMargin / 2f));
        text.Align = Anchor.Left;
        return version;
    }

    /// <summary>
    /// The menu's own panel: the tank on its podium, the battle buttons, the entries to the other screens and the quests, with
    /// the settings panel that takes its place.
    /// </summary>
    static (Matchmaking Matchmaking, Entity Stage, RosterMenu Tanks, MenuBattlePanel Battle, SettingsPanel Settings) BattlePanel(MainMenuUI menu)
    {
        var matchmaking = new Matchmaking();
        var stage = TankStage.Build();
        var tanks = new RosterMenu(stage.FindBelow<MenuTankHolder>()!);
        // The tank on the podium opens the roster only from the menu's own panel, and goes with it.
        var battle = new MenuBattlePanel(matchmaking.BattleButtons, () => menu.MasterAnimator(MainMenuUI.SettingsPanel), tanks.PodiumTap);
        tanks.Wire(menu, matchmaking.Managers[0].Find<NetworkLobby>());
        tanks.Entry(battle, menu);
        var settings = new SettingsPanel();
        (menu._battlePanel, menu._MenuAnimator, menu._settingsPanel, menu._battleButtonObject) =
            (battle.Entity, battle.Animator, settings.Entity, matchmaking.BattleButtons);
        battle.Entity.Add(new UISafeAreaHandler());
        battle.Entity.Add(QuestPanel.Build(menu));
        return (matchmaking, stage, tanks, battle, settings);
    }

    /// <summary>The store, the trophy road, the rank promotion and the settings, each a panel of the master animator.</summary>
    static (StoreScreen Store, TrophyRoadScreen Road, Entity Promotion) Panels(MainMenuUI menu, MenuCanvas canvas, TopBar bar, MenuBattlePanel battle)
    {
        var store = new StoreScreen();
        store.Wire(menu);
        store.Fly(menu, canvas.Entity.Get<Canvas>(), bar.CoinIcon);
        canvas.Panel(MainMenuUI.ShopPanel, new StoreScreenBehaviour(), new StoreCloseBehaviour());
        battle.AddEntry(ShopEntry, "shop", () => menu.MasterAnimator(MainMenuUI.ShopPanel));
        var roadButton = new TrophyRoadButton();
        var road = new TrophyRoadScreen(roadButton);
        battle.Entries.Add(roadButton.Entity);
        road.Entity.Active = false;
        canvas.Panel(MainMenuUI.TrophyRoadPanel, new TrophyRoadScreenBehaviour { panel = road.Entity }, new TrophyRoadScreenCloseBehaviour());
        var (promotion, promotionHook) = PromotionWindow.Build();
        canvas.Panel(MainMenuUI.RankPromotionPanel, promotionHook);
        canvas.Panel(MainMenuUI.SettingsPanel, new SettingsScreenBehaviour(), new SettingsCloseBehaviour());
        return (store, road, promotion);
    }

    /// <summary>The crate opening and the four crate slots on the battle panel.</summary>
    static CratePanel Crates(MainMenuUI menu, MenuBattlePanel battle, Entity blocker)
    {
        var crates = new CratePanel(new CrateStage(), RewardCards.Register());
        // A crate bought in the store keeps the menu's blocker up until its panel is there to take the taps.
        crates.Manager._interactionBlocker = blocker;
        var slots = new CrateSlots();
        menu.crateQueSlots = slots.Slots;
        battle.Entity.Add(slots.Entity);
        return crates;
    }

    /// <summary>The tank screens open and close by themselves, in front of the battle panel, and the back key steps back through them.</summary>
    static void StepBackThroughTankScreens(RosterMenu tanks, MainMenuUI menu) =>
        tanks.Upgrades.menuStates = state =>
        {
            if (state == MainMenuUI.MenuPanel) tanks.Panels.Close();
            else menu.MasterAnimator(state);
        };

    /// <summary>The menu's own behaviour, which shows the wallet in the top bar and switches the panels and the loading screen.</summary>
    static MainMenuUI Menu(DailyEvent daily, TopBar bar, LoadingScreenView loading, MenuCanvas canvas, Entity blocker) => new()
    {
        _dailyEvent = daily,
        _playerNameInMenu = bar.PlayerName,
        _playerTrophiesInMenu = bar.Trophies,
        _playerGoldInMenu = bar.Coins,
        _playerGoldInShop = bar.Coins,
        _playerGemsShop = bar.Gems,
        _playerGemssInMenu = bar.Gems,
        _loadingText = loading.LoadingText,
        _LogoScreen = loading.Logo,
        loadingScreenAnimator = loading.Animator,
        _MasterAnimator = canvas.Master,
        _interactionBlocker = blocker,
    };

    /// <summary>
    /// The pop-ups in front of everything (the level-up, the name, the message dialog and the crate queue), the notifications
    /// that open them, and the back key that puts them away first.
    /// </summary>
    static (Entity PopUps, Notifications Notifications, BackButtonHandler Back) PopUps(
        PlayerInfo profile, RosterMenu tanks, MenuCanvas canvas, Entity blocker, CratePanel crates)
    {
        var popUps = Widgets.Screen("Pop-Ups", PopUpOrder);
        var dialog = new DialogPopup();
        var name = new DialogName(profile);
        var notifications = new Notifications
        {
            nameChangePopup = name.Entity,
            nameChangePopupCloseButton = name.Close,
            menuCanvas = popUps,
            floatingTextObject = Matchmaking.FloatingTextTemplate,
            expandingTextObject = Matchmaking.FloatingTextTemplate,
        };
        var levelUp = new LevelUpPopup(tanks.Abilities);
        notifications._popupAnimator = levelUp.Animator;
        dialog.Serve(notifications);
        name.Serve(notifications);
        var crateDialog = new CrateQueueDialog(notifications);
        popUps.With(levelUp.Entity, name.Entity, dialog.Entity, crateDialog.Entity);
        var back = new BackButtonHandler
        {
            masterAnimator = canvas.Master,
            popUpMessageObject = dialog.Entity,
            crateQueueDialog = crateDialog.Entity,
            closeCrateQueueDialog = crateDialog.Closes,
            nameChangePanelObject = name.Entity,
            nameChangeCloseButton = name.Close,
            interactionBlocker = blocker,
            tankPanels = tanks.Panels,
            lootBoxObject = crates.Manager._rewardChestPanel,
            lootboxNextRewardButton = crates.Manager._rewardChestButton,
        };
        return (popUps, notifications, back);
    }
}
