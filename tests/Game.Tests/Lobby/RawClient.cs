/*
 * Talks to the in-memory server without the game's own client, so that a test can send any message
 * or even raw bytes. The constructor opens a line and says hello, after which requests can be
 * chained, as each returns the client itself. Sending makes the server act before the call
 * returns, while answers are collected only when Heard, Room or IsClosed is read.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Lobby;

/// <summary>A client that says exactly what a test tells it to, honest or not, on the network of a crowd.</summary>
sealed class RawClient : IDisposable
{
    readonly IConnection connection;
    readonly MemoryNetwork network;
    readonly List<Message> heard = [];

    /// <summary>
    /// The default version is the one under which players set up as 1.0.0 can be met; with another,
    /// their rooms cannot be joined.
    /// </summary>
    public RawClient(MemoryNetwork network, string version = "1.0.0_debug")
    {
        this.network = network;
        connection = network.AddLine().Connect();
        Send(new Hello(version, "eu"));
    }

    public bool IsClosed
    {
        get
        {
            Listen();
            return connection.IsClosed;
        }
    }

    /// <summary>What the server has sent, oldest first.</summary>
    public IReadOnlyList<Message> Heard
    {
        get
        {
            Listen();
            return heard;
        }
    }

    /// <summary>
    /// The latest room joined, or null if no request succeeded. It stays set after leaving, because
    /// nothing heard is ever removed.
    /// </summary>
    public Joined? Room => Heard.OfType<Joined>().LastOrDefault();

    public RawClient Send(Message message) => SendBytes(Codec.Write(message));

    public RawClient SendBytes(byte[] bytes)
    {
        connection.Send(bytes, Delivery.Reliable);
        // Advancing by zero seconds delivers the message without letting time pass, so many sends
        // in a row count as one instant.
        network.Advance(0);
        return this;
    }

    public RawClient Create(string room, int maxPlayers = 6) =>
        Send(new CreateRoom(new Kelmoria.Rooms.Profile("raw", []), room, new RoomOptions(true, true, maxPlayers, new() { ["level"] = 1 }, ["level"])));

    public RawClient Join(string room) => Send(new JoinNamed(new Kelmoria.Rooms.Profile("raw", []), room));

    public void Dispose() => connection.Dispose();

    void Listen()
    {
        // Packets that the codec cannot read are left out of the list without an error.
        while (connection.TryReceive(out var packet))
            if (Codec.Read(packet.Bytes) is { } message) heard.Add(message);
    }
}
