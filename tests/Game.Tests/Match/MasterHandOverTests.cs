/*
 * Checks when the master's role changes hands and what the new master can do with the bots it
 * takes over. Each test puts two clients of one Crowd into the same battle, then gives the master
 * a slow line, sends it to the background or makes it leave, and reads Net.IsMaster on the
 * clients.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Match;

public sealed class MasterHandOverTests
{
    [Fact]
    public void A_client_much_closer_to_the_server_than_the_master_takes_the_role_after_three_checks_in_a_row()
    {
        using var crowd = new Crowd();
        // Only the first client has the 0.1 s delay. It presses battle 1.5 s ahead of the other,
        // so the role starts on the worse line.
        var far = crowd.Join(setup: MatchFixture.Setup("Mira", seed: 1) with { Line = new LineQuality(Delay: 0.1) });
        var near = crowd.Join(setup: MatchFixture.Setup("Tomas", seed: 2));
        crowd.Wait(1f);
        far.ToBattle(offline: false).Wait(1.5f);
        near.ToBattle(offline: false);
        far.WaitFor(() => near.Scene == BattleScene.Name && far.Scene == BattleScene.Name, 15f, "both in the battle");
        Assert.True(far.Run(() => Net.IsMaster));
        Assert.Equal(2, near.Run(() => Net.Players.Count));

        // One better reading must not move the role: after 25 s the far client still has it, and
        // the change has to come within the 30 s after that.
        near.Wait(25f);
        Assert.True(far.Run(() => Net.IsMaster));
        near.WaitFor(() => near.Run(() => Net.IsMaster), 30f, "the role for the nearer client");
        far.Wait(0.5f);
        Assert.False(far.Run(() => Net.IsMaster));
    }

    [Fact]
    public void A_master_that_goes_to_the_background_hands_the_role_to_the_other_player_at_once()
    {
        using var crowd = new Crowd();
        var players = new[] { crowd.Join(setup: MatchFixture.Setup("Mira", seed: 1)), crowd.Join(setup: MatchFixture.Setup("Tomas", seed: 2)) };
        crowd.Wait(1f);
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        players[0].WaitFor(() => players.All(player => player.Scene == BattleScene.Name), 15f, "both in the battle").Wait(1f);

        players[0].Run(() => Scenes.Find<MasterClientMonitor>()!.LocallyHandOffMasterClient());
        crowd.Wait(0.5f);

        Assert.False(players[0].Run(() => Net.IsMaster));
        Assert.True(players[1].Run(() => Net.IsMaster));
    }

    [Fact]
    public void After_the_master_leaves_the_new_master_respawns_each_bot_in_the_tank_it_drove()
    {
        using var crowd = new Crowd();
        var (master, heir) = RealBattle.AtGo(crowd, "Mira", "Tomas") switch { var players => (players[0], players[1]) };
        master.Run(Net.LeaveRoom);
        heir.WaitFor(() => heir.Run(() => Net.IsMaster), 3f, "the role");

        var bots = heir.Run(() => Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.isNPC).ToArray());
        var templates = heir.Run(() => NPCManager.instance!.resourcePrefabEnemy.Select(template => template.Name).ToArray());
        // At least one bot must have an index other than 0, or a tank lost on the way and replaced
        // by the first template would pass unnoticed.
        Assert.Contains(bots, bot => bot.characterPrefab != 0);
        Assert.All(bots, bot => Assert.Equal(bot.avatarResourceName, templates[bot.characterPrefab]));

        var bot = bots.First(bot => bot.characterPrefab != 0);
        var (before, driven) = heir.Run(() => (bot.myAvatar, bot.avatarResourceName));
        heir.Run(bot.RespawnPlayerAvatar);
        // A respawn puts a new object in myAvatar, so the changed reference shows that the tank
        // compared below is the new one.
        heir.WaitFor(() => bot.myAvatar != before, 3f, "a new tank");
        Assert.Equal(driven, heir.Run(() => bot.avatarResourceName));
    }
}
