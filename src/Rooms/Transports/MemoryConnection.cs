/*
 * Joins a client to a RoomServer in the same process, with one MemoryPipe for each direction.
 * Accepting, receiving, dropping and closing are actions handed to a pipe, so they take effect
 * only when MemoryNetwork.Advance reaches them.
 */
namespace Kelmoria.Rooms;

/// <summary>Both ends of one in-memory connection.</summary>
sealed class MemoryConnection : IConnection, IPeer
{
    readonly MemoryNetwork network;
    readonly MemoryPipe up;
    readonly MemoryPipe down;
    readonly Queue<Packet> inbox = new();
    Session? session;
    bool disposed;

    public MemoryConnection(MemoryLine line)
    {
        network = line.Network;
        up = new MemoryPipe(line);
        down = new MemoryPipe(line);
        // Goes up first and reliably, so session is settled before any later reliable message
        // arrives.
        up.Carry(Delivery.Reliable, () => session = network.Server.Accept(this));
    }

    public double Now => network.Now;

    public bool IsClosed { get; private set; }

    public void Send(byte[] bytes, Delivery delivery)
    {
        if (disposed) return;
        up.Carry(delivery, () =>
        {
            // Null if the server was full, or if a sequenced message overtook the accept.
            if (session is not null) network.Server.Receive(session, bytes);
        });
    }

    public bool TryReceive(out Packet packet) => inbox.TryDequeue(out packet);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        up.Close(() =>
        {
            if (session is not null) network.Server.Drop(session, "hung up");
        });
    }

    void IPeer.Send(byte[] bytes, Delivery delivery) => down.Carry(delivery, () => inbox.Enqueue(new Packet(bytes, Now)));

    void IPeer.Close() => down.Close(() => IsClosed = true);
}
