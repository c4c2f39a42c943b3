using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Kelmoria.Bench;

/// <summary>
/// The least a room server could do: pass every packet to the others of its room, unread, on one thread that polls as
/// the real server does. Clients name their room when they connect.
/// </summary>
sealed class BareRelay : Listener
{
    public const string KeyPrefix = "relay:";

    const int RestMilliseconds = 1;
    const int ReadsPerUpdate = 1024;

    readonly Dictionary<int, List<LiteNetPeer>> rooms = [];
    int heard;

    public static void Run(int port)
    {
        var relay = new BareRelay();
        var manager = new LiteNetManager(relay)
        {
            UseNativeSockets = true,
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxPacketPerManualReceive = ReadsPerUpdate,
        };
        if (!manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, port))
            throw new InvalidOperationException($"UDP port {port} is in use.");
        Console.WriteLine($"{Lines.RelayPort} {manager.LocalPort}");

        var clock = Stopwatch.StartNew();
        long last = 0;
        while (true)
        {
            long now = clock.ElapsedMilliseconds;
            manager.ManualUpdate(now - last);
            last = now;
            relay.heard = 0;
            manager.PollEvents();

            // It polls as the real server does, so that the two differ only in what they do with a packet.
            if (relay.heard == 0) Thread.Sleep(RestMilliseconds);
        }
    }

    public override void OnConnectionRequest(LiteConnectionRequest request)
    {
        string key = request.Data.GetString();
        if (!key.StartsWith(KeyPrefix, StringComparison.Ordinal) || !int.TryParse(key.AsSpan(KeyPrefix.Length), out int room))
        {
            request.Reject();
            return;
        }
        var peer = request.Accept();
        peer.Tag = room;
        if (!rooms.TryGetValue(room, out var members)) rooms[room] = members = [];
        members.Add(peer);
    }

    public override void OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) => rooms[(int)peer.Tag].Remove(peer);

    public override void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        heard++;

        // The library reports a sequenced packet as reliably sequenced; the clients send no such thing.
        var onward = method == DeliveryMethod.ReliableSequenced ? DeliveryMethod.Sequenced : method;
        var bytes = reader.RawData.AsSpan(reader.Position, reader.AvailableBytes);
        foreach (var other in rooms[(int)peer.Tag])
            if (other != peer) other.Send(bytes, onward);
    }
}
