using LiteNetLib;

namespace Kelmoria.Rooms;

/// <summary>The server's end of one client's UDP line.</summary>
sealed class UdpPeer(LiteNetPeer peer) : IPeer
{
    public void Send(byte[] bytes, Delivery delivery)
    {
        if (peer.ConnectionState == ConnectionState.Connected) UdpLine.Send(peer, bytes, delivery);
    }

    /// <summary>What was sent before still goes out ahead of the goodbye.</summary>
    public void Close() => peer.Disconnect();
}
