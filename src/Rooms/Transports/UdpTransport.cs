using System.Net;

namespace Kelmoria.Rooms;

/// <summary>A client's way to a room server over UDP.</summary>
public sealed class UdpTransport(IPEndPoint server) : ITransport
{
    public UdpTransport(string address, int port)
        : this(new IPEndPoint(IPAddress.Parse(address), port))
    {
    }

    public IPEndPoint Server => server;

    public IConnection Connect() => new UdpConnection(server);
}
