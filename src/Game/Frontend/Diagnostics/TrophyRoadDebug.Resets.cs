/*
 * Each reset changes the live TrophyRoadController, its stored keys, or both, and does nothing
 * while there is no controller. The combined reset runs the local one, then the saved one, and
 * then clears the unlocked rank and highest count, which neither of them touches. Write saves
 * after each key.
 */
namespace Kelmoria.Game;

// The resets: back to the first rank, the road forgotten in memory, in the saved state, or in both.
public sealed partial class TrophyRoadDebug
{
    public void TEST_ResetTrophyRoadToRank1()
    {
        if (Road is not { } road) return;
        Write(road._userTrophyCountKey, RankOneTrophies);
        road._userTrophyCount = RankOneTrophies;
        Write(road._userTrophyRankKey, 1);
        foreach (var rank in road.allTrophyRoadRanks) rank._isObtained = false;
    }

    public void TEST_ResetLocalTrophyRoad()
    {
        if (Road is not { } road) return;
        foreach (var step in road.allTrophyRoadRewards) step._claimed = false;
        (road._userTrophyCount, road._userTrophyRoadRank) = (0, 0);
    }

    public void TEST_ResetSavedTrophyRoad()
    {
        if (Road is not { } road) return;
        // The save call takes the step itself, so its flags must be cleared first. This reset
        // therefore alters the steps in memory too, but not the count or rank held there.
        foreach (var step in road.allTrophyRoadRewards)
        {
            (step._claimed, step._unlocked) = (false, false);
            road.SaveTrophyRoadRewardToPlayerprefs(step);
        }
        Write(road._userTrophyCountKey, 0);
        Write(road._userTrophyRankKey, 0);
    }

    public void TEST_ResetLocalAndSavedTrophyRoad()
    {
        if (Road is not { } road) return;
        TEST_ResetLocalTrophyRoad();
        TEST_ResetSavedTrophyRoad();
        (road._userUnlockedRank, road._userHighestTrophyCount) = (0, 0);
        Write(road._userUnlockedRankKey, 0);
        Write(road._userHighestTrophyCountKey, 0);
    }

    static void Write(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
