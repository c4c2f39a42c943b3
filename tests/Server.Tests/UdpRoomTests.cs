/*
 * Runs clients against a real server over UDP, sharing one LocalServer among the tests of the
 * class. One test plays two full game clients through meeting and parting; the other uses raw
 * clients to send a payload larger than a datagram. Nothing arrives at a fixed moment, so each
 * step waits for its visible effect before the next begins.
 */
namespace Kelmoria.Server.Tests;

public sealed class UdpRoomTests(LocalServer server) : IClassFixture<LocalServer>
{
    /// <summary>
    /// Level is both a property and listed, which lets JoinRandomRoom match on it.
    /// </summary>
    static readonly RoomOptions Battle =
        new(Visible: true, Open: true, MaxPlayers: 6, Properties: new() { ["level"] = 1 }, Listed: ["level"]);

    [Fact]
    public void Two_players_meet_in_one_room_and_see_each_other_go()
    {
        using var anna = new OnlinePlayer("Anna", server.Running);
        using var boris = new OnlinePlayer("Boris", server.Running);
        void Both()
        {
            anna.Frame();
            boris.Frame();
        }

        RealTime.WaitFor(() => anna.Run(() => Net.IsReady) && boris.Run(() => Net.IsReady), "both to connect", Both);
        anna.Run(() => Net.CreateRoom("arena", Battle));
        RealTime.WaitFor(() => anna.Run(() => Net.InRoom), "Anna's room", Both);
        boris.Run(() => Net.JoinRandomRoom(new() { ["level"] = 1 }, 6));
        RealTime.WaitFor(() => anna.Heard.Count > 0 && boris.Run(() => Net.InRoom), "Boris to join", Both);

        Assert.Equal(["Anna", "Boris"], boris.Run(() => Net.Players.Select(player => player.Nickname).ToArray()));
        Assert.Equal("Anna", boris.Run(() => Net.Master?.Nickname));
        // Anna hears of Boris but not of her own entry.
        Assert.Equal(["Boris came"], anna.Heard);

        boris.Run(Net.Disconnect);
        RealTime.WaitFor(() => anna.Heard.Count > 1, "Boris to be gone", Both);
        Assert.Equal(["Boris came", "Boris left"], anna.Heard);
    }

    [Fact]
    public void A_stream_too_long_for_one_datagram_still_arrives()
    {
        var line = new UdpTransport(server.Running.Players.Address, server.Running.UdpPort);
        using var sender = new RawClient(line.Connect()).Enter("long streams", Battle);
        // The receiver joins by name, so the room has to exist before it asks.
        RealTime.WaitFor(() => sender.Listen().Heard.OfType<Joined>().Any(), "the sender's room");
        using var receiver = new RawClient(line.Connect()).Enter("long streams");
        RealTime.WaitFor(() => receiver.Listen().Heard.OfType<Joined>().Any(), "the receiver to join");

        // 3000 bytes exceed the usual 1500-byte Ethernet frame. The values run 0 to 255 and start
        // over, so lost or swapped pieces would show in the comparison.
        byte[] arguments = [.. Enumerable.Range(0, 3000).Select(index => (byte)index)];
        // Names the delivery outright, so Say does not take the one that Codec would choose for a
        // call.
        sender.Say(new Call(new Stamp(0), View: 1, "RPC_Long", arguments, Audience.Others), Delivery.Sequenced);

        RealTime.WaitFor(() => receiver.Listen().Heard.OfType<Call>().Any(), "the long call");
        Assert.Equal(arguments, receiver.Heard.OfType<Call>().Single().Arguments);
    }
}
