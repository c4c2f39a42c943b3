using Kelmoria.Game.Tests.Lobby;

namespace Kelmoria.Game.Tests.Results;

/// <summary>Players of the whole game who play battles to their result screens and go back to the menu, and what they keep.</summary>
static class ResultRoad
{
    /// <summary>A match of three minutes, its banners, the wait for the results, and some room for sudden death.</summary>
    public const float BattleSeconds = 300f;

    /// <summary>Long enough for the menu's timed steps and its music to have begun.</summary>
    const float MenuSettles = 3f;

    public static Player Expecting(this Player player) =>
        player.ExpectError("Replaicing left player").ExpectError("Adding Bot player").ExpectError("has lef the game").ExpectError("RPC_LobbyLocked!");

    /// <summary>Until the result screen offers the way back.</summary>
    public static Player UntilResults(this Player player) =>
        player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), BattleSeconds, "the result screen");

    public static Player BackToMenu(this Player player)
    {
        player.Tap(ResultScreen.MenuLabel);
        return player.WaitFor(() => player.Scene == MenuScene.Name, 5f, "the menu").Wait(MenuSettles);
    }

    /// <summary>What the player's progress holds now.</summary>
    public static Progress Progress(this Player player)
    {
        var saved = player.Prefs;
        return new(
            saved.Int("Vudad" + SaveLoadManager.tankTrophies),
            saved.Int("Vudad" + SaveLoadManager.tankExperience),
            saved.Int(SaveLoadManager.dailyBattles),
            saved.Int(SaveLoadManager.winStreak),
            (saved.Int(SaveLoadManager.rambageObjectiveHighScore), saved.Int(SaveLoadManager.rambageAssistHighScore), saved.Int(SaveLoadManager.rambageDamageHighScore)));
    }

    /// <summary>What the result screen worked out for the player, and whose results it gathered.</summary>
    public static Outcome Outcome(this Player player) => player.Run(() =>
    {
        var results = ResultController.instance!;
        return new Outcome(results._victory, results._totalTrophies, results.MatchExperience,
            (results._localPoints, results._localAssists, results._localDamage), [.. results.Arrived],
            [.. Scenes.FindAll<NetPlayerRecource>().Select(participant => (participant.npcNickName, participant.myTeam))]);
    });

    /// <summary>What a menu holds once the battle before it is over: it must be the same after every battle.</summary>
    public static Leftovers Leftovers(this Player player) => player.Run(() => new Leftovers(
        Scenes.Roots.Sum(root => root.Tree().Count()),
        World.Current.RoutineCount,
        AudioManager.Instance?.ActiveEmitters.Count ?? 0,
        GamemodeController.Announcements.Count + GamemodeController.StartMoments.Count,
        Scenes.FindAll<NetPlayerManager>().Count() + Scenes.FindAll<NetPlayerRecource>().Count(),
        ScoreSystem.instance is { } tally ? tally._objectivePointsCount + tally._assistCount + tally._damageCount : 0));
}

sealed record Progress(int Trophies, int Experience, int DailyBattles, int WinStreak, (int Kills, int Assists, int Damage) Records);

sealed record Outcome(bool Won, int Trophies, int Experience, (int Kills, int Assists, int Damage) Own, MatchResult[] Results,
    (string Name, int Team)[] Participants);

sealed record Leftovers(int Entities, int Routines, int Sounds, int Listeners, int Tanks, int Tally);
