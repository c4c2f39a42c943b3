/*
 * Plays a battle of one person and five bots and checks how the teams fill, the timing of the
 * start and the end, and where the tanks stand. InBattle brings the player from the menu into the
 * battle scene; Until then measures the gap from one visible moment to the next, so the order of
 * the calls is itself the expected sequence. Two tests use the bare floor with its 45 s match, the
 * last the forest arena with its three minutes.
 */
namespace Kelmoria.Game.Tests.Match;

public sealed class OfflineMatchTests
{
    /// <summary>
    /// Seconds by which a measured gap may miss its expected length; at 60 frames a second this is
    /// three frames.
    /// </summary>
    const float Slack = 0.05f;

    static Player InBattle(bool forest = false)
    {
        var player = Player.Start(MatchFixture.Setup("Mira", seed: 3, forest)).Wait(1f).ToBattle(offline: true);
        player.WaitFor(() => Scenes.ActiveName == BattleScene.Name, 12f, "the battle");
        return player;
    }

    /// <summary>Seconds from now until the condition holds.</summary>
    static float Until(Player player, Func<bool> condition, float seconds, string what)
    {
        // The gap runs from the call, not from the start of the battle, so consecutive calls
        // measure consecutive stretches and an early deviation does not add to later ones.
        float from = player.Run(() => Clock.Now);
        player.WaitFor(condition, seconds, what);
        return player.Run(() => Clock.Now) - from;
    }

