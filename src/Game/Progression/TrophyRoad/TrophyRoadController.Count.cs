/*
 * Moves the trophy count and brings ranks, steps and claims into line with it.
 * UpdateUserTrophyCountWithValue changes the count, lets RankUp or RankDown adjust the ranks and
 * the unlocked steps, and then saves. Unlocking and claiming both pass through
 * ValidateTrophyReward, so that flags are set on the road's own entry. Each step's state is held
 * twice, on the step and in a list at its number minus one, and the two must change together.
 */
namespace Kelmoria.Game;

public sealed partial class TrophyRoadController
{
    const int PromotionEvery = 3;
    const int FirstPromotionStage = 2;

    /// <summary>The only way the road's count moves: it never goes below 0, and a loss can take ranks away.</summary>
    public void UpdateUserTrophyCountWithValue(int value)
    {
        // A count of 5 with a loss of 8 ends on 0, not -3.
        _userTrophyCount = Math.Max(0, _userTrophyCount + value);
        if (value < 0) RankDown();
        else RankUp();
        // The record is written only when beaten, so a loss leaves it standing.
        if (_userTrophyCount > _userHighestTrophyCount)
        {
            _userHighestTrophyCount = _userTrophyCount;
            SaveUserHighestTrophyCountToPlayerprefs();
        }
        SaveUserTrophyCountToPlayerprefs();
    }

    void RankUp()
    {
        // One gain may pass several ranks. The list ascends by stage, so the last one taken here
        // is the highest and becomes the current rank.
        foreach (var rank in allTrophyRoadRanks)
        {
            if (_userTrophyCount < rank._requiredTrophyAmount || rank._isObtained) continue;
            Log.Info($"Rank up! Old rank: {_userTrophyRoadRank} New rank: {rank._rankStage}");
            rank._isObtained = true;
            _userTrophyRoadRank = rank._rankStage;
            // This test must come before IncreaseUserRank, which raises the unlocked rank to this
            // stage and would make it fail. A rank lost and won back is not above the unlocked
            // rank, so it brings no second promotion.
            if (PromotesAt(rank._rankStage) && _userUnlockedRank < rank._rankStage) promotionAvailable = true;
            if (_userUnlockedRank < rank._rankStage) IncreaseUserRank(rank._rankStage);
            SaveUserRankToPlayerprefs();
        }

        // Every step the count has passed is open, also one passed without a change of rank.
        foreach (var step in allTrophyRoadRewards)
        {
            // The comparison is strict: a step whose maximum is 99 opens at 100.
            if (step._stepTrophyAmountMax < _userTrophyCount && !step._unlocked)
            {
                Log.Info($"{step._trophyroadElementID} unlocked!");
                SetUnlocked(step, true);
            }
        }
        if (allTrophyRoadRewards.LastOrDefault() is { } last && last._stepTrophyAmountMax < _userTrophyCount) SetUnlocked(last, true);
    }

    // The rank a count has earned is the one it ends on, however many ranks one loss takes away.
    void RankDown()
    {
        var changed = false;
        foreach (var rank in allTrophyRoadRanks)
        {
            if (!rank._isObtained || _userTrophyCount >= rank._requiredTrophyAmount) continue;
            rank._isObtained = false;
            // Losing a promoting rank also withdraws a promotion that has not been shown yet.
            if (PromotesAt(rank._rankStage)) promotionAvailable = false;
            changed = true;
        }

        if (changed)
        {
            // With ranks 1 to 4 held and 3 and 4 lost, this gives 2. The default of 1 keeps Max
            // from throwing when no rank is left. The highest unlocked rank is not lowered.
            var earned = allTrophyRoadRanks.Where(rank => rank._isObtained).Select(rank => rank._rankStage).DefaultIfEmpty(1).Max();
            Log.Info($"Rank down! Old rank: {_userTrophyRoadRank} New rank: {Math.Max(1, earned)}");
            _userTrophyRoadRank = Math.Max(1, earned);
            SaveUserRankToPlayerprefs();
        }

        // The exact reverse of the unlocking test, so a step of maximum 99 locks again at 99. Its
        // claimed flag is not touched.
        foreach (var step in allTrophyRoadRewards)
            if (step._unlocked && step._stepTrophyAmountMax >= _userTrophyCount) SetUnlocked(step, false);
    }

