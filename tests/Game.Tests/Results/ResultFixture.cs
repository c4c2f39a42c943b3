namespace Kelmoria.Game.Tests.Results;

/// <summary>
/// The end of a battle without the battle: the HUD, the match's scores and the result screen, to which a test hands the
/// participants' results as the network would, and then the winner.
/// </summary>
static class ResultFixture
{
    public const string Scene = "Results";
    const string Lobby = "Lobby";

    /// <summary>A player alone and offline, looking at the battle's end, whose own side is the first team.</summary>
    public static Player Offline(Action<SaveFile>? save = null, int ownScore = 3, int enemyScore = 2)
    {
        var player = Player.Start(new PlayerSetup
        {
            Seed = 1,
            Save = file =>
            {
                file.Name("Mira");
                save?.Invoke(file);
            },
            Install = () => Install(ownScore, enemyScore),
        });
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Scenes.Load(Scene);
        });
        player.Wait(0.2f);
        // The player's own tank would have said so on its arrival.
        player.Run(() => ResultController.instance!._isTeam1 = true);
        return player;
    }

    static void Install(int ownScore, int enemyScore)
    {
        ThemeSprites.Register();
        // A battle's HUD leaves a battle that has no connection, so the player waits here until it is offline.
        Scenes.Register(Lobby, () => StartingManagers.Build());
        Scenes.Register(Scene, () =>
        [
            .. StartingManagers.Build(),
            new Entity("Gamemode", new GamemodeController { localPlayerTeam = TeamID.Team1, team1Score = ownScore, team2Score = enemyScore }),
            .. HudBattle.Build(),
            new ResultScreen().Entity,
        ]);
        Scenes.Register(UIController.MenuScene, () => StartingManagers.Build());
    }

    public static ResultController Results(this Player player) => player.Run(() => ResultController.instance!);

    /// <summary>The results arrive, one a frame, as they would from the network.</summary>
    public static Player Arrive(this Player player, params MatchResult[] results)
    {
        foreach (var result in results)
        {
            player.Run(() => ResultController.instance!.Receive(result));
            player.Frame();
        }
        return player;
    }

    /// <summary>The match is decided, and the reveal has had its time.</summary>
    public static Player Decide(this Player player, int winner)
    {
        player.Run(() => ResultController.instance!.SetWinner(winner));
        // The reveal shows every statistic a tenth of a second apart, and then the records.
        return player.Wait(ResultController.ResultWait + 5f);
    }

    public static MatchResult Own(int kills, int assists, int damage, TankModel tank = TankModel.Vudad, string name = "Mira") =>
        new(TeamID.Team1, name, kills, assists, damage, tank, IsLocal: true, "player 1");

    public static MatchResult Mate(string name, int kills, int assists, int damage, TankModel tank = TankModel.Vudad) =>
        new(TeamID.Team1, name, kills, assists, damage, tank, IsLocal: false, "bot " + name);

    public static MatchResult Enemy(string name, int kills, int assists, int damage, TankModel tank = TankModel.Vudad, string? sender = null) =>
        new(TeamID.Team2, name, kills, assists, damage, tank, IsLocal: false, sender ?? "bot " + name);
}
