namespace Kelmoria.Soak;

/// <summary>
/// The hostile player's way into the network: its own game speaks through it as usual, and the hostile puts in messages of
/// its own and learns from what passes.
/// </summary>
sealed class HostileLine(MemoryLine line) : ITransport
{
    HostileConnection? current;

    /// <summary>What the game has sent and heard of late, to be sent again with wrong ids and values.</summary>
    public List<Call> CallsSeen { get; } = [];
    public List<RoomEvent> EventsSeen { get; } = [];
    public List<Streams> StreamsSeen { get; } = [];
    public List<Spawn> SpawnsSeen { get; } = [];

    /// <summary>The highest view id the server has heard from this client, which a new spawn must pass.</summary>
    public int LastView { get; private set; }

    public IConnection Connect()
    {
        LastView = 0;
        return current = new HostileConnection(line.Connect(), this);
    }

    /// <summary>Sends as the game would, on the connection it has now; false while it has none.</summary>
    public bool Send(Message message)
    {
        if (current is not { IsClosed: false, Disposed: false } connection) return false;
        if (message is Spawn spawn) LastView = Math.Max(LastView, spawn.View);
        connection.Inner.Send(Codec.Write(message), Codec.DeliveryOf(message));
        return true;
    }

    void Heard(Message? message)
    {
        switch (message)
        {
            case Joined:
                LastView = 0;
                break;
            case Call call: Keep(CallsSeen, call); break;
            case RoomEvent raised: Keep(EventsSeen, raised); break;
            case Streams streams: Keep(StreamsSeen, streams); break;
            case Spawn spawn: Keep(SpawnsSeen, spawn); break;
        }
    }

    /// <summary>False for a spawn of the game's own that the server would now refuse, since the hostile took its id.</summary>
    bool Passes(Message? message)
    {
        Heard(message);
        if (message is not Spawn spawn) return true;
        if (spawn.View <= LastView) return false;
        LastView = spawn.View;
        return true;
    }

    static void Keep<T>(List<T> seen, T message)
    {
        const int Kept = 64;
        if (seen.Count >= Kept) seen.RemoveAt(0);
        seen.Add(message);
    }

    sealed class HostileConnection(IConnection inner, HostileLine owner) : IConnection
    {
        public IConnection Inner => inner;
        public bool Disposed { get; private set; }
        public double Now => inner.Now;
        public bool IsClosed => inner.IsClosed;

        public void Send(byte[] bytes, Delivery delivery)
        {
            if (owner.Passes(Codec.Read(bytes))) inner.Send(bytes, delivery);
        }

        public bool TryReceive(out Packet packet)
        {
            if (!inner.TryReceive(out packet)) return false;
            owner.Heard(Codec.Read(packet.Bytes));
            return true;
        }

        public void Dispose()
        {
            Disposed = true;
            inner.Dispose();
        }
    }
}
