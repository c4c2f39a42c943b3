/*
 * Gives a lone GamemodeController a local side, feeds it points one by one through AddScoreToTeam
 * and reads both totals back through GetTeamScore as that side sees them.
 */
namespace Kelmoria.Game.Tests.Match;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(TeamID.Team1, new[] { TeamID.Team1, TeamID.Team1, TeamID.Team2 }, 2, 1)]
    [InlineData(TeamID.Team2, new[] { TeamID.Team1, TeamID.Team1, TeamID.Team2 }, 1, 2)]
    [InlineData(TeamID.Team2, new[] { TeamID.Neutral }, 1, 0)]
    public void Each_side_sees_its_own_score_first_and_a_point_for_nobody_goes_to_team_2(TeamID side, TeamID[] points, int own, int enemy)
    {
        using var player = Managers.Start();
        var (ownScore, enemyScore, suddenDeath) = player.Run(() =>
        {
            var match = new Entity("Gamemode", new GamemodeController { localPlayerTeam = side }).Spawn().Get<GamemodeController>();
            // A Neutral point lands on Team2, so in the last row a Team2 player reads 1 for itself
            // and 0 for the enemy.
            foreach (var team in points) match.AddScoreToTeam(team);
            return (match.GetTeamScore(ownTeam: true), match.GetTeamScore(ownTeam: false), match.suddenDeath);
        });

        Assert.Equal((own, enemy), (ownScore, enemyScore));
        Assert.False(suddenDeath);
    }
}
