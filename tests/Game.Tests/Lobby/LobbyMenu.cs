namespace Kelmoria.Game.Tests.Lobby;

/// <summary>A menu cut down to the road into battle: the lasting managers, the battle buttons, the panels and the pop-up.</summary>
static class LobbyMenu
{
    public const string Battle = "Battle";

    /// <summary>Long enough for the menu to come out from behind its loading screen.</summary>
    const float SettleSeconds = 1f;

    /// <summary>An installation whose player has that name (none when null) and whatever else is saved.</summary>
    public static PlayerSetup Setup(string? name, int seed, string version = "1.0.0", Action<SaveFile>? also = null) => new()
    {
        Seed = seed,
        Version = version,
        Save = save =>
        {
            if (name is not null) save.Name(name);
            also?.Invoke(save);
        },
        Install = Install,
    };

    /// <summary>A player on the crowd's network, in the menu and free to press a battle button.</summary>
    public static Player Enter(this Crowd crowd, string name, int seed, string version = "1.0.0") =>
        InMenu(crowd.Join(setup: Setup(name, seed, version)));

    /// <summary>A player without a network, in the menu and free to press a battle button.</summary>
    public static Player Enter(string name, int seed) => InMenu(Player.Start(Setup(name, seed)));

    public static Player InMenu(Player player) =>
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(SettleSeconds);

    public static void Install()
    {
        ThemeSprites.Register();
        NetPrefabs.Register();
        Scenes.Register(MenuScene.Name, Build);
        Scenes.Register(Managers.NextScene, () => [Managers.Build()]);
        Scenes.Register(Battle, () => [Managers.Build()]);
    }

    static IEnumerable<Entity> Build()
    {
        var loading = new LoadingScreenView("Loading Screen", 20, "");
        var menu = new MainMenuUI { _loadingText = loading.LoadingText, _LogoScreen = loading.Logo, loadingScreenAnimator = loading.Animator };
        var matchmaking = new Matchmaking();
        var canvas = Widgets.Screen("Menu Canvas", 0, matchmaking.BattleButtons);
        var nameDialog = new Entity("Name Dialog", new Entity("Close"));
        var notifications = new Notifications
        {
            nameChangePopup = nameDialog,
            nameChangePopupCloseButton = nameDialog.Children[0],
            menuCanvas = canvas,
            floatingTextObject = new Template("Floating Text", () => new Entity("Floating Text", new Label())),
        };
        matchmaking.Serve(notifications);

        return [Managers.Build(), new Entity("Main Menu", menu, notifications), .. matchmaking.Managers, canvas, matchmaking.Screen, loading.Entity, nameDialog];
    }
}
