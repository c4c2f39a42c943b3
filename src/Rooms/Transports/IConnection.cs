namespace Kelmoria.Rooms;

/// <summary>A client's end of the line to the server. Disposing it hangs up.</summary>
public interface IConnection : IDisposable
{
    /// <summary>Seconds on a clock that runs on through pauses and slow frames.</summary>
    double Now { get; }

    /// <summary>The other end hung up or could not be reached. What arrived before can still be received.</summary>
    bool IsClosed { get; }

    void Send(byte[] bytes, Delivery delivery);

    bool TryReceive(out Packet packet);
}

/// <summary>A received message, with the time at which it came off the line rather than when it was asked for.</summary>
public readonly record struct Packet(byte[] Bytes, double ArrivedAt);