    /// <summary>
    /// True for stages 2, 5, 8 and so on: (5 - 2) % 3 is 0. Stage 1 gives -1 and does not promote.
    /// </summary>
    static bool PromotesAt(int stage) => (stage - FirstPromotionStage) % PromotionEvery == 0;

    void SetUnlocked(TrophyroadElementObject step, bool unlocked)
    {
        if (ValidateTrophyReward(step) is not { } matched)
        {
            Log.Warning("REWARD UNLOCKING ABORTED!");
            return;
        }
        // Flag and list entry are written together on the matched entry, whose number may differ
        // from that of the step passed in.
        matched._unlocked = unlocked;
        Mark(userUnlockedTrophyList, matched._rewardStepNum - 1, unlocked);
    }

    /// <summary>The road's own entry for a step, found by its place or else by its id.</summary>
    public TrophyroadElementObject? ValidateTrophyReward(TrophyroadElementObject step)
    {
        // Step numbers start at 1 and list places at 0. A number off the list yields null and
        // falls through to the search by id.
        var listed = allTrophyRoadRewards.ElementAtOrDefault(step._rewardStepNum - 1);
        if (listed?._trophyroadElementID == step._trophyroadElementID) return listed;
        Log.Warning($"Trophy award ID mismatch! Claimed reward ID: {step._trophyroadElementID} AND Trophy ID: {listed?._trophyroadElementID}");
        Log.Info("Searching for ID match");
        var match = allTrophyRoadRewards.FirstOrDefault(other => other._trophyroadElementID == step._trophyroadElementID);
        if (match is not null) Log.Info("Match found! Reward replaced with Trophy!");
        else Log.Warning($"Match for: {step._trophyroadElementID} couldn't be found!");
        return match;
    }

    public void ClaimTrophyRoadRewardToUser(TrophyroadElementObject reward, Vector3 position)
    {
        var index = reward._rewardStepNum - 1;
        // Either record is enough to refuse, so a disagreement between list and step cannot lead
        // to a second claim.
        if (userClaimedTrophyList.ElementAtOrDefault(index) || allTrophyRoadRewards.ElementAtOrDefault(index) is { _claimed: true })
        {
            Notifications.instance?.ShowFloatingText("REWARD ALREADY CLAIMED");
            Log.Warning($"Trophy reward: {reward._trophyroadElementID} is already claimed!");
            return;
        }
        if (ValidateTrophyReward(reward) is not { } step)
        {
            Log.Warning("REWARD ADD ABORTED!");
            return;
        }
        if (!step._unlocked)
        {
            // One is added because a step opens only above its maximum: 99 reads as "REACH 100".
            Notifications.instance?.ShowFloatingText($"REACH {step._stepTrophyAmountMax + 1} TROPHIES TO GET THIS REWARD");
            Log.Warning("Trying to claim locked reward!");
            return;
        }

        // The claim is recorded on the step, in the list and in the saved keys, so that it holds
        // both now and after a restart.
        step._claimed = true;
        Mark(userClaimedTrophyList, step._rewardStepNum - 1, true);
        SaveTrophyRoadRewardToPlayerprefs(step);
    }

    /// <summary>
    /// Searches backwards from the place before currentIndex. With places 0 to 2 unlocked and only
    /// 1 claimed, index 2 gives 0. Null means there is none, or that currentIndex is below 1;
    /// places beyond the lists count as locked.
    /// </summary>
    public int? GetPreviousUnclaimedTrophyIndex(int currentIndex)
    {
        if (currentIndex < 1) return null;
        Log.Info($"Checking unclaimed at controller with index: {currentIndex}");
        for (var index = currentIndex - 1; index >= 0; index--)
        {
            Log.Info($"Checkin index: {index}");
            if (!userUnlockedTrophyList.ElementAtOrDefault(index) || userClaimedTrophyList.ElementAtOrDefault(index)) continue;
            Log.Info($"Previous unclaimed found in controller at index: {index}");
            return index;
        }
        return null;
    }
}
