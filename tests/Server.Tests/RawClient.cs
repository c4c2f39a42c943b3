namespace Kelmoria.Server.Tests;

/// <summary>A client that speaks the wire directly, saying exactly what a test tells it to.</summary>
sealed class RawClient(IConnection connection) : IDisposable
{
    public static readonly Profile Nobody = new("Raw", []);

    public List<Message> Heard { get; } = [];

    public IConnection Connection => connection;

    public RawClient Say(Message message, Delivery? delivery = null)
    {
        connection.Send(Codec.Write(message), delivery ?? Codec.DeliveryOf(message));
        return this;
    }

    public RawClient Enter(string room, RoomOptions? create = null) => Say(new Hello("1.0.0_debug", "eu"))
        .Say(create is null ? new JoinNamed(Nobody, room) : new CreateRoom(Nobody, room, create));

    /// <summary>Takes in what has arrived, leaving out the answers to pings.</summary>
    public RawClient Listen()
    {
        while (connection.TryReceive(out var packet))
            if (Codec.Read(packet.Bytes) is { } message and not Pong) Heard.Add(message);
        return this;
    }

    public void Dispose() => connection.Dispose();
}
