/*
 * Checks the authored upgrade prices against the experience thresholds in ExperienceLevels, and
 * that a price lookup outside the table falls back to its nearest end.
 */
namespace Kelmoria.Game.Tests.Progression;

public sealed class CostRowTests
{
    [Fact]
    public void Every_level_is_left_at_the_experience_where_the_result_screen_starts_the_next()
    {
        var rows = AvatarUpgradeCost.Authored();

        Assert.True(rows.Count >= AvatarUpgradeCost.LeastRows);
        for (var level = 1; level < ExperienceLevels.Highest; level++)
        {
            // Rows are in level order from level 1, so the row for a level sits one index lower.
            var row = rows[level - 1];
            Assert.Equal(ExperienceLevels.Start(level + 1), row.levelUpExperienceTotalRequirement);
            Assert.Equal(row.levelUpExperienceTotalRequirement - ExperienceLevels.Start(level), row.levelUpExperienceRequirement);
            Assert.True(row.levelUpCurrencyCost > 0 && row.primaryUpgradePartCost > 0 && row.primaryUpgradeCoinCost > 0, $"level {level} costs something");
        }
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(40, 15)]
    public void A_level_out_of_range_is_priced_as_the_nearest_level(int level, int priced)
    {
        var costs = new AvatarUpgradeCost { UpgradeCosts = AvatarUpgradeCost.Authored() };

        // Level 40 asks for index 39 and gets the row of level 15.
        Assert.Equal(priced, costs.Row(level - 1).level);
    }
}
