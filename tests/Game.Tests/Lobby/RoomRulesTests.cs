/*
 * Tests the server's rules directly with raw clients, without any game running. The rules fall
 * into two kinds: a malformed or excessive message costs the sender its connection, while a
 * well-formed act without the right to it is ignored or corrected and the sender stays. Most tests
 * start from TwoInARoom and judge the result by what each client has heard. Latecomers who join
 * afterwards reveal what the server has really kept for the room.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Lobby;

public sealed class RoomRulesTests
{
    static readonly Stamp Now = new(0);

    /// <summary>
    /// The order of joining fixes the numbers: the host is player 1 and master, the guest player 2.
    /// The view ids and expected owners in the tests depend on this.
    /// </summary>
    static (MemoryNetwork Network, RawClient Host, RawClient Guest) TwoInARoom()
    {
        var network = new MemoryNetwork();
        var host = new RawClient(network).Create("Room :1");
        var guest = new RawClient(network).Join("Room :1");
        Assert.NotNull(host.Room);
        Assert.NotNull(guest.Room);
        return (network, host, guest);
    }

    /// <summary>
    /// Pairs a label, shown when the test fails, with the bytes that the guest sends. Several rows
    /// are valid messages that are wrong only in context: the second hello follows the one from the
    /// constructor, the room request comes from inside a room, and the spawn uses an id of player 1
    /// while player 2 sends it. The limits are exceeded by as little as one, as with NameLength +
    /// 1.
    /// </summary>
    public static TheoryData<string, byte[]> BadWords()
    {
        var call = Codec.Write(new Call(Now, 1, "RPC_Anything", [], Audience.Others));
        return new()
        {
            { "garbage", [0xC1, 0x00, 0xFF, 0x13] },
            { "a truncated message", call[..^3] },
            { "a message with bytes after it", [.. call, 0x00] },
            { "an oversized message", Codec.Write(new Call(Now, 1, "RPC_Anything", new byte[Limits.MessageBytes], Audience.Others)) },
            { "a second hello", Codec.Write(new Hello("1.0.0_debug", "eu")) },
            { "a room request from inside a room", Codec.Write(new JoinRandom(new Kelmoria.Rooms.Profile("raw", []), [], 6)) },
            { "an overlong name", Codec.Write(new SetProfile(new Kelmoria.Rooms.Profile(new string('x', Limits.NameLength + 1), []))) },
            { "too many properties", Codec.Write(new SetProfile(new Kelmoria.Rooms.Profile("raw", Enumerable.Range(0, Limits.Properties + 1).ToDictionary(i => $"p{i}", i => i)))) },
            { "a spawn under another player's ids", Codec.Write(new Spawn(Now, ViewIds.Of(1, 1), 1, "NetPrefabs/NetworkPlayerResource", default, Quaternion.Identity, null)) },
            { "an unknown message", [0x92, 0x7F, 0x90] },
        };
    }

    [Theory]
    [MemberData(nameof(BadWords))]
    public void A_client_that_sends_a_bad_message_is_cut_off_and_nobody_else(string what, byte[] bytes)
    {
        var (network, host, guest) = TwoInARoom();

        guest.SendBytes(bytes);
        // A little time has to pass for the server to tell the host that player 2 has gone.
        network.Advance(0.1);

        Assert.True(guest.IsClosed, what);
        Assert.False(host.IsClosed, what);
        Assert.Contains(host.Heard, message => message is PlayerLeft { Player: 2 });
        Assert.Equal(1, network.Server.ClientCount);
    }

    [Fact]
    public void A_flood_cuts_off_its_sender_and_nobody_else()
    {
        var (network, host, guest) = TwoInARoom();

        // Sending takes no simulated time, so all of this lands in one instant and no allowance is
        // regained. The count is one second's worth more than the burst.
        for (int i = 0; i < Limits.MessagesPerSecond * (Limits.BurstSeconds + 1); i++) guest.Send(new Ping(0));

        Assert.True(guest.IsClosed);
        Assert.False(host.IsClosed);
    }

    [Fact]
    public void Deeply_nested_data_and_too_many_rooms_are_refused()
    {
        var network = new MemoryNetwork();
        var nested = new byte[Limits.Nesting * 2 + 1];
        Array.Fill(nested, (byte)0x91);
        var client = new RawClient(network).SendBytes(nested);
        Assert.True(client.IsClosed);

        // One client more than the limit: the last must be closed and the one before it still
        // admitted, which pins the limit exactly.
        var crowd = Enumerable.Range(0, Limits.Connections + 1).Select(_ => new RawClient(network)).ToArray();
        Assert.True(crowd[^1].IsClosed);
        Assert.False(crowd[^2].IsClosed);
        // The connections have to be given back and noticed by the server, or the room creators
        // below would be turned away for lack of a place.
        foreach (var extra in crowd) extra.Dispose();
        network.Advance(0.1);

        // The last creator must be connected to be told that the server is full, so this relies on
        // Limits.Rooms being smaller than Limits.Connections.
        var creators = Enumerable.Range(0, Limits.Rooms + 1).Select(i => new RawClient(network).Create($"Room :{i}")).ToArray();
        Assert.Equal(Limits.Rooms, network.Server.RoomCount);
        Assert.Contains(creators[^1].Heard, message => message is Refused { Reason: Refusal.ServerFull });
    }

    [Fact]
    public void A_client_cannot_speak_as_another_nor_act_for_a_view_that_it_does_not_own()
    {
        var (network, host, guest) = TwoInARoom();
        int hostView = ViewIds.Of(1, 1);
        host.Send(new Spawn(Now, hostView, 1, "NetPrefabs/NetworkPlayerResource", default, Quaternion.Identity, null));

        // The stamp claims to come from player 1 as master and owner, none of which is true of the
        // guest.
        guest.Send(new Call(new Stamp(0, Player: 1, IsMaster: true, IsOwner: true), hostView, "RPC_LobbyLocked", [], Audience.Others));
        guest.Send(new Despawn(hostView)).Send(new ForgetCalls(hostView)).Send(new RemovePlayerObjects(1));
        guest.Send(new Streams(Now, [new ViewState(hostView, [1, 2, 3])]));
        guest.Send(new SetOwner(hostView, 2)).Send(new SetOpen(false)).Send(new SetScene(2));
        network.Advance(0.1);

        var call = Assert.Single(host.Heard.OfType<Call>());
        // The server replaces the claims with the real sender and rights. The time is copied from
        // the received call and is therefore not tested.
        Assert.Equal(new Stamp(call.Stamp.Time, Player: 2, IsMaster: false, IsOwner: false), call.Stamp);
        Assert.DoesNotContain(host.Heard, message => message is Despawn or RemovePlayerObjects or Streams or SetOpen or SetScene);
        // A refused change of owner is answered to the one who asked with the true owner, so that
        // its own view of things is put right.
        Assert.Contains(guest.Heard, message => message is SetOwner { Owner: 1 });

        // A latecomer still sees the host's object, and the room is still open to it.
        var latecomer = new RawClient(network).Join("Room :1");
        Assert.Contains(latecomer.Heard, message => message is Spawn { View: var view } && view == hostView);
        Assert.False(guest.IsClosed);
    }

    [Fact]
    public void Even_the_master_cannot_take_away_take_over_or_steer_the_objects_of_a_player_who_is_still_in_the_room()
    {
        var (network, host, guest) = TwoInARoom();
        // Both ids are made alike, but the second is spawned for SceneOwner below and so belongs
        // to the room, even though its number comes from player 1's range.
        int guestView = ViewIds.Of(2, 1), roomView = ViewIds.Of(1, 1);
        guest.Send(new Spawn(Now, guestView, 2, "NetPrefabs/NetworkPlayerResource", default, Quaternion.Identity, null));
        // The buffered call gives the host's ForgetCalls and ForgetPlayerCalls something to erase;
        // a latecomer must still receive it.
        guest.Send(new Call(Now, guestView, "RPC_Anything", [], Audience.Others, Buffered: true));
        host.Send(new Spawn(Now, roomView, ViewIds.SceneOwner, "NetPrefabs/NetworkPlayerResource", default, Quaternion.Identity, null));

        host.Send(new RemovePlayerObjects(2)).Send(new Despawn(guestView)).Send(new SetOwner(guestView, 1));
        host.Send(new Streams(Now, [new ViewState(guestView, [1, 2, 3])]));
        host.Send(new ForgetCalls(guestView)).Send(new ForgetPlayerCalls(2));
        network.Advance(0.1);

        Assert.DoesNotContain(guest.Heard, message => message is RemovePlayerObjects or Despawn or Streams or SetOwner);
        Assert.Contains(host.Heard, message => message is SetOwner { Owner: 2 } change && change.View == guestView);
        var latecomer = new RawClient(network).Join("Room :1");
        Assert.Contains(latecomer.Heard, message => message is Spawn { View: var view } && view == guestView);
        Assert.Contains(latecomer.Heard, message => message is Call { View: var view } && view == guestView);
        // The refused change of owner must not be replayed to those who join later either.
        Assert.DoesNotContain(latecomer.Heard, message => message is SetOwner { View: var view } && view == guestView);

        // What belongs to the room is still the master's to steer and to clear away, but not to give to one player.
        host.Send(new SetOwner(roomView, 2)).Send(new Streams(Now, [new ViewState(roomView, [1, 2, 3])])).Send(new Despawn(roomView));
        network.Advance(0.1);
        Assert.DoesNotContain(guest.Heard, message => message is SetOwner);
        Assert.Contains(host.Heard, message => message is SetOwner { Owner: ViewIds.SceneOwner } change && change.View == roomView);
        Assert.Contains(guest.Heard, message => message is Streams);
        Assert.Contains(guest.Heard, message => message is Despawn { View: var view } && view == roomView);
        Assert.False(host.IsClosed);
    }

    [Fact]
    public void A_room_keeps_only_a_bounded_share_of_what_one_client_asks_it_to_keep_for_latecomers()
    {
        var (network, _, guest) = TwoInARoom();
        const int Calls = 60;
        // The 100 bytes left free hold the rest of the message, so that each call stays within the
        // size limit and only the total is too much.
        var arguments = new byte[Limits.MessageBytes - 100];

        for (int i = 0; i < Calls; i++) guest.Send(new Call(Now, 1, "RPC_Anything", arguments, Audience.Others, Buffered: true));
        var latecomer = new RawClient(network).Join("Room :1");

        int kept = latecomer.Heard.OfType<Call>().Count();
        Assert.False(guest.IsClosed);
        // The guest may fill half of the budget, with one call over for rounding: if that half
        // held 3.5 such arguments, up to 3 + 1 = 4 calls would pass. At least one must be kept, or
        // buffering would not work at all.
        Assert.InRange(kept, 1, Limits.BufferedBytesPerPlayer / 2 / arguments.Length + 1);
    }

    [Fact]
    public void Nothing_said_in_one_room_reaches_another_and_another_version_never_reaches_the_room()
    {
        var (network, _, guest) = TwoInARoom();
        var elsewhere = new RawClient(network).Create("Room :2");
        // Creating the room has already brought answers, so the later check compares with this
        // count instead of expecting none.
        int heardBefore = elsewhere.Heard.Count;

        // Both messages have the widest reach, one going to everybody and the other being kept for
        // latecomers.
        guest.Send(new Call(Now, 1, "RPC_Anything", [], Audience.Everybody)).Send(new RoomEvent(Now, 1, [], Buffered: true));
        var stranger = new RawClient(network, version: "1.1.0_debug").Join("Room :1");

        Assert.Equal(heardBefore, elsewhere.Heard.Count);
        Assert.Null(stranger.Room);
        // A room of another version is reported as not existing, although its name is in use.
        Assert.Contains(stranger.Heard, message => message is Refused { Reason: Refusal.NoSuchRoom });
    }
}
