/*
 * Plays a whole offline match with a scripted player among the bots and checks that the match
 * ends, no bot gets stuck and the bots score.
 */
namespace Kelmoria.Game.Tests.Bots;

public sealed class BotMatchTests
{
    /// <summary>The three minutes, and time for the sudden death.</summary>
    const float WholeMatch = 240f;

    [Fact]
    public void Over_a_whole_seeded_match_against_the_scripted_player_no_bot_stands_stuck_and_the_bots_score_kills()
    {
        using var player = OfflineBattle.Enter(seed: 4, TankModel.Vudad);
        var headway = new BotHeadway();
        var frames = 0;

        player.Fighter.FightUntil(() =>
        {
            // Headway is sampled on the first frame and every thirtieth after it.
            if (frames++ % 30 == 0) headway.Look();
            return GamemodeController.instance is { matchEnded: true };
        }, WholeMatch);

        Assert.True(player.Run(() => GamemodeController.instance!.matchEnded), "The match ended.");
        Assert.Equal(0, headway.StuckBots);
        var (team1, team2) = player.Run(() => (GamemodeController.instance!.team1Score, GamemodeController.instance.team2Score));
        // Both teams' scores together, less the scripted player's kills, leave what the bots
        // scored.
        Assert.True(team1 + team2 - player.Fighter.Kills > 0, "The bots killed somebody too.");
    }
}
