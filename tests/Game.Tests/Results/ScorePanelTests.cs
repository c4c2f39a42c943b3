/*
 * Checks the rewards panel that opens from the result screen, and the pieces it is built on: the
 * pulse of a counted number, the trophy bands and the levels' starts. The panel's tests decide a
 * match, open the panel, and read its labels and bars at chosen moments, because the numbers count
 * up over time. The waits add up, so changing one shifts all the later checks of the same test.
 */
namespace Kelmoria.Game.Tests.Results;

public sealed class ScorePanelTests
{
    static Label[] Trophies(Player player) => player.Run(() => player.Results()._trophyStatisticTexts.Select(label => label!).ToArray());

    static Label[] Experience(Player player) => player.Run(() => player.Results()._expStatisticTexts.Select(label => label!).ToArray());

    static string[] Texts(Player player, Label[] labels) => player.Run(() => labels.Select(label => label.Text).ToArray());

    [Fact]
    public void Rewards_count_up_the_trophies_and_experience_part_by_part_and_fill_the_tanks_bars_to_the_saved_counts()
    {
        // 90 trophies lie in the first band, from 0 to 100, and 150 experience in level 2, from
        // 100 to 200.
        using var player = ResultFixture.Offline(save => save.Trophies(TankModel.Vudad, 90).Int("Vudad" + SaveLoadManager.tankExperience, 150)
            .Int("Vudad" + SaveLoadManager.tankLevel, 2));
        var band = player.Run(() => TrophyBands.Load()[0]);
        player.Arrive(ResultFixture.Own(3, 2, 900), ResultFixture.Enemy("Zorvak", 2, 1, 500)).Decide(winner: 1);

        // Taken before the panel opens, so that only the counting's own ticks are measured further
        // down.
        int ticksBefore = player.Sounds.Count(sound => sound == "INGAME:SCORE:COUNT");
        player.Tap(ResultScreen.RewardsLabel).Wait(0.05f);
        player.Sees(ResultScorePanel.Title);
        var results = player.Results();
        var bar = player.Run(() => results._tankTrophySlider!);
        // The panel is open by now, but the bar appears only later in the count.
        Assert.False(player.Run(() => bar.Entity.IsActive));

        player.Wait(0.7f);
        Assert.Equal((0f, 100f), player.Run(() => (bar.Min, bar.Max)));
        Assert.True(player.Run(() => bar.Entity.IsActive));
        player.Wait(1.1f);
        int total = band._victory + band._starPlayer;
        // The win's and the star's trophies come first, the fifth label is the sum of the parts,
        // and the sixth is the tank's new count, 90 plus that sum.
        Assert.Equal([$"{band._victory}", $"{band._starPlayer}", "0", "0", $"{total}", $"{90 + total}", ""], Texts(player, Trophies(player)));
        Assert.Equal(100f, player.Run(() => bar.Max));

        player.Wait(3f);
        // The parts 30, 20, 20, 30 and 0 make 100, and the 150 saved before become 250.
        Assert.Equal(["30", "20", "20", "30", "0", "100", "250", ""], Texts(player, Experience(player)));
        var experience = player.Run(() => results._tankEXPSlider!);
        // 250 lies beyond level 2, yet the bar keeps that level's ends and stands full at 200,
        // with the level still shown as 2.
        Assert.Equal((100f, 200f, 200f), player.Run(() => (experience.Min, experience.Max, experience.Value)));
        Assert.Equal("2", player.Run(() => results._levelText!.Text));
        Assert.True(player.Sounds.Count(sound => sound == "INGAME:SCORE:COUNT") - ticksBefore >= 10);
        Assert.All(Trophies(player).Concat(Experience(player)), label => Assert.Equal(Vector3.One, player.Run(() => label.Entity.LocalScale)));

        player.Tap(ResultScorePanel.CloseLabel).Wait(0.1f).DoesNotSee(ResultScorePanel.Title).Sees(ResultScreen.MenuLabel);
    }

    [Fact]
    public void A_lost_match_shows_a_nothing_in_the_parts_colour_of_nothing_and_leaves_the_trophy_bar_hidden()
    {
        using var player = ResultFixture.Offline(save => save.Trophies(TankModel.Vudad, 50));
        player.Arrive(ResultFixture.Own(0, 0, 0), ResultFixture.Enemy("Zorvak", 3, 0, 900)).Decide(winner: 2);
        // The won match has its bar after less than a second, so two seconds are enough to tell
        // hidden from not yet shown.
        player.Tap(ResultScreen.RewardsLabel).Wait(2f);

        var results = player.Results();
        var total = player.Run(() => results._trophyStatisticTexts[4]!);
        Assert.Equal(("0", results._invalidColor), player.Run(() => (total.Text, total.Colour)));
        // The tank's count stays at 50, as a loss in the first band takes nothing.
        Assert.Equal("50", player.Run(() => results._trophyStatisticTexts[5]!.Text));
        Assert.False(player.Run(() => results._tankTrophySlider!.Entity.IsActive));
    }

    [Fact]
    public void A_counted_number_swells_from_its_own_size_to_the_larger_and_then_swings_between_the_two_sizes()
    {
        // Each step is 0.05: seven steps lead from 1 to 1.35, and then two steps down to 1.25
        // alternate with two up. Rounding hides the float error that the steps gather.
        var pulse = new Pulse(1f, 1.25f, 1.35f);
        var sizes = Enumerable.Range(0, 13).Select(_ => MathF.Round(pulse.Next().X, 2)).ToArray();
        Assert.Equal([1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f, 1.35f, 1.3f, 1.25f, 1.3f, 1.35f, 1.3f, 1.25f], sizes);
    }

    /// <summary>
    /// A band includes its start and not its end: 399 is still rank 3, and 400 is rank 4. Below
    /// zero counts as the first band, and the last has equal ends because nothing lies above it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(99, 1, 0, 100)]
    [InlineData(100, 2, 100, 200)]
    [InlineData(399, 3, 200, 400)]
    [InlineData(400, 4, 400, 700)]
    [InlineData(999, 5, 700, 1000)]
    [InlineData(1000, 6, 1000, 1000)]
    [InlineData(-20, 1, 0, 100)]
    public void A_tanks_trophies_fall_in_one_of_six_bands_each_with_its_rank_and_its_bars_ends(int trophies, int rank, int start, int end)
    {
        using var player = ResultFixture.Offline();
        var results = player.Results();
        Assert.Equal((rank, start, end), player.Run(() => (results.CurrentRank(trophies), results.CurrentRankStart(rank), results.CurrentRankEnd(rank))));
        // Ranks count from 1 and tables from 0; the very same table object is expected, not an
        // equal one.
        Assert.Same(player.Run(() => results._trophyTables[rank - 1]), player.Run(() => results.GetTrophyTable(trophies)));
    }

    /// <summary>
    /// Levels count from 1, and a level beyond the table, such as 16, gives 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(6, 1200)]
    [InlineData(15, 98600)]
    [InlineData(16, 0)]
    public void Each_level_begins_at_its_experience(int level, int experience) => Assert.Equal(experience, ExperienceLevels.Start(level));
}
