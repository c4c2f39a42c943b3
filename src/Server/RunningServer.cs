using Microsoft.AspNetCore.Builder;

namespace Kelmoria.Server;

/// <summary>A server that is up: what players need to reach it, and the way to stop it.</summary>
public sealed class RunningServer : IDisposable
{
    readonly UdpRoomHost rooms;
    readonly WebApplication site;
    bool disposed;

    internal RunningServer(UdpRoomHost rooms, WebApplication site, PlayerSettings players, string settingsFile)
    {
        this.rooms = rooms;
        this.site = site;
        Players = players;
        SettingsFile = settingsFile;
    }

    /// <summary>The bound ports and the pinned key.</summary>
    public PlayerSettings Players { get; }

    public int UdpPort => Players.UdpPort;

    public int HttpsPort => Players.HttpsPort;

    public string PublicKey => Players.PublicKey;

    /// <summary>Where <see cref="Players"/> was written, for a player to pass to the game.</summary>
    public string SettingsFile { get; }

    /// <summary>Says goodbye to the clients and stops listening.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        rooms.Dispose();
        site.StopAsync().GetAwaiter().GetResult();
        site.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
