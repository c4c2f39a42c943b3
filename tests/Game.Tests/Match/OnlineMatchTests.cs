/*
 * Plays matches between several clients of one Crowd and checks that they agree on places, start,
 * clock, end and winner. Each test begins with InBattle, which returns the clients in the order in
 * which they pressed battle; where a test names a master, it is players[0]. AddScoreToTeam counts
 * a point only on the client it is run in, so the tests can make clients disagree on purpose and
 * then check whose score stands. State is read inside player.Run, since static instances such as
 * GamemodeController.instance are those of the client being run.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Match;

public sealed class OnlineMatchTests
{
    /// <summary>
    /// InBattle takes its names from here by index, so a crowd can have at most six players.
    /// </summary>
    static readonly string[] Names = ["Mira", "Tomas", "Ilse", "Borek", "Anja", "Kito"];

    /// <summary>Players who press battle together and wait until every one of them is in the battle.</summary>
    internal static Player[] InBattle(Crowd crowd, int count, LineQuality line = default)
    {
        var players = Enumerable.Range(0, count).Select(i => crowd.Join(setup: MatchFixture.Setup(Names[i], seed: i + 1) with { Line = line })).ToArray();
        crowd.Wait(1f);
        // The presses are 0.3 s apart, so the clients ask for a battle in the order of the array,
        // with players[0] first.
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        players[0].WaitFor(() => players.All(player => player.Scene == BattleScene.Name), 15f, "everybody in the battle");
        return players;
    }

    /// <summary>
    /// The pattern is also false while the client has no event manager yet, so this can be polled
    /// during loading.
    /// </summary>
    static bool Started(Player player) => player.Run(() => BattleEventManager.instance is { _event1On: true });

    /// <summary>
    /// Sorted by team, then spot, then bot or not, so lists from different clients compare equal
    /// whatever order their scenes hold the participants in.
    /// </summary>
    static (int Team, int Spot, bool IsBot)[] Places(Player player) => player.Run(() =>
        Scenes.FindAll<NetPlayerRecource>().Select(participant => (participant.myTeam, participant.spawnSpotNum, participant.isNPC)).Order().ToArray());

    /// <summary>Who holds which place: each participant by its view, with its team and spot.</summary>
    static (int View, int Team, int Spot)[] Holders(Player player) => player.Run(() =>
        Scenes.FindAll<NetPlayerRecource>().Select(participant => (participant.m_view!.Id, participant.myTeam, participant.spawnSpotNum)).Order().ToArray());

    /// <summary>A line with the delay and jitter of a player some way from the server.</summary>
    internal static readonly LineQuality Laggy = new(Delay: 0.1, Jitter: 0.03);

    /// <summary>How far apart two clients may see the same moment: the start event reaches each at its own time.</summary>
    const float Spread = 0.35f;

    /// <summary>
    /// Tolerance for the steps of the start on one client, measured from that client's own start
    /// event; Spread is the wider one between clients.
    /// </summary>
    const float Slack = 0.05f;

    /// <summary>Whether a start camera stands in front of the player's own.</summary>
    static bool RunsStartCamera(Player player) => player.Run(() => GamemodeController.instance is { } match &&
        (match._startCameraTeam1!.Priority > 0 || match._startCameraTeam2!.Priority > 0));

    /// <summary>
    /// Either dolly counts, because which of the two runs depends on the client's team.
    /// </summary>
    static bool CameraRuns(Player player) => player.Run(() => GamemodeController.instance is { } match &&
        (match._startCameraDolly1!.PathPosition > 0f || match._startCameraDolly2!.PathPosition > 0f));

    /// <summary>
    /// Looks in the scenes of the client being run, so it is called through player.Run.
    /// </summary>
    static bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Enabled && label.Entity.IsActive && label.Text == text);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void Bots_fill_the_room_to_three_against_three_and_every_client_runs_the_start_and_the_clock_alike_on_a_slow_line(int humans)
    {
        using var crowd = new Crowd(seed: humans);
        var players = InBattle(crowd, humans, Laggy);

        // When each client first sees each moment of the start, in the crowd's common time.
        (string Name, Func<Player, bool> Reached)[] moments =
        [
            ("start", Started), ("the camera run", CameraRuns), ("the player's camera", player => !RunsStartCamera(player)),
            .. new[] { "GET READY!", "3", "2", "1", "GO!" }.Select(text => (text, (Func<Player, bool>)(player => player.Run(() => Shows(text))))),
        ];
        // One row for each client and one column for each moment; null means not seen yet.
        var seen = players.Select(_ => new float?[moments.Length]).ToArray();
        // Ends when every client has seen GO!, the last column, or after 30 s of frames, in which
        // case the null check below fails.
        for (var frame = 0; frame < 60 * 30 && seen.Any(times => times[^1] is null); frame++)
        {
            crowd.Frame();
            foreach (var (player, times) in players.Zip(seen))
            {
                float now = player.Run(() => Clock.Now);
                for (var i = 0; i < moments.Length; i++)
                {
                    // A moment counts only once the one before it has been seen. "The player's
                    // camera" needs this: its condition, no start camera in front, also holds
                    // before the match exists. The first time is kept, since later frames find the
                    // entry filled.
                    if (times[i] is null && (i == 0 || times[i - 1] is not null) && moments[i].Reached(player)) times[i] = now;
                }
            }
        }

        // Seconds from the start event to each moment, in the order of moments: camera run at 3,
        // own camera at 5.7, GET READY! at 6, "3" at 8, then one second apart to GO! at 11.
        float[] after = [0f, 3f, 5.7f, 6f, 8f, 9f, 10f, 11f];
        foreach (var times in seen)
        {
            Assert.All(times, time => Assert.NotNull(time));
            // Measured from the client's own start, so the delay with which the event reached it
            // drops out and the tight Slack can apply.
            for (var i = 1; i < moments.Length; i++) Assert.InRange(times[i]!.Value - times[0]!.Value, after[i] - Slack, after[i] + Slack);
        }
        for (var i = 0; i < moments.Length; i++)
        {
            // Here the delay does count: the gap between the first and the last client to see the
            // same moment.
            var spread = seen.Max(times => times[i]!.Value) - seen.Min(times => times[i]!.Value);
            Assert.True(spread <= Spread, $"The clients saw {moments[i].Name} up to {spread} s apart.");
        }

        (int, int)[] full = [(1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)];
        foreach (var player in players)
        {
            var places = Places(player);
            Assert.Equal(full, places.Select(place => (place.Team, place.Spot)));
            // Bots make up the six: five with one human, none with six.
            Assert.Equal(6 - humans, places.Count(place => place.IsBot));
        }

        // About 25 of the 45 s are left afterwards, so the warning at 30 s must have sounded on
        // every client, and sudden death is due within the 30 s allowed below.
        crowd.Wait(20f);
        float[] clocks = [.. players.Select(player => player.Run(() => ScoreboardGUIHandler.instance!.timeLeft))];
        Assert.All(clocks, clock => Assert.InRange(clock, clocks.Min(), clocks.Min() + Spread));
        Assert.All(players, player => Assert.Contains("INGAME:ANNOUNCEMENT:30", player.Sounds));

        players[0].WaitFor(() => players.All(player => player.CanSee(BattleScorePanel.SuddenDeath)), 30f, "sudden death everywhere");
        Assert.All(players, player => Assert.Equal("0:00", player.Run(() => ScoreboardGUIHandler.instance!.timerText!.Text)));
    }

    [Fact]
    public void With_two_clients_sudden_death_holds_on_both_until_the_next_point_and_each_sees_its_own_banner()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        // Covers the 11 s of the start and the 45 s match, with time to spare.
        players[0].WaitFor(() => players.All(player => player.CanSee(BattleScorePanel.SuddenDeath)), 70f, "sudden death everywhere");
        crowd.Wait(3f);
        Assert.All(players, player => Assert.Equal("0:00", player.Sees(BattleScorePanel.SuddenDeath).Run(() => ScoreboardGUIHandler.instance!.timerText!.Text)));

        // The point is added on both clients because each counts for itself; added on one, it
        // would be missing on the other.
        foreach (var player in players) player.Run(() => GamemodeController.instance!.AddScoreToTeam(TeamID.Team1));
        crowd.Wait(3f);

        var teams = players.Select(player => player.Run(() => GamemodeController.instance!.localPlayerTeam)).ToArray();
        foreach (var (player, team) in players.Zip(teams))
        {
            // The same point is a win on one side and a defeat on the other, so the expected
            // banner follows from each client's own team.
            player.Sees(team == TeamID.Team1 ? BattleBanners.Victory : BattleBanners.Defeat);
            player.DoesNotSee(team == TeamID.Team1 ? BattleBanners.Defeat : BattleBanners.Victory);
        }
    }

    [Fact]
    public void A_bot_takes_the_team_and_spot_of_a_player_who_leaves_and_no_team_grows_beyond_three()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, leaver) = (players[0], players[1]);
        master.WaitFor(() => players.All(Started), 12f, "the start everywhere");
        // Places names no owner, so the leaver's place is found by elimination: the master's is
        // the human place on its own team, and the single other human place is the leaver's.
        var left = Places(leaver).Single(place => !place.IsBot && place != Places(master).First(own => !own.IsBot && own.Team == master.Run(() => (int)GamemodeController.instance!.localPlayerTeam)));

        leaver.Run(Net.LeaveRoom);
        master.Wait(3f);

        var places = Places(master);
        Assert.Equal([(1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)], places.Select(place => (place.Team, place.Spot)));
        // Four bots filled the room beside two humans; the fifth is the one that took the leaver's
        // place.
        Assert.Equal(5, places.Count(place => place.IsBot));
        Assert.Contains((left.Team, left.Spot, true), places);
    }

    /// <summary>
    /// The winner and both scores as this client holds them, which may differ between clients until
    /// the master's end arrives.
    /// </summary>
    static (TeamID Winner, int Team1, int Team2) Result(Player player) =>
        player.Run(() => (player.Match().winningTeam, player.Match().team1Score, player.Match().team2Score));

    [Fact]
    public void Kills_that_cross_the_end_in_flight_leave_every_client_with_the_masters_winner_and_score()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, other) = (players[0], players[1]);
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");

        // When the clock runs out, a point for team 1 has reached only the master and one for team 2 only the other client.
        master.Run(() => master.Match().AddScoreToTeam(TeamID.Team1));
        // The clients now hold 1 to 0 and 0 to 1. Neither is a draw, so only the master's view can
        // settle the winner.
        other.Run(() => other.Match().AddScoreToTeam(TeamID.Team2));
        master.WaitFor(() => players.All(player => player.Run(() => player.Match().matchEnded)), 60f, "the end everywhere");

        // Each point arrives late where it was missing, and changes nothing there.
        master.Run(() => master.Match().AddScoreToTeam(TeamID.Team2));
        other.Run(() => other.Match().AddScoreToTeam(TeamID.Team1));
        crowd.Wait(3f);
        // The other client had counted 0 to 1 itself, so 1 to 0 there shows that the master's
        // score replaced its own; a late point still counted would give 1 to 1.
        Assert.All(players, player => Assert.Equal((TeamID.Team1, 1, 0), Result(player)));
        foreach (var player in players)
        {
            bool won = player.Run(() => player.Match().localPlayerTeam) == TeamID.Team1;
            player.Sees(won ? BattleBanners.Victory : BattleBanners.Defeat).DoesNotSee(won ? BattleBanners.Defeat : BattleBanners.Victory);
        }
    }

    [Fact]
    public void A_point_that_reached_only_another_client_at_the_end_leaves_the_master_in_sudden_death_and_its_next_point_decides_for_all()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, other) = (players[0], players[1]);
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");

        // Run on the other client alone, so the master still has 0 to 0 when the clock runs out
        // and goes into sudden death.
        other.Run(() => other.Match().AddScoreToTeam(TeamID.Team1));
        master.WaitFor(() => master.CanSee(BattleScorePanel.SuddenDeath), 60f, "sudden death on the master");
        crowd.Wait(5f);
        // The other client is ahead 1 to 0 by its own count, yet it too keeps playing, because the
        // end has to come from the master.
        Assert.All(players, player => Assert.False(player.Run(() => player.Match().matchEnded)));

        // The master's next point ends the match; the other client's own earlier point does not make it a win for team 1.
        master.Run(() => master.Match().AddScoreToTeam(TeamID.Team2));
        master.WaitFor(() => players.All(player => player.CanSee(BattleBanners.Victory) || player.CanSee(BattleBanners.Defeat)), 5f, "the banners");
        // Had the other client kept its own point, it would show 1 to 1 here instead of 0 to 1.
        Assert.All(players, player => Assert.Equal((TeamID.Team2, 0, 1), Result(player)));
    }

    [Fact]
    public void An_end_raised_on_equal_scores_keeps_every_client_playing_until_the_master_s_next_point_which_decides_for_all()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, other) = (players[0], players[1]);
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");

        // A point may still be on its way to the master as it raises the end, which then holds equal scores.
        master.Run(() => BattleEventManager.instance!.EventEnd(TeamID.Neutral, true));
        crowd.Wait(2f);
        // The end has reached both clients but is held back: EndAwaitsPoint is set while
        // matchEnded stays false.
        Assert.All(players, player => Assert.True(player.Run(() => player.Match() is { matchEnded: false, EndAwaitsPoint: true })));

        // A point that reaches the other client first does not end the match there on its own.
        other.Run(() => other.Match().AddScoreToTeam(TeamID.Team2));
        crowd.Wait(2f);
        Assert.False(other.Run(() => other.Match().matchEnded));

        master.Run(() => master.Match().AddScoreToTeam(TeamID.Team1));
        master.WaitFor(() => players.All(player => player.CanSee(BattleBanners.Victory) || player.CanSee(BattleBanners.Defeat)), 5f, "the banners");
        // The point for team 2 that the other client counted is gone from its result, which is the
        // master's 1 to 0.
        Assert.All(players, player => Assert.Equal((TeamID.Team1, 1, 0), Result(player)));
    }

    [Fact]
    public void When_the_master_leaves_as_the_start_falls_due_the_new_master_raises_it()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, heir) = (players[0], players[1]);
        // Both teams are ready but the start has not been raised yet, which is the only stretch in
        // which the master can miss it.
        heir.WaitFor(() => heir.Run(() => BattleEventManager.instance is { team1Ready: true, team2Ready: true }), 12f, "full teams");

        // The master is lost for the moment at which the start falls due everywhere, and then leaves.
        master.Run(() => BattleEventManager.instance!.Entity.Active = false);
        master.Wait(3.5f);
        // The heir has full teams as well, but does not raise the start while another client is
        // master.
        Assert.False(Started(heir));

        master.Run(Net.LeaveRoom);
        heir.WaitFor(() => Started(heir), 3f, "the start");
        // Read after the start came, to show that the heir raised it in the master's role.
        Assert.True(heir.Run(() => Net.IsMaster));
        heir.WaitFor(() => heir.CanSee("GO!"), 12f, "GO!");
    }
    [Fact]
    public void A_player_who_leaves_the_room_while_the_battle_loads_goes_back_to_the_menu_with_the_notice()
    {
        using var crowd = new Crowd();
        var player = InBattle(crowd, 1)[0];
        // Makes sure the player leaves before the start event, while the battle is still getting
        // ready.
        Assert.False(Started(player));

        player.Run(Net.LeaveRoom);
        player.WaitFor(() => player.Scene == MenuScene.Name, 10f, "the menu");

        Assert.False(player.Run(() => Net.InRoom));
        // The notice is checked as the stored preference, set to 1, and not as text on the screen.
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.disconnectNotification));
    }

    [Fact]
    public void A_new_master_asked_again_for_a_place_keeps_the_one_an_earlier_master_gave()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, heir) = (players[0], players[1]);
        // Team 0 stands for a participant without a place, so this waits until the master has
        // given out every one.
        master.WaitFor(() => players.All(player => Places(player).All(place => place.Team != 0)), 12f, "every place given");
        // Holders includes the view's id, so two participants who swapped places would show, which
        // the plain list of places would hide.
        var before = Holders(master);

        // Each player asks once more after its tank is placed; the role has changed hands by then.
        master.Run(() => Net.SetMaster(Net.Players.First(player => !player.IsLocal)));
        heir.WaitFor(() => heir.Run(() => Net.IsMaster), 3f, "the role");
        foreach (var player in players)
        {
            player.Run(() =>
            {
                // Only the client's own human participant asks, not the bots it may own as master.
                // The call goes to Target.Master, which by now is the heir.
                foreach (var own in Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.m_view is { IsMine: true } && !participant.isNPC))
                    own.m_view!.Call(nameof(NetPlayerRecource.RPC_GetTeam), Target.Master);
            });
        }
        crowd.Wait(2f);

        Assert.All(players, player => Assert.Equal(before, Holders(player)));
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");
    }

    /// <summary>
    /// Teams are 1 and 2 and spots 0 to 2. Each case breaks one of the two values and keeps the
    /// other valid, so both checks are needed to pass.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, -5)]
    public void A_place_on_a_side_or_spot_that_does_not_exist_is_ignored_even_from_the_master(int team, int spot)
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var master = players[0];
        master.WaitFor(() => players.All(player => Places(player).All(place => place.Team != 0)), 12f, "every place given");
        var before = Holders(master);

        // The master sends the bad place for every participant and to all clients, itself
        // included, so each receiver has to refuse it by its value and not by its sender.
        master.Run(() =>
        {
            foreach (var participant in Scenes.FindAll<NetPlayerRecource>())
                participant.m_view!.Call(nameof(NetPlayerRecource.RPC_SentTeam), Target.All, team, spot);
        });
        crowd.Wait(1f);

        // Compared with what the master held before the calls: no participant lost its place or
        // moved, and the match must still reach GO!.
        Assert.All(players, player => Assert.Equal(before, Holders(player)));
        master.WaitFor(() => players.All(player => player.CanSee("GO!")), 20f, "GO! everywhere");
    }

    [Fact]
    public void Round_trips_that_no_line_has_are_left_out_of_the_check_for_a_better_master()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2);
        var (master, other) = (players[0], players[1]);
        master.Run(() =>
        {
            // The call goes through the network view on the monitor's own entity, by the RPC's
            // name, so it arrives as a real report would.
            var monitor = Scenes.Find<MasterClientMonitor>()!.Entity.Find<NetView>()!;
            foreach (var roundTrip in new[] { int.MaxValue, int.MaxValue, int.MinValue, int.MaxValue, -1, int.MaxValue, int.MaxValue })
                monitor.Call("RPC_ReceivePing", Target.All, roundTrip);
        });
        // Two intervals leave time for a check to run after the false round trips have arrived.
        crowd.Wait(MasterClientMonitor.PING_CHECK_INTERVAL * 2);

        var reported = other.Run(() => Scenes.Find<MasterClientMonitor>()!.LastReportedPing(Net.Master!));
        // No reported value at all is accepted and counts as 0; a reported one must lie between 0
        // and 60,000, which none of the values sent does.
        Assert.InRange(reported ?? 0, 0, 60_000);
    }

    [Fact]
    public void Two_players_on_poor_lines_keep_one_master_and_their_match_starts()
    {
        using var crowd = new Crowd();
        var players = InBattle(crowd, 2, new LineQuality(Delay: 0.15));
        int handOvers = 0;
        // Holds whether players[0] has the role, not who the master is; each change flips it and
        // counts as one hand-over.
        var master = players[0].Run(() => Net.IsMaster);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            // Goes frame by frame for 20 s, so a role that moves away and soon comes back counts
            // as two hand-overs instead of going unseen.
            crowd.Frame();
            if (players[0].Run(() => Net.IsMaster) == master) continue;
            master = !master;
            handOvers++;
        }

        Assert.InRange(handOvers, 0, 2);
        // GO! is on the screen only briefly and has gone by the end of the 20 s on a client that
        // started early, so matchStarted is accepted as well.
        Assert.All(players, player => Assert.True(player.CanSee("GO!") || player.Run(() => GamemodeController.instance!.matchStarted)));
    }
}
