/*
 * Checks that TimeLeft takes the milliseconds between two server timestamps off the match length
 * in seconds, and stops at zero.
 */
namespace Kelmoria.Game.Tests.Match;

public sealed class MatchClockTests
{
    /// <summary>
    /// Across the wrap, 500 ms lead up to int.MaxValue, 1 to int.MinValue and 1,499 beyond it:
    /// 2,000 ms, so 178 s are left.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_000, 180f)]
    [InlineData(1_000, 31_500, 149.5f)]
    [InlineData(2_000_000_000, 2_000_150_000, 30f)]
    [InlineData(int.MaxValue - 500, int.MinValue + 1_499, 178f)]
    [InlineData(5_000, 500_000, 0f)]
    public void The_clock_counts_down_from_server_timestamps_however_large_and_across_their_wrap(int startedAt, int now, float left)
    {
        Assert.Equal(left, ScoreboardGUIHandler.TimeLeft(180f, startedAt, now), 3);
    }
}
