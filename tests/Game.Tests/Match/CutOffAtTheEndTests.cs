using Kelmoria.Game.Tests.Hud;
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Match;

/// <summary>
/// Six players in a room without bots, one of whom loses its line just as the match ends: it has the end and sends its
/// result, but the line goes dead before the result is through, and the others hear no more of it until the server gives up.
/// </summary>
public sealed class CutOffAtTheEndTests : IDisposable
{
    readonly Crowd crowd = new(seed: 5);
    readonly Player master, cut;
    readonly Player[] others;

    public CutOffAtTheEndTests()
    {
        var players = OnlineMatchTests.InBattle(crowd, 6, OnlineMatchTests.Laggy);
        (master, cut, others) = (players[0], players[^1], players[..^1]);
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");

        master.Run(() => master.Match().AddScoreToTeam(TeamID.Team1));
        master.Run(() => BattleEventManager.instance!.EventEnd(TeamID.Neutral, true));
        // The end has reached the last player, which has sent its result on a line of a tenth of a second; the line dies first.
        cut.WaitFor(() => BattleEventManager.instance is { _event1On: false }, 3f, "the end on the player to be cut");
        cut.CutsLine();
    }

    /// <summary>Each participant as this client knows it: its view, its side and whether it is a bot.</summary>
    static (int View, int Team, bool IsBot)[] Participants(Player player) => player.Run(() =>
        Scenes.FindAll<NetPlayerRecource>().Select(participant => (participant.m_view!.Id, participant.myTeam, participant.isNPC)).Order().ToArray());

    bool AllSeeResults() => others.All(player => player.CanSee(ResultScreen.MenuLabel));

    [Fact]
    public void The_others_reach_their_results_once_the_server_drops_the_player_whose_result_never_came()
    {
        var gone = cut.Run(() => Net.LocalPlayer.Number);
        // Long after the others' own wait for results, the server still counts the silent player in the room.
        master.Wait(ResultController.ResultWait + 4f);
        Assert.All(others, player => Assert.Contains(player.Run(() => Net.Players.Select(one => one.Number).ToArray()), number => number == gone));
        Assert.False(AllSeeResults());

        master.WaitFor(AllSeeResults, (float)Limits.SilenceSeconds, "the result screen on every client still connected");
        crowd.Wait(1.5f);
        var names = others.Select(player => player.Run(() => Net.LocalPlayer.Nickname)).Order().ToArray();
        foreach (var player in others)
        {
            Assert.Equal(names, player.Run(() => ResultController.instance!.Arrived.Select(result => result.Name).Order().ToArray()));
            foreach (var name in names) player.Sees(name);
        }
    }

    [Fact]
    public void After_the_drop_every_result_screen_has_the_same_players_on_the_same_sides_and_no_bot_comes_for_the_place()
    {
        // Who each client knows of as its result screen comes up, and a little later.
        var atResults = new (int View, int Team, bool IsBot)[]?[others.Length];
        for (var frame = 0; atResults.Any(seen => seen is null); frame++)
        {
            Assert.True(frame < 60 * 20, "Every client still connected shows its result screen within 20 s.");
            crowd.Frame();
            for (var i = 0; i < others.Length; i++)
                if (atResults[i] is null && others[i].CanSee(ResultScreen.MenuLabel)) atResults[i] = Participants(others[i]);
        }
        crowd.Wait(3f);

        var seen = atResults[0]!;
        Assert.All(atResults, shown => Assert.Equal(seen, shown));
        Assert.Equal(5, seen.Length);
        Assert.DoesNotContain(seen, participant => participant.IsBot || participant.Team is not (1 or 2));
        Assert.All(others, player => Assert.Equal(seen, Participants(player)));
    }

    public void Dispose() => crowd.Dispose();
}
