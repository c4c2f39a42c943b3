/*
 * Holds the trophy road's state and restores it from the saved preferences. On its first frame the
 * one kept instance resets its fields, loads the counts and claims into the two lists, and then
 * copies the lists onto the steps. The ranks and steps must be in place before that frame, since
 * loading walks them. From then on the lists and the steps' flags describe the same state, matched
 * by position.
 */
namespace Kelmoria.Game;

/// <summary>
/// The trophy road's model: a count of road trophies, the rank it has reached, and the steps that unlock as the count
/// passes them and that the player claims one at a time. It keeps its own saved keys.
/// </summary>
public sealed partial class TrophyRoadController : Component
{
    public const string File = "trophyroad.json";

    /// <summary>
    /// Ranks count from 1, so rank n stands at index n - 1 of the rank list.
    /// </summary>
    public int _userTrophyCount, _userHighestTrophyCount, _userTrophyRoadRank = 1, _userUnlockedRank = 1;
    public bool promotionAvailable, dataLoadComplete;
    public List<TrophyroadElementObject> allTrophyRoadRewards = [];
    public List<TrophyRoadRank> allTrophyRoadRanks = [];
    public List<bool> userClaimedTrophyList = [], userUnlockedTrophyList = [];

    public readonly string _claimedKey = "_claimed";
    public readonly string _userTrophyCountKey = "_userTrophyCount";
    public readonly string _userHighestTrophyCountKey = "_userHighestTrophyCount";
    public readonly string _userTrophyRankKey = "_userTrophyRoadRank";
    public readonly string _userUnlockedRankKey = "_userUnlockedRank";

    public static TrophyRoadController? instance => Singleton<TrophyRoadController>.Value;

    /// <summary>The authored road: its ranks in ascending stage and its steps in road order.</summary>
    public static (List<TrophyRoadRank> Ranks, List<TrophyroadElementObject> Steps) Authored()
    {
        var road = DataFile.Load<TrophyRoadData>(File);
        for (var i = 0; i < road.Steps.Count; i++)
        {
            // Other methods find a step at its number minus one, so a gap or a swap in the data is
            // refused here, with the faulty entry named.
            if (road.Steps[i]._rewardStepNum != i + 1) throw DataFile.Fault(File, $"$.Steps[{i}]._rewardStepNum", $"step {i + 1} is numbered {road.Steps[i]._rewardStepNum}");
        }
        return (road.Ranks, road.Steps);
    }

    protected override void OnCreate()
    {
        // Only one road may live: a later copy destroys its own entity, while the first stays
        // across scenes.
        if (!Singleton<TrophyRoadController>.Claim(this))
        {
            Entity.Destroy();
            return;
        }
        Entity.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Clearing pre-existing trophy road data");
        (_userTrophyCount, _userHighestTrophyCount, _userTrophyRoadRank, _userUnlockedRank) = (0, 0, 1, 1);
        // One false per step, made before loading because loading fills in only the steps the
        // count has passed.
        userClaimedTrophyList = [.. allTrophyRoadRewards.Select(_ => false)];
        userUnlockedTrophyList = [.. allTrophyRoadRewards.Select(_ => false)];
        // Loading must come first: InitTrophyRewardList refuses to run until dataLoadComplete is
        // set.
        LoadTrophyRoadData();
        InitTrophyRewardList();
    }

    public void LoadTrophyRoadData()
    {
        _userTrophyCount = LoadAtLeast(_userTrophyCountKey, 0, 0, "USER TROPHY COUNT IS BELOW 0! SET TO 0!!");
        _userHighestTrophyCount = LoadAtLeast(_userHighestTrophyCountKey, 0, 0, "USER HIGHEST TROPHY COUNT IS BELOW 0! SET TO 0!!");
        _userTrophyRoadRank = LoadAtLeast(_userTrophyRankKey, 1, 1, "USER TROPHY RANK IS BELOW 1! RANK SET TO 1!!");
        if (Prefs.Has(_userUnlockedRankKey))
        {
            Log.Info("Loading unlocked rank count!");
            _userUnlockedRank = LoadAtLeast(_userUnlockedRankKey, 0, 0, "USER TROPHY UNLOCKED RANK IS BELOW 0! SET TO 0!!");
        }
        else
        {
            Log.Info("No previous unlocked data found, saving current!");
            // The field still holds the 1 from the reset when this runs on the first frame, so
            // that is what gets stored.
            SaveUserUnlockedRankToPlayerprefs();
        }

        // Rank 3 marks indexes 0 to 2 as obtained and clears the rest, which relies on the list
        // ascending by stage.
        for (var i = 0; i < allTrophyRoadRanks.Count; i++) allTrophyRoadRanks[i]._isObtained = i <= _userTrophyRoadRank - 1;
        for (var i = 0; i < allTrophyRoadRewards.Count; i++)
        {
            var step = allTrophyRoadRewards[i];
            var key = step._trophyroadElementID + _claimedKey;
            // The same strict test as in RankUp, so a step of maximum 99 is open at 100 and shut
            // at 99.
            if (step._stepTrophyAmountMax < _userTrophyCount)
            {
                Mark(userUnlockedTrophyList, i, true);
                // A stored claim decides when there is one; otherwise the key is created from the
                // step's present flag.
                if (Prefs.Has(key)) Mark(userClaimedTrophyList, i, Prefs.GetInt(key) == 1);
                else SaveTrophyRoadRewardToPlayerprefs(step);
            }
            else
            {
                (step._claimed, step._unlocked) = (false, false);
                // A step the count has not passed is stored as unclaimed, whatever the key held
                // before.
                Prefs.SetInt(key, 0);
            }
        }

        // One flush covers the values set directly above, rather than one for each step.
        Prefs.Save();
        dataLoadComplete = true;
    }

