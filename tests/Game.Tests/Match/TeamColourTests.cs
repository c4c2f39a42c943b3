/*
 * Checks the paint of tanks and bases as each client sees it, offline on either team and online
 * with two players. Seen reads the teams and materials inside one player's world, and
 * AssertSidesPainted holds them against that client's localPlayerTeam. Colours are relative, so
 * the same tank can be Palette.Ours for one player and Palette.Theirs for another.
 */
namespace Kelmoria.Game.Tests.Match;

public sealed class TeamColourTests
{
    /// <summary>What this client's tanks and bases are painted, by the side each belongs to as the match counts them.</summary>
    static (TeamID Own, (TeamID Team, Colour Paint)[] Tanks, Colour Team1Base, Colour Team2Base) Seen(Player player) => player.Run(() =>
    {
        var match = GamemodeController.instance!;
        var tanks = match.team1PlayerCharacters.Select(tank => (TeamID.Team1, tank!))
            .Concat(match.team2PlayerCharacters.Select(tank => (TeamID.Team2, tank!)))
            .Select(pair => (pair.Item1, pair.Item2.tankRenderer[0].Material.Paint)).ToArray();
        Colour Base(string name) => Scenes.Find(name)!.Get<MeshRenderer>().Material.Paint;
        return (match.localPlayerTeam, tanks, Base("Team1 Base"), Base("Team2 Base"));
    });

    static void AssertSidesPainted(Player player)
    {
        var (own, tanks, team1Base, team2Base) = Seen(player);
        // Three tanks a side are required first, as the check of each tank's paint would pass on
        // an empty list.
        Assert.Equal(6, tanks.Length);
        Assert.Equal(3, tanks.Count(tank => tank.Team == own));
        Assert.All(tanks, tank => Assert.Equal(tank.Team == own ? Palette.Ours : Palette.Theirs, tank.Paint));
        // The pair is ordered Team1 base, Team2 base, so a player on Team2 expects (Theirs, Ours).
        Assert.Equal(own == TeamID.Team1 ? (Palette.Ours, Palette.Theirs) : (Palette.Theirs, Palette.Ours), (team1Base, team2Base));
        Assert.True(player.Run(() => GamemodeController.instance!._localPlayer.Exists()), "The match knows the player's own tank.");
    }

    [Theory]
    [InlineData(TeamID.Team1)]
    [InlineData(TeamID.Team2)]
    public void Offline_the_player_sees_the_other_side_and_its_base_in_red_and_its_own_in_blue_on_either_team(TeamID team)
    {
        using var player = Player.Start(RealBattle.Setup("Mira", seed: 4)).InMenu().ToBattle(offline: true);
        player.WaitFor(() => GamemodeSetup._instance is not null, 15f, "the battle");
        // The team can be set only once GamemodeSetup exists, which is why the wait above comes
        // before the wait for "GO!".
        player.Run(() => GamemodeSetup._instance!._nextPlayersTeam = (int)team);
        player.WaitFor(() => player.CanSee("GO!"), 30f, "GO!");

        // Without this check both rows could play on the same team and still pass, since the paint
        // is judged relative to the player's own side.
        Assert.Equal(team, Seen(player).Own);
        AssertSidesPainted(player);
    }

    [Fact]
    public void Online_each_player_sees_the_other_side_in_red_and_its_own_in_blue()
    {
        using var crowd = new Crowd();
        var players = RealBattle.AtGo(crowd, "Mira", "Tomas");

        // Seeing two players on each client shows that they share a match.
        Assert.All(players, player => Assert.Equal(2, player.Run(() => Net.Players.Count)));
        Assert.All(players, AssertSidesPainted);
    }
}
