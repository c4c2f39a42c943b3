/*
 * Presses the battle button under different failures of matchmaking and checks that the player is
 * back in the menu with the pop-up that Title and Message spell out. The failure is placed at a
 * different stage each time: no server, a line cut before the room request, a master that never
 * locks, refusals handed straight to the lobby, and a flag left in the save. Time passes only
 * through the players' waits, so a deadline is tested by looking shortly before it and again after
 * it. Where a test goes on to a second press, it first restores the network and closes the pop-up.
 */
namespace Kelmoria.Game.Tests.Lobby;

public sealed class ConnectionLostTests
{
    const string Title = "Oh no!";
    const string Message = "Connection lost\nPlease try again.";

    static Player InMenu(Crowd crowd) => crowd.Enter("Mira", seed: 1);

    [Fact]
    public void Without_a_server_the_press_ends_in_the_pop_up_after_15_seconds_and_a_later_press_works()
    {
        using var crowd = new Crowd();
        var player = InMenu(crowd);
        crowd.Network.IsUp = false;

        // The two waits add up to 15.1 s after the press, so the 15 s limit has to fall in the
        // last 0.6 s of them.
        player.Tap(Matchmaking.BattleLabel).Wait(14.5f);
        player.Sees(Matchmaking.FindingTitle).DoesNotSee(Title);
        player.Wait(0.6f);
        player.Sees(Title).Sees(Message).DoesNotSee(Matchmaking.FindingTitle);
        Assert.Equal(0, crowd.Network.Server.RoomCount);

        crowd.Network.IsUp = true;
        player.Tap("Close").DoesNotSee(Title);
        player.Tap(Matchmaking.BattleLabel).WaitFor(() => player.Scene == LobbyMenu.Battle, 12f, "the battle");
        Assert.Single(player.Run(LobbyMenu.HumanParticipants));
        // The button was pressed twice by now, yet the event was sent once, because it stands for
        // the first press only.
        Assert.Single(player.Analytics, sent => sent.Name == "first_click_battle");
    }

    [Fact]
    public void A_battle_that_has_not_loaded_20_seconds_after_the_room_request_ends_in_the_pop_up_and_a_later_press_works()
    {
        using var crowd = new Crowd();
        var player = InMenu(crowd);
        var line = player.Run(() => (Kelmoria.Rooms.MemoryLine)World.Current.Find<Kelmoria.Rooms.ITransport>()!);

        // The cut has to wait for the connection; made earlier, it would test the missing server
        // again instead of a lost room request.
        player.Tap(Matchmaking.BattleLabel).WaitFor(() => Net.State == ClientState.Connected, 2f, "the server");
        line.IsCut = true;
        player.Wait(1.2f);
        Assert.Equal(ClientState.Joining, player.Run(() => Net.State));

        // Counted from the cut, these looks come at 20.2 s and 21.2 s. The 20 s run from the room
        // request, which leaves a little after the cut, so the pop-up falls between them.
        player.Wait(19f).DoesNotSee(Title).Wait(1f);
        player.Sees(Title).Sees(Message);
        Assert.Equal(MenuScene.Name, player.Scene);

        line.IsCut = false;
        player.Tap("Close").Tap(Matchmaking.BattleLabel).WaitFor(() => player.Scene == LobbyMenu.Battle, 12f, "the battle");
        player.DoesNotSee(Title);
    }

    [Fact]
    public void A_player_whose_master_never_locks_the_room_leaves_it_after_18_seconds_and_sees_the_pop_up()
    {
        using var crowd = new Crowd();
        var player = InMenu(crowd);
        // The raw client creates the room first and is therefore its master; the player's press
        // joins it instead of opening another.
        using var silentMaster = new RawClient(crowd.Network).Create("Room :1");

        player.Tap(Matchmaking.BattleLabel).Wait(1.5f);
        Assert.Equal("Room :1", player.Run(() => Net.Room?.Name));

        // A master that is still heard from but never locks is not going to be replaced; a silent one would have been by now.
        for (int second = 0; second < 17; second++) Alive(1f);
        // This is 18.5 s after the press and the next look 19.5 s after it, which brackets 18 s
        // counted from the moment of joining.
        Assert.True(player.Run(() => Net.InRoom));
        Alive(1f);
        Assert.False(player.Run(() => Net.InRoom));
        player.Sees(Matchmaking.WaitingTitle).DoesNotSee(Title);

        for (int second = 0; second < 7; second++) Alive(1f);
        player.Sees(Title).DoesNotSee(Matchmaking.WaitingTitle);
        Assert.Equal(MenuScene.Name, player.Scene);

        // Waiting in slices of one second with a ping after each keeps the master from falling
        // silent; one long wait would get it replaced and the room would lock after all.
        void Alive(float seconds)
        {
            player.Wait(seconds);
            silentMaster.Send(new Kelmoria.Rooms.Ping(0));
        }
    }

    [Fact]
    public void A_server_that_turns_down_every_new_room_gets_five_more_requests_and_then_the_pop_up()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1);
        var lobby = player.Find<NetworkLobby>()!;

        player.Run(() =>
        {
            // Each refusal is handed directly to the lobby's callback, so no server takes part.
            // Five leave the pop-up hidden and the sixth brings it up.
            for (int refusal = 0; refusal < 5; refusal++) lobby.OnCreateRoomFailed(Kelmoria.Rooms.Refusal.NameTaken);
        });
        player.Frame().DoesNotSee(Title);

        player.Run(() => lobby.OnCreateRoomFailed(Kelmoria.Rooms.Refusal.NameTaken));
        player.Frame().Sees(Title);
        // Six refusals leave five of these lines, so the last one gives up without asking again.
        Assert.Equal(5, player.LogLines.Count(line => line.StartsWith("roomOps", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_pop_up_shows_at_the_next_menu_start_after_a_player_was_dropped_from_a_battle_and_only_then()
    {
        using var player = LobbyMenu.InMenu(Player.Start(
            LobbyMenu.Setup("Mira", seed: 1, also: save => save.Int(SaveLoadManager.disconnectNotification, 1))));

        player.Sees(Title);
        player.Tap("Close").DoesNotSee(Title);
        LobbyMenu.InMenu(player.Restart()).DoesNotSee(Title);
    }
}
