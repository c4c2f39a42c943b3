using Kelmoria.Rooms;
using Kelmoria.Server;

namespace Kelmoria.Desktop;

/// <summary>
/// Gives the game its room and time server: the one that the settings name, or else one of its own on this computer, started
/// off the main thread so that the first frame does not wait for its certificate.
/// </summary>
sealed class ServerLink : IDisposable
{
    const string DataFolder = "server";

    readonly Task<RunningServer>? own;
    readonly bool servesHelp;
    PlayerSettings? server;

    ServerLink(PlayerSettings? server, Task<RunningServer>? own, bool servesHelp) =>
        (this.server, this.own, this.servesHelp) = (server, own, servesHelp);

    public bool IsReady { get; private set; }

    /// <summary>Unless the settings name a help site, the server's own help pages serve.</summary>
    public static ServerLink For(DesktopSettings settings) => settings.Server is { } named
        ? new(named, null, settings.HelpSite is null)
        : new(null, Task.Run(() => ServerHost.Start(new ServerOptions
        {
            UdpPort = 0,
            HttpsPort = 0,
            DataFolder = Path.Combine(settings.Profile, DataFolder),
        })), settings.HelpSite is null);

    /// <summary>Once the server is known, points the world's client and time query at it. Call it on the main thread.</summary>
    public void Follow(World world)
    {
        if (IsReady || !Known() || world.Find<PlatformServices>() is not { } services) return;
        IsReady = true;
        if (server is not { } chosen) return;
        world.Provide<ITransport>(new UdpTransport(chosen.Address, chosen.UdpPort));
        services.Settings.TimeServer = chosen.TimeServer;
        services.Settings.TimeServerKey = chosen.PublicKey;
        if (servesHelp) services.Settings.HelpSite = chosen.TimeServer;
    }

    public void Dispose()
    {
        if (own is null) return;
        try
        {
            own.Wait();
            own.Result.Dispose();
        }
        catch (AggregateException)
        {
            // It never started, which was reported when that was found out.
        }
    }

    bool Known()
    {
        if (own is null || !own.IsCompleted) return own is null;
        if (own.IsCompletedSuccessfully) server = own.Result.Players;
        else ErrorLog.Write(new(LogLevel.Fault, $"The game's own server did not start, so only offline play is open: "
            + own.Exception?.GetBaseException().Message));
        return true;
    }
}
