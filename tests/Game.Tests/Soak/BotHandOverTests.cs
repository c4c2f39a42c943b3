/*
 * Moves the master's role from one client to another while bots still wait for their teams and
 * tanks, and checks that the match starts for both. The role is handed over only once the old
 * master has waiting bots and the heir knows all of them, for otherwise the test would miss the
 * moment it is about.
 */
using Kelmoria.Game.Tests.Match;

namespace Kelmoria.Game.Tests.Soak;

public sealed class BotHandOverTests
{
    /// <summary>The bot participants without a team yet, by their views.</summary>
    static int[] WaitingBots(Player player) => player.Run(() => Scenes.FindAll<NetPlayerRecource>()
        .Where(participant => participant.isNPC && participant.myTeam == 0 && participant.m_view is not null).Select(participant => participant.m_view!.Id).ToArray());

    [Fact]
    public void A_bot_made_just_before_the_master_hands_on_its_role_gets_its_tank_from_the_new_master_and_the_match_starts()
    {
        using var crowd = new Crowd();
        var players = new[] { "Mira", "Tomas" }.Select((name, i) => crowd.Join(setup: MatchFixture.Setup(name, seed: i + 1))).ToArray();
        crowd.Wait(1f);
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        var (master, heir) = (players[0], players[1]);

        // The role moves on while the master's bots, which both clients have, still wait for their teams and tanks.
        master.WaitFor(() => WaitingBots(master).Length > 0 && WaitingBots(master).All(WaitingBots(heir).Contains), 20f, "bots waiting for their tanks");
        // Single relies on there being exactly two players, so that the other one is the heir.
        master.Run(() => Net.SetMaster(Net.Players.Single(player => player != Net.LocalPlayer)));

        heir.WaitFor(() => players.All(player => player.Run(() => BattleEventManager.instance is { _event1On: true })), 20f, "the start everywhere");
        Assert.True(heir.Run(() => Net.IsMaster));
        // Six tanks, three a side, on each client: a bot left without a tank or given two would
        // change the count.
        Assert.All(players, player => Assert.Equal(6, player.Run(() => Scenes.FindAll<NetPlayerManager>().Count())));
    }
}
