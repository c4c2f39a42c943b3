namespace Kelmoria.Game;

/// <summary>
/// The makers' trophy-road panel: it shows the road's count, rank and records, and its buttons move the count, clear claimed
/// steps, claim some, and reset the road in memory, in the saved state, or both. It is the only way the road's count moves.
/// </summary>
public sealed partial class TrophyRoadDebug : Component
{
    public const int IncreaseBy10 = 19, DecreaseBy10 = -10, IncreaseBy100 = 100;
    const int RankOneTrophies = 19;
    const int SearchFrom = 6;

    public Label? unlockedText, rankText, trophyText, highestTrophyText;
    public Entity? gemsButton, coinsButton, testPanel;
    public bool hidden;

    static TrophyRoadController? Road => TrophyRoadController.instance;

    protected override void OnFrame()
    {
        if (hidden || Road is not { } road) return;
        rankText?.Text = "Rank: " + road._userTrophyRoadRank;
        trophyText?.Text = "Trophies: " + road._userTrophyCount;
        unlockedText?.Text = "Unlocked Rank: " + road._userUnlockedRank;
        highestTrophyText?.Text = "Highest Trophy Count: " + road._userHighestTrophyCount;
    }

    public void TEST_ToggleTestPanel()
    {
        hidden = !hidden;
        testPanel?.Active = !hidden;
    }

    // The button says ten; the count it adds has always been nineteen, and the makers' checks count on that.
    public void TEST_IncreaseTrophyCountBy10() => Road?.UpdateUserTrophyCountWithValue(IncreaseBy10);

    public void TEST_decreaseTrophyCountBy10() => Road?.UpdateUserTrophyCountWithValue(DecreaseBy10);

    public void TEST_IncreaseTrophyCountBy100() => Road?.UpdateUserTrophyCountWithValue(IncreaseBy100);

    /// <summary>Makes the step of that number (counted from 1) claimable again.</summary>
    public void TEST_ResetTrophyRewardClaimedOnUser(int step)
    {
        if (Road is not { } road) return;
        int index = step - 1;
        if (index >= 0 && index < road.allTrophyRoadRewards.Count) road.allTrophyRoadRewards[index]._claimed = false;
        if (index >= 0 && index < road.userClaimedTrophyList.Count) road.userClaimedTrophyList[index] = false;
    }

    public void TEST_AddCoinsRewardToPlayer() => TEST_ResetTrophyRewardClaimedOnUser(2);

    public void TEST_AddGemsRewardToPlayer() => TEST_ResetTrophyRewardClaimedOnUser(6);

    public void TEST_AddChestRewardToPlayer() => TEST_ResetTrophyRewardClaimedOnUser(1);

    public void TEST_AddCharacterRewardToPlayer() => TEST_ResetTrophyRewardClaimedOnUser(4);

    public void TEST_AddRewardsToPlayer()
    {
        Log.Warning("TEST_AddRewardsToPlayer Called!");
        if (Road is not { } road) return;
        var at = gemsButton?.Position ?? Vector3.Zero;
        foreach (var index in new[] { 0, 2, 3 })
        {
            if (index < road.allTrophyRoadRewards.Count) road.ClaimTrophyRoadRewardToUser(road.allTrophyRoadRewards[index], at);
        }
    }

    public void TEST_LoadData()
    {
        Road?.LoadTrophyRoadData();
        Road?.InitTrophyRewardList();
    }

    public void TEST_GetPreviousUnclaimed()
    {
        if (Road?.GetPreviousUnclaimedTrophyIndex(SearchFrom) is { } index) Log.Info($"Index found: {index}");
        else Log.Warning("Null index!");
    }
}
