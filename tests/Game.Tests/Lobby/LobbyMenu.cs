namespace Kelmoria.Game.Tests.Lobby;

/// <summary>A menu cut down to the road into battle: the lasting managers, the battle buttons, the panels and the pop-up.</summary>
static class LobbyMenu
{
    public const string Battle = "Battle";

    public static PlayerSetup Setup(string name, int seed, string version = "1.0.0") => new()
    {
        Seed = seed,
        Version = version,
        Save = save => save.Name(name),
        Install = Install,
    };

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
