/*
 * Fills in LiteNetLib's listener interface so that a subclass must write only OnNetworkReceive.
 * Connection requests are rejected by default, which suits a side that only dials out; one that
 * accepts peers must override OnConnectionRequest. The methods that are not virtual ignore their
 * events.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kelmoria.Bench;

/// <summary>The events of a UDP line, of which the bench needs only a few.</summary>
abstract class Listener : ILiteNetEventListener
{
    public virtual void OnConnectionRequest(LiteConnectionRequest request) => request.Reject();

    public virtual void OnPeerConnected(LiteNetPeer peer) { }

    public virtual void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) { }

    public abstract void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method);

    public void OnNetworkError(IPEndPoint endPoint, SocketError error) { }

    public void OnNetworkReceiveUnconnected(IPEndPoint endPoint, NetPacketReader reader, UnconnectedMessageType type) { }

    public void OnNetworkLatencyUpdate(LiteNetPeer peer, int latency) { }

    public void OnPeerAddressChanged(LiteNetPeer peer, IPEndPoint previous) { }

    public void OnMessageDelivered(LiteNetPeer peer, object userData) { }
}
