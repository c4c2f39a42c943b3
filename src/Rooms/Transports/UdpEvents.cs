/*
 * Adapts the LiteNetLib listener interface to delegates, so that UdpConnection and UdpRoomHost
 * each set only the handlers they need. Handlers run on the thread that calls PollEvents.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kelmoria.Rooms;

/// <summary>Hands the few events of a UDP line that the rooms care about to whoever set them.</summary>
sealed class UdpEvents : ILiteNetEventListener
{
    /// <summary>
    /// UdpConnection leaves this unset, so a client's socket turns down anyone who tries to connect
    /// to it.
    /// </summary>
    public Action<LiteConnectionRequest> Requested { get; init; } = static request => request.Reject();
    public Action<LiteNetPeer> Connected { get; init; } = static _ => { };
    public Action<LiteNetPeer, DisconnectReason> Disconnected { get; init; } = static (_, _) => { };
    /// <summary>
    /// UdpLine turns on AutoRecycle, so the reader is valid only during the call; a handler that
    /// keeps the bytes must copy them, as UdpConnection does.
    /// </summary>
    public required Action<LiteNetPeer, NetPacketReader> Received { get; init; }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => Requested(request);

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) => Connected(peer);

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) => Disconnected(peer, info.Reason);

    /// <summary>
    /// The delivery method is not passed on, so a handler cannot tell reliable messages from
    /// sequenced ones.
    /// </summary>
    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method) =>
        Received(peer, reader);

    void ILiteNetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError error) { }

    void ILiteNetEventListener.OnNetworkReceiveUnconnected(
        IPEndPoint endPoint, NetPacketReader reader, UnconnectedMessageType type)
    {
    }

    void ILiteNetEventListener.OnNetworkLatencyUpdate(LiteNetPeer peer, int latency) { }

    void ILiteNetEventListener.OnPeerAddressChanged(LiteNetPeer peer, IPEndPoint previous) { }

    void ILiteNetEventListener.OnMessageDelivered(LiteNetPeer peer, object userData) { }
}
