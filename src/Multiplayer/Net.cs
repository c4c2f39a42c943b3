namespace Kelmoria.Multiplayer;

/// <summary>The current world's multiplayer client. The host gives it a server by providing an <see cref="ITransport"/>.</summary>
public static partial class Net
{
    public static NetSettings Settings => Client.Settings;

    public static ClientState State => Client.State;

    /// <summary>Anything but fully disconnected. True in offline mode.</summary>
    public static bool IsConnected => State != ClientState.Disconnected;

    /// <summary>Connected, and not on the way from one state to another.</summary>
    public static bool IsReady => State is ClientState.Connected or ClientState.Joined;

    /// <summary>While on, a private server inside the client answers every request. Disconnecting turns it off.</summary>
    public static bool OfflineMode
    {
        get => Client.IsOffline;
        set => Client.SetOffline(value);
    }

    /// <summary>The server's clock in seconds, the same on every client. It never runs backwards while connected.</summary>
    public static double Time => Client.Time;

    /// <summary>The server's clock in milliseconds. It wraps, so only differences mean anything.</summary>
    public static int Timestamp => unchecked((int)(long)(Time * 1000));

    /// <summary>The round trip to the server, in milliseconds.</summary>
    public static int Ping => Client.Ping;

    /// <summary>As counted when this client connected.</summary>
    public static int PlayersOnline => Client.Census?.PlayersOnline ?? 0;

    /// <summary>As counted when this client connected.</summary>
    public static int PlayersInRooms => Client.Census?.PlayersInRooms ?? 0;

    public static TrafficStatistics Traffic => Client.Traffic;

    internal static NetClient Client => World.Shared<NetClient>();

    public static void Connect() => Client.Connect();

    /// <summary>Hangs up and destroys every spawned object. The client is disconnected at the next dispatch.</summary>
    public static void Disconnect() => Client.Disconnect();

    /// <summary>Sends what is queued now, instead of when the send rate next allows.</summary>
    public static void Flush() => Client.Flush();

    /// <summary>Subscribes to the callbacks, and to room events for the listener's <see cref="OnEventAttribute"/> methods.</summary>
    public static void AddListener(INetListener listener) => Client.Listeners.Add(listener);

    public static void RemoveListener(INetListener listener) => Client.Listeners.Remove(listener);
}