    public void InitTrophyRewardList()
    {
        if (!dataLoadComplete)
        {
            Log.Error("LOAD TROPHY DATA BEFORE INITIALIZATION!");
            return;
        }
        // Mark can lengthen a list past the road's end, and such a list stops the copy. A shorter
        // list is accepted, its missing places reading as false.
        if (allTrophyRoadRewards.Count < userClaimedTrophyList.Count || allTrophyRoadRewards.Count < userUnlockedTrophyList.Count)
        {
            Log.Error("USER HAS MORE TROPHIES THAN THERE ARE IN TOTAL! STOPPING TROPHYROAD INIT!");
            return;
        }

        for (var i = 0; i < allTrophyRoadRewards.Count; i++)
        {
            // Loading put the passed steps' state only into the lists; this is where the steps
            // themselves receive it.
            allTrophyRoadRewards[i]._claimed = userClaimedTrophyList.ElementAtOrDefault(i);
            allTrophyRoadRewards[i]._unlocked = userUnlockedTrophyList.ElementAtOrDefault(i);
        }

        // Must follow the copy, which would otherwise overwrite the claimed flag that the rule may
        // set on the first step.
        ApplyFirstStepRule();
    }

    /// <summary>The road's first step: a rare chest, unless the first tank is still to be won there.</summary>
    public void ApplyFirstStepRule()
    {
        if (allTrophyRoadRewards.Count == 0) return;
        var first = allTrophyRoadRewards[0];
        // This saved number picks the first step's reward: 0 or less makes it the chest, and above
        // 0 the character.
        if (Prefs.GetInt("TrophyRoadInit") <= 0)
        {
            Log.Info("<color=purple>----Vizevu already unlocked, replacing Vizevu with Rarechest.----</color>");
            (first._rewardtype, first._rewardChestType, first._rewardName) = (TrophyroadRewardtype.Chest, CrateType.RareCrate, "Chest");
            return;
        }

        Log.Info("<color=purple>----Vizevu locked, making sure Vizevu is in trophyroad.----</color>");
        (first._rewardtype, first._rewardName) = (TrophyroadRewardtype.Character, "Vizevu");
        // A tutorial phase above 0 takes precedence and reopens the claim. When neither key
        // applies, the flag copied from the list stands.
        if (Prefs.GetInt(SavedKeys.TutorialPhase) > 0) first._claimed = false;
        else if (Prefs.GetInt("RangerLocked") == 1) first._claimed = true;
    }

    /// <summary>
    /// Creates a missing key with the given value and lifts a stored value that is too low: -4 with
    /// a least of 0 warns, stores 0 and returns 0. It does not flush; LoadTrophyRoadData does so at
    /// its end.
    /// </summary>
    static int LoadAtLeast(string key, int created, int least, string warning)
    {
        if (!Prefs.Has(key)) Prefs.SetInt(key, created);
        var value = Prefs.GetInt(key);
        if (value >= least) return value;
        Log.Warning(warning);
        Prefs.SetInt(key, least);
        return least;
    }

    /// <summary>
    /// Grows the list with false up to the index, so marking index 4 in a list of 2 leaves 5
    /// entries. The index must not be negative, or the assignment throws.
    /// </summary>
    static void Mark(List<bool> list, int index, bool value)
    {
        while (list.Count <= index) list.Add(false);
        list[index] = value;
    }
}
