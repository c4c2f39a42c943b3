/*
 * Checks the rules of TrophyRoadController without its screen: counts, ranks, unlocked steps,
 * claims and rank names. OnRoad starts a player whose Install registers a scene with the managers
 * and one controller, then loads that scene. The tests move the count through
 * UpdateUserTrophyCountWithValue, which takes a difference and not a total. Road has to be read
 * inside Run, in the world of that player.
 */
namespace Kelmoria.Game.Tests.TrophyRoad;

public sealed class TrophyRoadTests
{
    const string Scene = "Trophy Road";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () =>
        {
            var (ranks, steps) = TrophyRoadController.Authored();
            return [Managers.Build(), new Entity("Road", new TrophyRoadController { allTrophyRoadRanks = ranks, allTrophyRoadRewards = steps })];
        });
    }

    static Player OnRoad(Action<SaveFile>? save = null)
    {
        var player = Player.Start(new PlayerSetup { Install = Install, Save = save });
        // The scene takes frames to load and start, so the controller is used only after they have
        // been played.
        player.Run(() => Scenes.Load(Scene));
        return player.Frame().Frame().Frame();
    }

    static TrophyRoadController Road => TrophyRoadController.instance!;

    [Fact]
    public void A_step_unlocks_once_the_count_passes_its_band_and_is_claimed_once()
    {
        using var player = OnRoad();
        var first = player.Run(() => Road.allTrophyRoadRewards[0]);
        Assert.Equal((TrophyroadRewardtype.Chest, CrateType.RareCrate, "Chest"), (first._rewardtype, first._rewardChestType, first._rewardName));

        // 24 is the last count in the band of step 0, so the claim changes nothing; one more
        // trophy makes 25 and unlocks it.
        player.Run(() => Road.UpdateUserTrophyCountWithValue(24));
        player.Run(() => Road.ClaimTrophyRoadRewardToUser(first, default));
        Assert.False(first._claimed);

        player.Run(() => Road.UpdateUserTrophyCountWithValue(1));
        Assert.Equal(0, player.Run(() => Road.GetPreviousUnclaimedTrophyIndex(1)));
        player.Run(() => Road.ClaimTrophyRoadRewardToUser(first, default));
        // The repeated claim has to pass quietly, since Run throws when the game logs an
        // unexpected error.
        player.Run(() => Road.ClaimTrophyRoadRewardToUser(first, default));
        Assert.True(first._claimed);
        Assert.Null(player.Run(() => Road.GetPreviousUnclaimedTrophyIndex(1)));

        // The new run has its own controller, so the step is fetched again through Road instead of
        // from the variable above.
        player.Restart();
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame().Frame();
        Assert.True(player.Run(() => Road.allTrophyRoadRewards[0]._claimed && Road.GetUserCurrentTrophyCount() == 25));
    }

    [Fact]
    public void Ranks_rise_with_promotions_every_third_stage_and_a_big_loss_ends_on_the_rank_the_count_earned()
    {
        using var player = OnRoad();
        player.Run(() => Road.UpdateUserTrophyCountWithValue(75));
        Assert.Equal((2, true), player.Run(() => (Road.GetUserCurrentTrophyRoadRank(), Road.promotionAvailable)));
        // Taken down by hand, or the true expected next could be left over from this promotion.
        player.Run(() => Road.promotionAvailable = false);

        // 75 + 400 = 475 holds six full ranks of 75, which makes rank 7, reached in one call.
        player.Run(() => Road.UpdateUserTrophyCountWithValue(400));
        Assert.Equal((7, true), player.Run(() => (Road.GetUserCurrentTrophyRoadRank(), Road.promotionAvailable)));

        // 475 - 300 = 175 gives rank 3. Step 7 needs 200 and is locked, while step 5 needs 150 and
        // stays unlocked.
        player.Run(() => Road.UpdateUserTrophyCountWithValue(-300));
        Assert.Equal((3, 175), player.Run(() => (Road.GetUserCurrentTrophyRoadRank(), Road.GetUserCurrentTrophyCount())));
        Assert.False(player.Run(() => Road.allTrophyRoadRewards[7]._unlocked));
        Assert.True(player.Run(() => Road.allTrophyRoadRewards[5]._unlocked));

        // 175 - 500 would be negative: the count stops at 0 and the rank at 1, while the highest
        // count keeps 475.
        player.Run(() => Road.UpdateUserTrophyCountWithValue(-500));
        Assert.Equal((1, 0, 475), player.Run(() => (Road.GetUserCurrentTrophyRoadRank(), Road.GetUserCurrentTrophyCount(), Road.GetUserHighestTrophyCount())));
    }

    /// <summary>
    /// A metal has five tiers of three stages, fifteen in all. Stage 46 has 45 before it, three
    /// full metals, so it opens the fourth at tier I. Stage 0 has no tier, yet is still named
    /// Bronze.
    /// </summary>
    [Theory]
    [InlineData(3, "I", "Bronze")]
    [InlineData(4, "II", "Bronze")]
    [InlineData(15, "V", "Bronze")]
    [InlineData(16, "I", "Silver")]
    [InlineData(46, "I", "Platinium")]
    [InlineData(0, "No tier!", "Bronze")]
    public void Stages_are_named_by_metal_and_roman_tier(int stage, string tier, string name) =>
        Assert.Equal((tier, name), (TrophyRoadController.GetTrophyRoadTierAsRomanNumerical(stage), TrophyRoadController.GetTrophyRoadRankNameByRank(stage)));
}
