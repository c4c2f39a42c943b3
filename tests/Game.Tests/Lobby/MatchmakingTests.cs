/*
 * Lets several whole game clients press battle on one in-memory network and checks who ends up in
 * a room with whom. Press brings them into one room in a fixed order, with the first player as its
 * master, and returns while they are still waiting. The tests go on from there to a full room, a
 * player too many, another version and a master who leaves. What a client believes about its room
 * is read inside that client through Run, since each player has a state of its own.
 */
namespace Kelmoria.Game.Tests.Lobby;

public sealed class MatchmakingTests
{
    static readonly string[] Names = ["Mira", "Tomas", "Ilse", "Borek", "Anja", "Kito", "Vesna"];

    /// <summary>Players in their menus on one network; the first opens the room and the others press a moment later.</summary>
    static Player[] Press(Crowd crowd, int count, string version = "1.0.0")
    {
        // Each client is told to expect the RPC_LobbyLocked! error, which it logs when the room
        // locks.
        var players = Enumerable.Range(0, count)
            .Select(i => crowd.Enter(Names[i], seed: i + 1, version).ExpectError("RPC_LobbyLocked!"))
            .ToArray();
        foreach (var player in players)
        {
            player.Tap(Matchmaking.BattleLabel);
            // The first player needs the longer wait so that the room exists before anyone else
            // looks for one. Six players take 1.5 + 5 × 0.2 + 1.5 = 4 s in all, which is still
            // inside the waiting time.
            player.Wait(player == players[0] ? 1.5f : 0.2f);
        }
        crowd.Wait(1.5f);
        return players;
    }

    static string? RoomOf(Player player) => player.Run(() => Net.Room?.Name);

    [Fact]
    public void Six_players_who_press_battle_meet_in_one_room_and_go_into_battle_together()
    {
        using var crowd = new Crowd();
        var players = Press(crowd, 6);

        var first = players[0];
        first.Sees(Matchmaking.FindingTitle).Sees(Matchmaking.WaitingTitle).Sees("6/6 players");
        Assert.All(Names[..6], name => first.Sees(name));
        Assert.Single(players.Select(RoomOf).Distinct());
        // A full room closes at once, before the battle loads, which keeps a seventh player out.
        Assert.False(first.Run(() => Net.Room!.IsOpen));

        first.WaitFor(() => players.All(player => player.Scene == LobbyMenu.Battle), 10f, "everybody in the battle");
        crowd.Wait(1f);

        foreach (var player in players)
        {
            var participants = player.Run(LobbyMenu.HumanParticipants);
            Assert.Equal(6, participants.Length);
            // Every client holds a copy of all six participants, but owns exactly one of them.
            Assert.Single(participants, participant => player.Run(() => participant.Entity.Get<NetView>().IsMine));
        }
    }

    [Fact]
    public void A_seventh_player_gets_a_room_of_their_own_and_another_version_never_meets_them()
    {
        using var crowd = new Crowd();
        var players = Press(crowd, 6);
        var seventh = crowd.Enter(Names[6], seed: 7).ExpectError("RPC_LobbyLocked!");
        var newer = crowd.Enter("Newer", seed: 8, version: "1.1.0");

        seventh.Tap(Matchmaking.BattleLabel).Wait(2f);
        newer.Tap(Matchmaking.BattleLabel).Wait(2f);

        // This has to be checked before the comparison below, which a missing room would pass as
        // well.
        Assert.NotNull(RoomOf(seventh));
        Assert.NotEqual(RoomOf(players[0]), RoomOf(seventh));
        Assert.Equal(1, seventh.Run(() => Net.Players.Count));
        // The seventh player's room still has five free places, so only the differing version can
        // have kept this player out of it.
        Assert.Equal(1, newer.Run(() => Net.Players.Count));
        seventh.Sees("1/6 players").DoesNotSee("Mira");
    }

    [Fact]
    public void When_the_master_leaves_during_the_wait_the_next_player_starts_the_battle_at_once()
    {
        using var crowd = new Crowd();
        var players = Press(crowd, 3);
        var (master, next, last) = (players[0], players[1], players[2]);
        Assert.True(master.Run(() => Net.IsMaster));

        master.Run(Net.LeaveRoom);
        // Three players have waited about 3.4 s at this point. The limit of 1 s is too short for a
        // fresh countdown, so the new master must start the battle straight away.
        next.WaitFor(() => next.Scene == LobbyMenu.Battle && last.Scene == LobbyMenu.Battle, 1f, "the battle without a new wait");

        Assert.True(next.Run(() => Net.IsMaster));
        Assert.Equal(MenuScene.Name, master.Scene);
        Assert.DoesNotContain("Mira", next.Run(() => Net.Players.Select(player => player.Nickname).ToArray()));
    }
}
