namespace Kelmoria.Content;

/// <summary>The main menu: the tanks on their podium, with the player's name, trophies and wallet along the top.</summary>
public static class MenuScene
{
    public const string Name = "Menu";
    const int LoadingOrder = 20;
    const float VersionMargin = 24f;
    static readonly Vector2 VersionSize = new(240f, 40f);

    public static IEnumerable<Entity> Build()
    {
        var bar = new TopBar();
        var version = Widgets.Value("Version", out var versionText, VersionSize, Theme.SmallestText)
            .Pinned(Anchor.BottomLeft, VersionSize, new(VersionMargin, VersionMargin / 2f));
        versionText.Align = Anchor.Left;
        var loading = new LoadingScreenView("Loading Screen", LoadingOrder, "");

        var menu = new MainMenuUI
        {
            _playerNameInMenu = bar.PlayerName,
            _playerTrophiesInMenu = bar.Trophies,
            _playerGoldInMenu = bar.Coins,
            _playerGemssInMenu = bar.Gems,
            _loadingText = loading.LoadingText,
            _LogoScreen = loading.Logo,
            loadingScreenAnimator = loading.Animator,
        };

        var matchmaking = new Matchmaking();
        var stage = TankStage.Build();
        var tanks = new RosterMenu(stage.FindBelow<MenuTankHolder>()!);
        tanks.Wire(menu, matchmaking.Managers[0].Find<NetworkLobby>(), matchmaking.BattleButtons);
        var canvas = Widgets.Screen("Menu Canvas", 0, [.. tanks.Screens, bar.Entity, version, matchmaking.BattleButtons, .. tanks.Overlays]);

        return
        [
            .. StartingManagers.Build(),
            new("Main Menu", menu, new VersionNumber { versionText = versionText }, matchmaking.PopUps(canvas)),
            .. matchmaking.Managers,
            tanks.Managers,
            stage,
            canvas,
            matchmaking.Screen,
            loading.Entity,
        ];
    }
}
