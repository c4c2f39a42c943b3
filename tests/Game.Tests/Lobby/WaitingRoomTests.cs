/*
 * Covers the time between joining a room and loading the battle: the list of names, the spawning
 * of participants and the handing over of the master role. The later tests disturb the master at
 * different moments of its countdown and require the remaining player or players to reach the
 * battle regardless. LockedWithoutLoading prepares the state in which the others have heard the
 * lock but the master does nothing more. Scene, room and countdown are read inside each player, as
 * every client keeps its own.
 */
using Kelmoria.Game.Tests.Hud;

namespace Kelmoria.Game.Tests.Lobby;

public sealed class WaitingRoomTests
{
    [Fact]
    public void Names_in_the_player_list_are_shown_as_typed_and_a_player_who_leaves_goes_from_every_list()
    {
        // A name with markup in it, which the list must show character by character instead of as
        // bold text.
        const string tagged = "<b>Ilse</b>";
        using var crowd = new Crowd();
        var players = new[] { "Mira", "Tomas", tagged }
            .Select((name, i) => crowd.Enter(name, seed: i + 1).ExpectError("RPC_LobbyLocked!"))
            .ToArray();
        // Each press is given time to finish, so the players join in this order and the first
        // becomes master.
        foreach (var player in players) player.Tap(Matchmaking.BattleLabel).Wait(1.5f);

        var (master, leaver, third) = (players[0], players[1], players[2]);
        master.Sees(tagged).Sees("Tomas").Sees("3/6 players");
        Assert.Equal(3, third.Run(() => NetworkRoom._instance!._playersInRoom));

        leaver.Run(Net.LeaveRoom);
        crowd.Wait(0.2f);

        foreach (var player in new[] { master, third })
        {
            player.DoesNotSee("Tomas").Sees("Mira").Sees(tagged).Sees("2/6 players");
            // The room object's own count must fall along with the text in the list, on the master
            // and on the other client alike.
            Assert.Equal(2, player.Run(() => NetworkRoom._instance!._playersInRoom));
        }
    }

    [Fact]
    public void A_player_without_a_name_is_known_in_the_room_by_their_number()
    {
        using var crowd = new Crowd();
        var first = crowd.Enter("Mira", seed: 1);
        var nameless = LobbyMenu.InMenu(crowd.Join(setup: LobbyMenu.Setup(null, seed: 2)));
        // Empties the name and puts away the name pop-up, so that the battle button can be pressed
        // by a player who has none.
        nameless.Run(() => (PlayerInfo.instance.m_playerName, Notifications.instance!.nameChangePopup.Active) = ("", false));

        first.Tap(Matchmaking.BattleLabel).Wait(1.5f);
        nameless.Tap(Matchmaking.BattleLabel).Wait(1.5f);

        // The nameless player is the second to join, so their number, and with it their nickname,
        // is 2.
        Assert.Equal("2", nameless.Run(() => Net.Nickname));
        Assert.Contains("2", first.ShownTexts);
    }

