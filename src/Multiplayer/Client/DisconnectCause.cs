namespace Kelmoria.Multiplayer;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause
{
    /// <summary>The game asked for it.</summary>
    ByClient,

    /// <summary>The server hung up, or gave this client up as silent.</summary>
    ByServer,

    /// <summary>The server fell silent.</summary>
    TimedOut,

    /// <summary>The server never answered.</summary>
    Unreachable,
}
