namespace Kelmoria.Rooms;

/// <summary>What the server knows about one connected client.</summary>
public sealed class Session
{
    readonly Allowance messages = new(Limits.MessagesPerSecond);
    readonly Allowance bytes = new(Limits.BytesPerSecond);

    internal Session(IPeer peer, long id, double now)
    {
        Peer = peer;
        Id = id;
        LastHeard = now;
    }

    internal IPeer Peer { get; }

    internal long Id { get; }

    internal double LastHeard { get; private set; }

    /// <summary>The version and region it gave; null until it has.</summary>
    internal Hello? Realm { get; set; }

    internal Member? Member { get; set; }

    /// <summary>Notes a message's arrival; false if it makes a flood.</summary>
    internal bool Hear(int length, double now)
    {
        LastHeard = now;
        return messages.Spend(1, now) && bytes.Spend(length, now);
    }

    internal void Send(Message message) => Peer.Send(Codec.Write(message), Codec.DeliveryOf(message));
}
