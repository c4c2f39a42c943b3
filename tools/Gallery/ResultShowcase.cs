using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// A scene for photographing the end of a battle: the arena behind the victory and the defeat banners, and then the result
/// screen with six players' results and its rewards panel over it.
/// </summary>
static class ResultShowcase
{
    public const string Scene = "Result Showcase";
    const string CameraName = "Showcase Camera";
    static readonly Vector3 CameraAt = new(-14f, 9f, -2f);

    static readonly MatchResult[] Results =
    [
        new(TeamID.Team1, "Tomas", 2, 3, 1460, TankModel.Deroduv, false, "player 2"),
        new(TeamID.Team2, "Zorvak", 3, 1, 1720, TankModel.Razarad, false, "bot Zorvak"),
        new(TeamID.Team1, "Mira", 4, 3, 2210, TankModel.Vudad, true, "player 1"),
        new(TeamID.Team2, "Quillon", 1, 2, 980, TankModel.Vudad, false, "bot Quillon"),
        new(TeamID.Team1, "Ilse", 1, 4, 1130, TankModel.Razarad, false, "bot Ilse"),
        new(TeamID.Team2, "Brisket", 0, 1, 640, TankModel.Deroduv, false, "bot Brisket"),
    ];

    public static void Install()
    {
        ThemeSprites.Register();
        Scenes.Register(Scene, Build);

        // A battle's HUD leaves for the menu when it has no connection; an offline one always has.
        Multiplayer.Net.OfflineMode = true;
    }

    static IEnumerable<Entity> Build()
    {
        var camera = new Entity(CameraName, new Camera { FieldOfView = 50f, Lighting = Arena.Lighting, Sky = Sky.Day }) { Position = CameraAt };
        camera.LookAt(new(0f, 0f, 0f));
        var screen = new BattleScreen(3f);
        screen.Banners.Entity.Active = false;
        return
        [
            .. StartingManagers.Build(),
            new Entity("Save", new SaveLoadManager()),
            new Entity("Gamemode", new GamemodeController { localPlayerTeam = TeamID.Team1, team1Score = 7, team2Score = 4 }),
            Arena.Build(),
            camera,
            screen.Entity,
            new ResultScreen().Entity,
            .. HudBattle.Build(),
        ];
    }

    public static void Victory() => Banners(won: true);

    public static void Defeat() => Banners(won: false);

    static void Banners(bool won)
    {
        // As at the end of a match, the player's own controls have gone.
        if (UIController.instance is { } hud)
        {
            hud.ShowInputPanel(false);
            hud._playerHealthBar?.Active = false;
        }
        var end = Scenes.Find(BattleScreen.CanvasName)!.FindChild("End Screen")!;
        end.Active = true;
        foreach (var part in end.Children) part.Active = false;
        string[] shown = won
            ? ["Background Tint", "Victory Glow", BattleBanners.Victory, "Victory Line"]
            : ["Background Tint", "Defeat Glow", BattleBanners.Defeat, "Defeat Line"];
        foreach (var part in end.Children.Where(part => shown.Contains(part.Name))) part.Active = true;
        var scores = end.Children.Where(part => part.Name.EndsWith("End Score", StringComparison.Ordinal)).ToArray();
        var (own, enemy) = won ? (scores[0], scores[1]) : (scores[2], scores[3]);
        (own.Active, enemy.Active) = (true, true);
        own.Get<Label>().Text = won ? "7" : "4";
        enemy.Get<Label>().Text = won ? "4" : "6";
    }

    /// <summary>Six results come in and the first team wins, with the player of the second place its star.</summary>
    public static void Results6()
    {
        Scenes.Find(BattleScreen.CanvasName)!.FindChild("End Screen")!.Active = false;
        var results = ResultController.instance!;
        results._isTeam1 = true;
        foreach (var result in Results) results.Receive(result);
        results.SetWinner(1);
    }

    public static void Rewards() => ResultController.instance!.ShowScorePanel();
}
