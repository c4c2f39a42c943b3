using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kelmoria.Rooms;

/// <summary>
/// A client's UDP line to the server. It has no thread of its own: the line moves whenever the client sends or looks
/// for messages, which it does every frame.
/// </summary>
sealed class UdpConnection : IConnection
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly LiteNetManager manager;
    readonly Queue<Packet> inbox = new();
    readonly Queue<(byte[] Bytes, Delivery Delivery)> waiting = new();
    readonly LiteNetPeer? server;
    long lastPumpedAt;
    bool disposed;

    public UdpConnection(IPEndPoint address)
    {
        manager = UdpLine.Manager(new UdpEvents
        {
            Connected = _ => SendWaiting(),
            Disconnected = (_, _) => IsClosed = true,
            Received = (_, reader) => inbox.Enqueue(new Packet(reader.GetRemainingBytes(), Now)),
        });
        manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;

        if (!manager.StartInManualMode(IPAddress.Any, IPAddress.IPv6Any, 0))
        {
            IsClosed = true;
            return;
        }
        server = manager.Connect(address, UdpTransport.ConnectionKey);
        Pump();
    }

    public double Now => clock.Elapsed.TotalSeconds;

    public bool IsClosed
    {
        get
        {
            Pump();
            return field;
        }
        private set;
    }

    public void Send(byte[] bytes, Delivery delivery)
    {
        if (disposed || server is null) return;

        // The library drops what is sent before the line is up, and the protocol begins with a reliable hello.
        if (server.ConnectionState != ConnectionState.Connected || waiting.Count > 0) waiting.Enqueue((bytes, delivery));
        else UdpLine.Send(server, bytes, delivery);
        Pump();
    }

    public bool TryReceive(out Packet packet)
    {
        if (inbox.Count == 0) Pump();
        return inbox.TryDequeue(out packet);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Pump();
        manager.Stop(sendDisconnectMessages: true);
    }

    void SendWaiting()
    {
        while (server is not null && waiting.TryDequeue(out var message)) UdpLine.Send(server, message.Bytes, message.Delivery);
    }

    void Pump()
    {
        if (!manager.IsRunning) return;

        long now = clock.ElapsedMilliseconds;
        manager.ManualUpdate(now - lastPumpedAt);
        lastPumpedAt = now;
        manager.PollEvents();
    }
}
