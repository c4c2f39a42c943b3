using LiteNetLib;

namespace Kelmoria.Rooms;

/// <summary>What both ends of a UDP line agree on: the key, the time-out, and which channel carries what.</summary>
static class UdpLine
{
    /// <summary>A little longer than the rooms' own silence, so that the room rules decide who fell silent.</summary>
    const int TimeoutMilliseconds = (int)(Limits.SilenceSeconds * 1000) + 1000;

    static UdpLine() => NetDebug.Logger = new QuietLog();

    public static LiteNetManager Manager(ILiteNetEventListener listener) => new(listener)
    {
        UseNativeSockets = true,
        DisconnectTimeout = TimeoutMilliseconds,
        AutoRecycle = true,
    };

    /// <summary>A sequenced message too long for one datagram goes reliably instead, rather than not at all.</summary>
    public static void Send(LiteNetPeer peer, byte[] bytes, Delivery delivery)
    {
        bool fits = bytes.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Sequenced);
        peer.Send(bytes, delivery == Delivery.Sequenced && fits ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered);
    }

    /// <summary>The library would otherwise write its complaints to the console; the callers report what matters.</summary>
    sealed class QuietLog : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] args) { }
    }
}
