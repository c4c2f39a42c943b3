namespace Kelmoria.Game;

/// <summary>The counts at which a milestone is worth reporting.</summary>
public sealed record AttributionSettings(int[] adsWatched, int[] matchesPlayed, int[] hoursPlayed, int[] heroesUpgraded)
{
    /// <summary>The kinds of milestone that the lists stand for.</summary>
    public enum LogType
    {
        MatchesPlayed,
        PlayTime,
        UpgradeCount,
    }

    public List<int> PlaytimesReached(int oldPlaytime, int newPlaytime)
    {
        Log.Info($"Old playtime was {oldPlaytime}, new playtime is {newPlaytime}");
        return [.. hoursPlayed.Where(hours => oldPlaytime < hours && hours <= newPlaytime)];
    }
}
