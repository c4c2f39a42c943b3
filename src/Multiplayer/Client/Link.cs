namespace Kelmoria.Multiplayer;

/// <summary>One connection's lifetime: its queues, its pings and its idea of the server's time.</summary>
sealed class Link(IConnection connection, TrafficStatistics traffic) : IDisposable
{
    const double PingsPerSecond = 1;

    readonly Queue<Message> outbox = new();
    readonly Queue<Message> inbox = new();
    double lastHeard = connection.Now;
    bool welcomed;
    Metronome pings;

    public ServerClock Clock { get; } = new();

    public double Now => connection.Now;

    /// <summary>Why the line is dead; null while it lives.</summary>
    public DisconnectCause? Failure { get; private set; }

    public void Queue(Message message) => outbox.Enqueue(message);

    public void Flush()
    {
        while (outbox.TryDequeue(out var message)) Send(message);
    }

    /// <summary>Pings pass the queue, so that they measure the line and not the send rate.</summary>
    public void KeepAlive()
    {
        if (pings.Beats(Now, PingsPerSecond)) Send(new Ping(Now));
    }

    /// <summary>Takes in what has arrived. It runs even while the game is not ready for messages.</summary>
    public void Poll()
    {
        // Read first: a line that closes meanwhile may still have last words.
        bool closed = connection.IsClosed;
        while (connection.TryReceive(out var packet)) Take(packet);
        if (welcomed) Clock.Advance(Now);

        if (closed) Failure ??= welcomed ? DisconnectCause.ByServer : DisconnectCause.Unreachable;
        if (Now - lastHeard > Limits.SilenceSeconds) Failure ??= welcomed ? DisconnectCause.TimedOut : DisconnectCause.Unreachable;
    }

    public Message? Next() => inbox.TryDequeue(out var message) ? message : null;

    public void Dispose()
    {
        Flush();
        connection.Dispose();
    }

    void Send(Message message)
    {
        byte[] bytes = Codec.Write(message);
        traffic.MessagesSent++;
        traffic.BytesSent += bytes.Length;
        connection.Send(bytes, Codec.DeliveryOf(message));
    }

    void Take(Packet packet)
    {
        lastHeard = packet.ArrivedAt;
        traffic.MessagesReceived++;
        traffic.BytesReceived += packet.Bytes.Length;

        switch (Codec.Read(packet.Bytes))
        {
            case null:
                traffic.Reject("a malformed message from the server");
                break;
            case Pong pong:
                Clock.Measure(pong, packet.ArrivedAt);
                break;
            case Welcome welcome:
                welcomed = true;
                Clock.Start(welcome.ServerTime, packet.ArrivedAt);
                inbox.Enqueue(welcome);
                break;
            case var message:
                inbox.Enqueue(message);
                break;
        }
    }
}