    /// <summary>
    /// Reads the scenes of the running player, so it has to be called inside Run or as a WaitFor
    /// condition.
    /// </summary>
    static bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Enabled && label.Entity.IsActive && label.Text == text);

    [Fact]
    public void Alone_offline_the_player_gets_five_bots_and_both_teams_fill_to_three_with_spots_one_to_three()
    {
        using var player = InBattle();
        player.WaitFor(() => BattleEventManager.instance is { _event1On: true }, 10f, "the start");

        var match = player.Match();
        var teams = player.Run(() => new[] { match.team1NetPlayers, match.team2NetPlayers }.Select(team => team.Select(p => p!).ToArray()).ToArray());
        Assert.All(teams, team => Assert.Equal([0, 1, 2], team.Select(p => p.spawnSpotNum).Order()));
        Assert.Equal(5, teams.SelectMany(team => team).Count(p => p.isNPC));
        Assert.Equal(6, player.Run(() => Scenes.FindAll<NetPlayerManager>().Count()));
        Assert.Equal(TeamID.Team1, player.Run(() => match.localPlayerTeam));

        // The battle stays covered while it gets ready, until the start sequence takes the cover away.
        Assert.True(player.Run(() => UIController.instance!.loadingScreenAnimator!.Entity.IsActive));
        // The cover is still up 1.9 s after the start and gone at 2.6 s, before the camera begins
        // its run at 3 s.
        player.Wait(1.9f);
        Assert.True(player.Run(() => UIController.instance!.loadingScreenAnimator!.Entity.IsActive));
        player.Wait(0.7f);
        Assert.False(player.Run(() => UIController.instance!.loadingScreenAnimator!.Entity.IsActive));
    }

    [Fact]
    public void The_start_runs_the_camera_then_get_ready_then_three_two_one_and_go_and_the_clock_runs_to_sudden_death_and_the_banner()
    {
        using var player = InBattle();
        player.WaitFor(() => BattleEventManager.instance is { _event1On: true }, 10f, "the start");
        var match = player.Match();
        var cameras = player.Run(() => (Team2: match._startCameraTeam2!, Team1: match._startCameraTeam1!));

        var dolly = player.Run(() => match._startCameraDolly2!);
        player.Frame();
        Assert.True(player.Run(() => cameras.Team2.IsLive && !cameras.Team1.IsLive));
        // From here the gaps add up to the whole start: 3 + 2.7 + 0.3 s to GET READY!, 2 more to
        // "3", 1 to "2" and 2 to GO!, which is 11 s after the start event.
        Assert.InRange(Until(player, () => dolly.PathPosition > 0f, 4f, "the camera run"), 3f - Slack, 3f + Slack);
        Assert.InRange(Until(player, () => cameras.Team2.Priority == 0, 4f, "the player's camera"), 2.7f - Slack, 2.7f + Slack);
        Assert.InRange(player.Run(() => dolly.PathPosition), 3.3f, 3.45f);
        Assert.InRange(Until(player, () => Shows("GET READY!"), 4f, "GET READY!"), 0.3f - Slack, 0.3f + Slack);
        player.Sees("GET READY!");
        Assert.InRange(Until(player, () => Shows("3"), 3f, "3"), 2f - Slack, 2f + Slack);
        Assert.InRange(Until(player, () => Shows("2"), 2f, "2"), 1f - Slack, 1f + Slack);
        Assert.InRange(Until(player, () => Shows("GO!"), 3f, "GO!"), 2f - Slack, 2f + Slack);
        Assert.True(player.Run(() => match.matchStarted && match.botsCanMove));

        string[] start = ["INGAME:START:CAMERAPAN", "INGAME:START:GETREADY", "INGAME:START:COUNTDOWN:3", "INGAME:START:COUNTDOWN:2",
            "INGAME:START:COUNTDOWN:1", "INGAME:START:WHISTLE"];
        // The log is filtered to the start's own sounds, so others may come between them, but
        // these must come once each and in this order.
        Assert.Equal(start, player.Sounds.Where(start.Contains));

        // The clock starts at GO!: 45 s less 1.5 leaves 43.5, shown as 0:43, and the warning at 30
        // s is then 13.5 s away.
        player.Wait(1.5f).DoesNotSee("GO!").Sees("0:43");
        Assert.InRange(Until(player, () => player.Sounds.Contains("INGAME:ANNOUNCEMENT:30"), 16f, "the warning"), 13.5f - Slack, 13.5f + Slack);
        player.Sees("0:30");
        Assert.InRange(Until(player, () => Shows(BattleScorePanel.SuddenDeath), 31f, "sudden death"), 29.5f, 30.5f);
        player.Sees(BattleScorePanel.SuddenDeath);
        // Sudden death does not end by itself in these 5 s; the point below is what decides the
        // match.
        player.Wait(5f).Sees(BattleScorePanel.SuddenDeath);
        Assert.False(player.Run(() => match.matchEnded));

        player.Run(() => match.AddScoreToTeam(TeamID.Team2));
        // The player is on team 1, so a point for team 2 brings the defeat banner, and the score
        // lines read 0 and 1.
        Assert.InRange(Until(player, () => Shows(BattleBanners.Defeat), 3f, "the defeat banner"), 2f, 2.3f);
        player.Sees(BattleBanners.Defeat).DoesNotSee(BattleBanners.Victory);
        Assert.False(player.Run(() => UIController.instance!._inputPanel!.Active), "The controls went as the match ended.");
        player.Wait(0.6f).Sees(BattleBanners.DefeatLine).Sees("0").Sees("1");

        int ended = 0;
        player.Run(() => GamemodeController.MatchEnd += () => ended++);
        Assert.InRange(Until(player, () => ended > 0, 5f, "game over"), 3.8f, 4.2f);
        Assert.True(player.Run(() => match.matchEnded));
        // The wait ends at the first MatchEnd, so the count also shows that it was not raised
        // twice by then.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void In_the_forest_arena_the_tanks_stand_on_their_spawn_spots_and_the_three_minute_match_begins()
    {
        using var player = InBattle(forest: true);
        player.WaitFor(() => player.CanSee("GET READY!"), 20f, "GET READY!");
        // GO! comes 5 s after GET READY!, so 1.2 s in the clock has not begun to run and shows the
        // full time.
        player.Wait(1.2f).Sees("3:00");

        var spots = player.Run(() => Scenes.FindAll<NetPlayerRecource>().Select(participant =>
            (Placed: participant.myAvatar!.Position, Spot: Arena.SpawnName(participant.myTeam, participant.spawnSpotNum))).ToArray());
        // Six different names mean that no two participants share a spot; without this, two tanks
        // on one spot would pass the comparison below.
        Assert.Equal(6, spots.Select(pair => pair.Spot).Distinct().Count());
        Assert.All(spots, pair => Assert.Equal(player.Run(() => Scenes.Find(pair.Spot)!.Position), pair.Placed));
    }
}
