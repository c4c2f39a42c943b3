/*
 * Puts one or two poor lines into a two-player room and watches what the HUD and the master's role
 * do about it. InRoom gives each player a delay, makes the first one master and loads the HUD for
 * both; the tests then let time pass in the shared crowd and read each player's state. A line's
 * delay counts each way, so the ping is about twice its value.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Hud;

public sealed class PingTests
{
    /// <summary>Two players in one room, the first its master on a line of the given delay each way, both looking at the HUD.</summary>
    static (Player Master, Player Other) InRoom(Crowd crowd, double delay, double otherDelay = 0)
    {
        var master = crowd.Join(setup: HudFixture.Setup(1, new LineQuality(Delay: delay), crowd));
        var other = crowd.Join(setup: HudFixture.Setup(2, new LineQuality(Delay: otherDelay), crowd));
        // Connecting, creating the room and joining it must happen in this order, each with a
        // second to cross the slow lines, because the room has to exist before the other can join.
        foreach (var player in new[] { master, other }) player.Run(Net.Connect);
        crowd.Wait(1f);
        master.Run(() => Net.CreateRoom("Room", new(true, true, 6, [], [])));
        crowd.Wait(1f);
        other.Run(() => Net.JoinRoom("Room"));
        crowd.Wait(1f);
        Assert.True(master.Run(() => Net.IsMaster) && other.Run(() => Net.InRoom));
        foreach (var player in new[] { master, other }) player.Run(() => Scenes.Load(HudFixture.HudScene));
        crowd.Wait(0.1f);
        return (master, other);
    }

    [Fact]
    public void A_master_whose_ping_reaches_250_shows_the_poor_connection_mark_and_hands_the_role_to_the_next_player()
    {
        using var crowd = new Crowd();
        // 0.13 s each way makes about 260 ms, just over the limit of 250.
        var (master, other) = InRoom(crowd, delay: 0.13);

        crowd.Wait(2.5f);
        Assert.InRange(master.Run(() => Net.Ping), UIController.PoorPing, 400);
        Assert.True(master.Run(() => master.Hud().connectionQualityImage!.Active));
        Assert.False(master.Run(() => Net.IsMaster));
        Assert.True(other.Run(() => Net.IsMaster));
        Assert.False(other.Run(() => other.Hud().connectionQualityImage!.Active));
        // At one sample a second, the 2.6 s or so since the HUD loaded leave about three pings,
        // give or take one.
        Assert.InRange(master.Run(() => master.Hud().pingList.Count), 2, 4);
    }

    [Fact]
    public void Two_players_on_poor_lines_do_not_bounce_the_masters_role_between_them_once_each_has_heard_the_others_ping()
    {
        using var crowd = new Crowd();
        var (master, other) = InRoom(crowd, delay: 0.13, otherDelay: 0.13);
        // Both worlds give the monitor the same view id, so that the two copies count as one
        // networked object and can hear each other.
        foreach (var player in new[] { master, other })
            player.Run(() => new Entity("Master Client Monitor", new NetView(BattleScene.MonitorViewId), new MasterClientMonitor()).Spawn());
        // The role may still move during these seconds, before each side knows the other's ping;
        // counting starts only afterwards.
        crowd.Wait(3f);

        var holder = master.Run(() => Net.IsMaster);
        int moves = 0;
        // Looks every half second for 12 s, and counts a move whenever the first player's
        // mastership differs from the last look.
        for (int check = 0; check < 24; check++)
        {
            crowd.Wait(0.5f);
            if (master.Run(() => Net.IsMaster) != holder) (holder, moves) = (!holder, moves + 1);
        }

        Assert.InRange(master.Run(() => Net.Ping), UIController.PoorPing, 400);
        Assert.True(master.Run(() => master.Hud().connectionQualityImage!.Active), "The poor line is shown all the same.");
        Assert.Equal(0, moves);
        // Exactly one of the two holds the role, so neither a lost nor a doubled master passes.
        Assert.NotEqual(master.Run(() => Net.IsMaster), other.Run(() => Net.IsMaster));
    }

    [Fact]
    public void A_master_with_a_good_line_keeps_the_role_and_the_ping_is_shown_once_a_second()
    {
        using var crowd = new Crowd();
        // 0.05 s each way gives a ping of about 100 ms, well under the limit.
        var (master, _) = InRoom(crowd, delay: 0.05);

        crowd.Wait(3f);
        var hud = master.Hud();
        Assert.True(master.Run(() => Net.IsMaster));
        Assert.False(master.Run(() => hud.connectionQualityImage!.Active));
        // The text is built with the invariant culture, so the result does not depend on the
        // machine's settings.
        Assert.Equal(master.Run(() => "Ping: " + Net.Ping.ToString(System.Globalization.CultureInfo.InvariantCulture)), master.Run(() => hud._pingText!.Text));
        Assert.InRange(master.Run(() => hud.pingList.Count), 3, 4);
    }

    [Fact]
    public void A_line_that_drops_before_the_match_takes_the_player_back_to_the_menu_with_the_connection_lost_notice()
    {
        using var crowd = new Crowd();
        var (master, _) = InRoom(crowd, delay: 0.02);
        crowd.Wait(1.5f);
        // The HUD is fetched before the line is cut, so that this same object can still be asked
        // for its state after the menu scene has replaced it.
        var hud = master.Hud();

        master.CutsLine();
        master.WaitFor(() => Scenes.ActiveName == UIController.MenuScene, 30f, "the menu");

        Assert.True(master.Run(() => hud._disconnect));
        // The notice is carried over to the menu through the saved preferences, where 1 means it
        // is due.
        Assert.Equal(1, master.Prefs.Int(SaveLoadManager.disconnectNotification));
    }
}
