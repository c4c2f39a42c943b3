using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kelmoria.Rooms;

/// <summary>Serves the rooms over UDP: one thread reads the socket, applies the room rules and answers.</summary>
public sealed class UdpRoomHost : IDisposable
{
    /// <summary>How long the thread rests when nothing has arrived; it bounds the delay that the server adds.</summary>
    const int RestMilliseconds = 1;

    /// <summary>More than the library reads in one go, so that a socket which had that much is read again at once.</summary>
    const int ReadsPerUpdate = 1024;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly LiteNetManager manager;
    readonly RoomServer rooms;
    readonly Thread thread;
    readonly Action<string>? log;
    volatile bool stopping;
    int heard;

    UdpRoomHost(IPEndPoint address, Action<string>? log)
    {
        this.log = log;
        rooms = new RoomServer(() => clock.Elapsed.TotalSeconds, log);
        manager = UdpLine.Manager(new UdpEvents
        {
            Requested = Consider,
            Connected = peer => peer.Tag = rooms.Accept(new UdpPeer(peer)),
            Disconnected = (peer, reason) =>
            {
                if (peer.Tag is Session session) rooms.Drop(session, Farewell(reason));
            },
            Received = (peer, reader) =>
            {
                heard++;
                if (peer.Tag is Session session)
                    rooms.Receive(session, reader.RawData.AsMemory(reader.Position, reader.AvailableBytes));
            },
        });
        manager.IPv6Enabled = false;
        manager.MaxPacketPerManualReceive = ReadsPerUpdate;
        if (!manager.StartInManualMode(address.Address, IPAddress.IPv6None, address.Port))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);

        Port = manager.LocalPort;
        thread = new Thread(Serve) { Name = "Rooms", IsBackground = true };
        thread.Start();
    }

    /// <summary>The UDP port that the rooms are served on.</summary>
    public int Port { get; }

    /// <summary>Binds the IPv4 address and starts serving.</summary>
    /// <param name="log">Is told who came and went, on the server's thread.</param>
    /// <exception cref="SocketException">The port cannot be had.</exception>
    public static UdpRoomHost Start(IPEndPoint address, Action<string>? log = null) =>
        address.AddressFamily == AddressFamily.InterNetwork
            ? new(address, log)
            : throw new ArgumentException("The rooms are served on IPv4.", nameof(address));

    /// <summary>Says goodbye to every client and stops.</summary>
    public void Dispose()
    {
        if (stopping) return;
        stopping = true;
        thread.Join();
        manager.Stop(sendDisconnectMessages: true);
    }

    void Consider(LiteConnectionRequest request)
    {
        if (rooms.IsFull) request.Reject();
        else request.AcceptIfKey(UdpTransport.ConnectionKey);
    }

    void Serve()
    {
        long last = clock.ElapsedMilliseconds;
        while (!stopping)
        {
            long now = clock.ElapsedMilliseconds;
            heard = 0;
            try
            {
                manager.ManualUpdate(now - last);
                manager.PollEvents();
                rooms.DropSilentClients();
            }
            catch (Exception exception)
            {
                // One fault must not end the rooms of everybody else.
                log?.Invoke($"The rooms went on after a fault: {exception}");
            }
            last = now;

            // A busy server reads on at once: the socket's buffer holds only some milliseconds of a full house.
            if (heard == 0) Thread.Sleep(RestMilliseconds);
        }
    }

    static string Farewell(DisconnectReason reason) => reason switch
    {
        DisconnectReason.RemoteConnectionClose => "hung up",
        DisconnectReason.Timeout => "timed out",
        _ => $"was cut off ({reason})",
    };
}