    [Fact]
    public void The_participant_object_is_spawned_only_when_the_battle_loads_and_once_for_each_load()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1);

        // Six seconds into the wait the room exists but the battle has not loaded, so no
        // participant may be there yet.
        player.Tap(Matchmaking.OfflineLabel).Wait(6f);
        Assert.Empty(player.Run(LobbyMenu.HumanParticipants));

        player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 4f, "the battle").Wait(1f);
        Assert.Single(player.Run(LobbyMenu.HumanParticipants));
        Assert.True(player.Run(() => NetworkRoom._instance!._isGameLoaded));
    }

    [Fact]
    public void A_player_who_heard_the_lock_and_is_then_made_master_loads_the_battle_for_everybody()
    {
        using var crowd = new Crowd();
        var (master, other) = LockedWithoutLoading(crowd);

        // The master, still without loading the battle, hands its role on.
        other.WaitFor(() => !NetworkRoom._instance!.lobbyPlayerCountRoutine!.IsRunning, 2f, "the lock");
        // In a room of two the next player is the other one. The handover comes after that
        // player's countdown has stopped, so the battle has to be started by the change of master
        // and not by the countdown.
        master.Run(() => Net.SetMaster(Net.LocalPlayer.Next!));

        foreach (var player in new[] { other, master })
            player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 5f, "the battle");
    }

    [Fact]
    public void A_master_that_locks_the_room_and_never_starts_it_loses_the_role_to_a_player_who_starts_the_battle_for_everybody()
    {
        using var crowd = new Crowd();
        var (master, other) = LockedWithoutLoading(crowd);

        // The master only sits in the room, neither loading the battle nor handing its role on.
        other.Wait(5f);
        // Five seconds without a battle show that the lock alone does not start it; the longer
        // wait below leaves time for the role to change hands.
        Assert.Equal(MenuScene.Name, other.Scene);

        foreach (var player in new[] { other, master })
            player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 15f, "the battle");
        Assert.True(other.Run(() => Net.IsMaster));
    }

    /// <summary>Two players in a room whose master has told the other that the room is locked, and has not loaded the battle.</summary>
    static (Player Master, Player Other) LockedWithoutLoading(Crowd crowd)
    {
        var (master, other) = (crowd.Enter("Mira", seed: 1), crowd.Enter("Tomas", seed: 2));
        foreach (var player in new[] { master, other }) player.ExpectError("RPC_LobbyLocked!").Tap(Matchmaking.BattleLabel).Wait(1f);
        // The call below reaches only those already in the room, so the second player has to be
        // there first.
        master.WaitFor(() => Net.Players.Count == 2, 5f, "the second player");
        master.Run(() =>
        {
            // Stopping the countdown keeps the master from locking and loading on its own. The
            // lock is then sent to the others only, so the master does not act on it itself.
            NetworkRoom._instance!.lobbyPlayerCountRoutine!.Stop();
            NetworkRoom._instance._netview!.Call("RPC_LobbyLocked", Target.Others);
        });
        return (master, other);
    }

    /// <summary>Half a second before the master would lock the room.</summary>
    const float MasterCutAfter = 6.5f;

    [Fact]
    public void A_master_cut_off_just_before_its_lock_is_replaced_and_the_others_still_load_the_battle()
    {
        using var crowd = new Crowd();
        var master = crowd.Enter("Mira", seed: 1).ExpectError("RPC_LobbyLocked!");
        var others = new[] { crowd.Enter("Tomas", seed: 2), crowd.Enter("Ilse", seed: 3) };
        master.Tap(Matchmaking.BattleLabel).WaitFor(() => Net.InRoom, 5f, "the room");
        // The start of the master's wait on its own clock; the moment of the cut is measured from
        // here, whatever time the others take to join.
        var joined = master.Run(() => Clock.Now);
        foreach (var player in others) player.ExpectError("RPC_LobbyLocked!").Tap(Matchmaking.BattleLabel).Wait(1.5f);
        master.WaitFor(() => Net.Players.Count == 3, 5f, "the others");

        // The line goes just before the master's own lock: the server only notices once the master has been silent a while,
        // later than a wait counted from the others' own arrival would last.
        master.WaitFor(() => Clock.Now - joined >= MasterCutAfter, 7f, "the end of the master's wait").CutsLine();

        foreach (var player in others) player.WaitFor(() => Scenes.ActiveIndex == NetworkRoom.BattleScene, 20f, "the battle");
        // Exactly one of the remaining players has taken over the role; two masters would each try
        // to lead the room.
        Assert.Single(others, player => player.Run(() => Net.IsMaster));
        // Two players, not three: the server has removed the one that was cut off.
        Assert.All(others, player => Assert.Equal(2, player.Run(() => Net.Players.Count)));
    }
}
