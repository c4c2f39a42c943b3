/*
 * Holds the connection and its state, and drives the client from two phases of the frame. Dispatch
 * takes in messages, and SendWhatIsDue writes streams and flushes the queue at the set rates. Open
 * starts a link to a server or to an offline network in memory, and HangUp ends either. HangUp
 * leaves the state at Disconnecting, which the next Dispatch turns into Disconnected and
 * announces.
 */
namespace Kelmoria.Multiplayer;

/// <summary>One world's multiplayer client, which the game reaches through <see cref="Net"/>.</summary>
sealed partial class NetClient : IWorldSystem, IDisposable
{
    /// <summary>A stall must not look to the offline server like a client gone silent.</summary>
    const float LongestOfflineFrame = 1f;

    Link? link;
    MemoryNetwork? offlineNetwork;
    DisconnectCause endedBecause;
    Metronome sends;
    Metronome streams;

    public NetSettings Settings { get; } = new();

    public TrafficStatistics Traffic { get; } = new();

    public Listeners Listeners { get; } = new();

    public ClientState State { get; private set; }

    public Welcome? Census { get; private set; }

    public double Time { get; private set; }

    /// <summary>
    /// The round trip is in seconds: 0.0426 gives 43 milliseconds, and no link gives 0.
    /// </summary>
    public int Ping => (int)Math.Round((link?.Clock.RoundTrip ?? 0) * 1000);

    public bool IsOffline => offlineNetwork is not null;

    public void Connect()
    {
        if (State != ClientState.Disconnected) return;

        // With neither offline mode nor a transport, the attempt ends as Unreachable, and
        // listeners hear of it at the next dispatch.
        if (Settings.StartOffline) SetOffline(true);
        else if (World.Current.Find<ITransport>() is { } transport) Open(transport);
        else HangUp(DisconnectCause.Unreachable);
    }

    public void SetOffline(bool offline)
    {
        if (offline == IsOffline) return;

        HangUp(DisconnectCause.ByClient);
        // Replaces the Disconnecting that HangUp has just set, so switching modes raises no
        // OnDisconnected.
        State = ClientState.Disconnected;
        if (!offline) return;

        offlineNetwork = new MemoryNetwork();
        Open(offlineNetwork.AddLine());
        // Set without waiting for the welcome, so that a room can be requested right after the
        // switch.
        State = ClientState.Connected;
    }

    public void Disconnect()
    {
        if (link is not null) HangUp(DisconnectCause.ByClient);
    }

    public void Flush() => link?.Flush();

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Dispatch) Dispatch();
        else if (phase == FramePhase.Flush) SendWhatIsDue();
    }

    public void Dispose() => link?.Dispose();

    void Open(ITransport transport)
    {
        State = ClientState.Connecting;
        link = new Link(transport.Connect(), Traffic);
        link.Queue(new Hello(Settings.Version, Settings.Region));
        link.Flush();
        // Beats are timed by the connection's own clock, so those planned for the old line do not
        // carry over to the new one.
        sends = streams = default;
    }

    void HangUp(DisconnectCause cause)
    {
        ForgetRoom();
        // Disposing of the link flushes its queue first, so messages already queued still go out.
        link?.Dispose();
        link = null;
        offlineNetwork = null;
        endedBecause = cause;
        State = ClientState.Disconnecting;
    }

    void SendWhatIsDue()
    {
        if (link is null) return;

        bool streamsAreDue = streams.Beats(link.Now, Settings.StreamRate);
        if (streamsAreDue) QueueStreams();
        // Due streams are flushed at once rather than left to age until the next send beat.
        // Offline, the queue is flushed in every such phase, whatever the rates.
        if (sends.Beats(link.Now, Settings.SendRate) || streamsAreDue || IsOffline) link.Flush();
        link.KeepAlive();
    }
}
