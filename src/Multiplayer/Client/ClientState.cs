namespace Kelmoria.Multiplayer;

/// <summary>Where the client is on the road from the menu into a room and back.</summary>
public enum ClientState
{
    Disconnected,
    Connecting,

    /// <summary>Known to the server, and free to ask for a room.</summary>
    Connected,
    Joining,
    Joined,
    Leaving,
    Disconnecting,
}
