/*
 * Answers questions about the road's rank and count and writes them to the saved preferences. The
 * save methods each store one field under its own key through Write, which flushes at once. The
 * naming methods turn a number into a metal and a tier: the static ones take a rank's stage, the
 * others the current rank.
 */
namespace Kelmoria.Game;

public sealed partial class TrophyRoadController
{
    public int GetUserCurrentTrophyCount() => _userTrophyCount;

    public int GetUserCurrentTrophyRoadRank() => _userTrophyRoadRank;

    /// <summary>
    /// Reading may also write: a record lower than the present count is raised and saved first.
    /// </summary>
    public int GetUserHighestTrophyCount()
    {
        if (_userHighestTrophyCount < _userTrophyCount)
        {
            _userHighestTrophyCount = _userTrophyCount;
            SaveUserHighestTrophyCountToPlayerprefs();
        }
        return _userHighestTrophyCount;
    }

    public RankName GetUserCurrentTrophyRoadRankName() => _userTrophyRoadRank switch
    {
        < 6 => RankName.Bronse,
        <= 10 => RankName.Silver,
        <= 15 => RankName.Gold,
        _ => RankName.Platinum,
    };

    public static string GetTrophyRoadRankNameByRank(int stage) => stage switch
    {
        <= 15 => "Bronze",
        <= 30 => "Silver",
        <= 45 => "Gold",
        _ => "Platinium",
    };

    /// <summary>
    /// Three stages share a tier and the tiers start over every 15 stages: stage 7 gives 6 / 3 + 1
    /// = 3, "III", and stage 16 gives "I" again.
    /// </summary>
    public static string GetTrophyRoadTierAsRomanNumerical(int stage) =>
        stage <= 0 ? "No tier!" : Roman((stage - 1) % 15 / 3 + 1);

    public string? GetUserCurrentTrophyRoadRankTier()
    {
        if (_userTrophyRoadRank is >= 1 and <= 5) return Roman(_userTrophyRoadRank);
        Log.Info($"Tier number not valid option. Tier number was {_userTrophyRoadRank}");
        return null;
    }

    static string Roman(int tier) => tier switch { 1 => "I", 2 => "II", 3 => "III", 4 => "IV", _ => "V" };

    /// <summary>
    /// The key is the step's id followed by the claimed suffix, so changing an id loses its stored
    /// claim.
    /// </summary>
    public void SaveTrophyRoadRewardToPlayerprefs(TrophyroadElementObject step) =>
        Write(step._trophyroadElementID + _claimedKey, step._claimed ? 1 : 0);

    public void SaveUserTrophyCountToPlayerprefs() => Write(_userTrophyCountKey, _userTrophyCount);

    public void SaveUserRankToPlayerprefs() => Write(_userTrophyRankKey, _userTrophyRoadRank);

    public void SaveUserHighestTrophyCountToPlayerprefs() => Write(_userHighestTrophyCountKey, _userHighestTrophyCount);

    /// <summary>The highest rank ever reached is only ever raised.</summary>
    public void SaveUserUnlockedRankToPlayerprefs()
    {
        // A stored 8 is kept when the field holds 5.
        if (!Prefs.Has(_userUnlockedRankKey) || Prefs.GetInt(_userUnlockedRankKey) < _userUnlockedRank) Write(_userUnlockedRankKey, _userUnlockedRank);
    }

    /// <summary>
    /// Changes only the stored value; the field keeps its own, and the next ordinary save writes
    /// that back.
    /// </summary>
    public void OverrideSaveUserTrophyCountToPlayerprefs(int trophyCount) => Write(_userTrophyCountKey, trophyCount);

    public void OverrideSaveUserRankToPlayerprefs(int userRank) => Write(_userTrophyRankKey, userRank);

    /// <summary>
    /// The highest unlocked rank is not written here; IncreaseUserRank saves it whenever it rises.
    /// </summary>
    public void SaveAllTrophyRoadData()
    {
        SaveUserTrophyCountToPlayerprefs();
        SaveUserRankToPlayerprefs();
        SaveUserHighestTrophyCountToPlayerprefs();
        foreach (var step in allTrophyRoadRewards) SaveTrophyRoadRewardToPlayerprefs(step);
    }

    public void IncreaseUserRank(int newRank)
    {
        if (newRank <= _userUnlockedRank) return;
        _userUnlockedRank = newRank;
        SaveUserUnlockedRankToPlayerprefs();
    }

    static void Write(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
