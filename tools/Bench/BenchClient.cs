/*
 * Plays one client of a load test, against either the real server or the bare relay, and reports
 * to a Tally what it sent and how long messages took. The caller drives it through Pump, which
 * moves the network, fires the callbacks below and then sends what is due. On the real server one
 * client creates the room and marks it open in the shared OpenRooms once it is in; the others wait
 * for that mark and join by name. On the relay a connection alone gives a seat.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Numerics;
using LiteNetLib;

namespace Kelmoria.Bench;

/// <summary>One player's traffic: twelve stream packets and two calls a second, each stamped with when it left.</summary>
sealed class BenchClient : Listener
{
    public const int StreamsPerSecond = 12;
    public const int CallsPerSecond = 2;
    public const int PlayersInRoom = 6;

    /// <summary>About what a tank's position, turret and health take.</summary>
    const int StateBytes = 40;

    const string Method = "RPC_Bench";

    /// <summary>Generous, because a loaded machine can stall a pumping thread for a while.</summary>
    const int TimeoutMilliseconds = 20_000;

    readonly LiteNetManager manager;
    readonly OpenRooms rooms;
    readonly int room;
    readonly bool bare;
    readonly bool opens;
    readonly Tally tally;
    LiteNetPeer? server;
    /// <summary>
    /// Stays 0 on the bare relay, which hands out no player numbers.
    /// </summary>
    int view;
    long lastPumpedAt;
    /// <summary>
    /// Due times in Stopwatch ticks, the same unit as the now given to Pump.
    /// </summary>
    long nextStream;
    long nextCall;

    /// <param name="opens">Creates the room, which the others join once it is open.</param>
    public BenchClient(IPEndPoint address, OpenRooms rooms, int room, bool opens, bool bare, Tally tally)
    {
        (this.rooms, this.room, this.opens, this.bare, this.tally) = (rooms, room, opens, bare, tally);
        manager = new LiteNetManager(this)
        {
            UseNativeSockets = true,
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = TimeoutMilliseconds,
        };
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        // The relay reads the room from the connection key, while the real server learns it from
        // the messages sent after connecting.
        manager.Connect(address, bare ? $"{BareRelay.KeyPrefix}{room}" : UdpTransport.ConnectionKey);
    }

    /// <summary>
    /// Nothing is sent to be measured before this is true.
    /// </summary>
    public bool IsSeated { get; private set; }

    /// <summary>
    /// Set when the join is sent, because IsSeated turns true only with the answer, and Pump would
    /// otherwise ask again on each call until then.
    /// </summary>
    bool asked;

    /// <summary>Moves the line, and speaks when its turn has come.</summary>
    public void Pump(long now, bool sending, bool counting)
    {
        // Turns Stopwatch ticks into the milliseconds that the library expects.
        manager.ManualUpdate((now - lastPumpedAt) * 1000f / Stopwatch.Frequency);
        lastPumpedAt = now;
        manager.PollEvents();

        if (!IsSeated && !asked && !opens && !bare && server is not null && rooms.IsOpen(room)) Join();
        if (!sending || !IsSeated || server is null) return;

        long second = Stopwatch.Frequency;
        if (now >= nextStream)
        {
            // Counts from the due time, not from now, so small delays do not lower the rate. With
            // turns some 83 ms apart, one due at 100 and sent at 110 puts the next at 183. One
            // sent as late as 300 puts it at 300, so a long stall does not end in a burst of all
            // the missed packets.
            nextStream = Math.Max(nextStream + second / StreamsPerSecond, now);
            Send(new Streams(new Stamp(0), [new ViewState(view, Payload(now, counting, StateBytes))]), counting);
        }
        if (now >= nextCall)
        {
            nextCall = Math.Max(nextCall + second / CallsPerSecond, now);
            Send(new Call(new Stamp(0), view, Method, Payload(now, counting, StateBytes / 2), Audience.Others), counting);
        }
    }

    public void Stop() => manager.Stop(sendDisconnectMessages: true);

    public override void OnPeerConnected(LiteNetPeer peer)
    {
        server = peer;
        if (bare)
        {
            IsSeated = true;
            return;
        }
        Say(new Hello("bench", "eu"));
        if (opens) Say(new CreateRoom(new Profile("Bench", []), Name, new RoomOptions(false, true, PlayersInRoom, [], [])));
    }

    public override void OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        // Taken before decoding, so the time this client spends on reading a message does not
        // count as delay.
        long now = Stopwatch.GetTimestamp();
        switch (Codec.Read(reader.RawData.AsMemory(reader.Position, reader.AvailableBytes)))
        {
            case Joined joined:
                view = ViewIds.Of(joined.You, 1);
                // Announces the view that later streams and calls name, so it goes out before
                // IsSeated lets Pump send them.
                Say(new Spawn(new Stamp(0), view, joined.You, "Bench", Vector3.Zero, Quaternion.Identity, null));
                IsSeated = true;
                // Done only after the server has confirmed the room, since a join by name before
                // that could find nothing.
                if (opens) rooms.Open(room);
                break;
            case Streams streams:
                foreach (var state in streams.Views) Heard(state.Values, now);
                break;
            case Call { Method: Method } call:
                Heard(call.Arguments, now);
                break;
        }
    }

    string Name => $"bench {room}";

    void Join()
    {
        asked = true;
        Say(new JoinNamed(new Profile("Bench", []), Name));
    }

    void Heard(byte[] payload, long now)
    {
        // Byte 8 is the counting flag behind the eight bytes of send time. Judging by the sender's
        // flag leaves out messages sent before measuring began, even if they arrive during it.
        if (payload.Length > sizeof(long) && payload[sizeof(long)] == 1)
            tally.Hear(BinaryPrimitives.ReadInt64LittleEndian(payload), now);
    }

    void Send(Message message, bool counting)
    {
        Say(message);
        // Counts expected arrivals, not sends: in a room of 6, one message should be heard by 5
        // others.
        if (counting) tally.Sent += PlayersInRoom - 1;
    }

    void Say(Message message)
    {
        // Stream and call packets keep the kind of delivery that the codec assigns them; whatever
        // is not sequenced goes reliable and in order.
        var method = Codec.DeliveryOf(message) == Delivery.Sequenced ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered;
        server?.Send(Codec.Write(message), method);
    }

    /// <summary>
    /// Lays out what Heard reads back: send time in bytes 0 to 7, flag in byte 8, zeros up to the
    /// length. The length must be at least 9; the callers pass 40 and 20.
    /// </summary>
    static byte[] Payload(long now, bool counting, int length)
    {
        var payload = new byte[length];
        BinaryPrimitives.WriteInt64LittleEndian(payload, now);
        payload[sizeof(long)] = counting ? (byte)1 : (byte)0;
        return payload;
    }
}
