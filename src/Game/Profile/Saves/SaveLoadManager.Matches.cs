namespace Kelmoria.Game;

public sealed partial class SaveLoadManager
{
    public const string rambageObjectiveHighScore = "RAMBAGE_OBJECTIVE_HIGHSCORE";
    public const string rambageAssistHighScore = "RAMBAGE_ASSIST_HIGHSCORE";
    public const string rambageDamageHighScore = "RAMBAGE_DAMAGE_HIGHSCORE";
    public const string winStreak = "WIN_STREAK";
    public const string lastMatchResult = "LAST_MATCH_RESULT";
    public const string disconnectNotification = "NOTIFICATION_DISCONNECT";

    // Kept by name only: the total is the sum over the tanks, and matches are counted by day.
    public const string playerTrophies = "TOTAL_TROPHIES";
    public const string playedMatches = "PLAYED_MATCHES";

    public int LoadRambageObjectiveHighScore() => Prefs.GetInt(rambageObjectiveHighScore);
    public int LoadRambageAssistHighScore() => Prefs.GetInt(rambageAssistHighScore);
    public int LoadRambageDamageHighScore() => Prefs.GetInt(rambageDamageHighScore);

    public void SaveRambageObjectiveHighScore(int score) => KeepBest(rambageObjectiveHighScore, score);
    public void SaveRambageAssistHighScore(int score) => KeepBest(rambageAssistHighScore, score);
    public void SaveRambageDamageHighScore(int score) => KeepBest(rambageDamageHighScore, score);

    public int LoadWinStreak() => Prefs.GetInt(winStreak);
    public void SaveWinStreak() => Add(winStreak, 1);
    public void ResetWinStreak() => Prefs.SetInt(winStreak, 0);

    public bool LoadDisconnectNotification() => Flag(disconnectNotification);
    public void SaveDisconnectNotification(int state) => Prefs.SetInt(disconnectNotification, state);

    /// <summary>Keeps nothing: <see cref="SaveDailyBattle"/> counts the matches.</summary>
    public void SavePlayedMatches() { }

    public void SavePreviousMatchState(int won) => Prefs.SetInt(lastMatchResult, won);

    /// <summary>Whether the last match was won. Asking forgets it, so that a win is rewarded once.</summary>
    public bool LoadPreviousMatchState()
    {
        var won = Flag(lastMatchResult);
        SavePreviousMatchState(0);
        return won;
    }

    static void KeepBest(string key, int score)
    {
        if (score > Prefs.GetInt(key)) Prefs.SetInt(key, score);
    }
}
