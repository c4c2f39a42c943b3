using System.Net;

namespace Kelmoria.Rooms;

/// <summary>A client's way to a room server over UDP.</summary>
public sealed class UdpTransport(IPEndPoint server) : ITransport
{
    /// <summary>Turns away anything that is not this game before the server makes a peer for it.</summary>
    public const string ConnectionKey = "Kelmoria Arena rooms 1";

    public UdpTransport(string address, int port)
        : this(new IPEndPoint(IPAddress.Parse(address), port))
    {
    }

    public IConnection Connect() => new UdpConnection(server);
}
