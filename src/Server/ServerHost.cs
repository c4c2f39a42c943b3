using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Kelmoria.Server;

/// <summary>Starts the whole server: rooms over UDP, and the time and the help pages over HTTPS.</summary>
public static class ServerHost
{
    /// <summary>Takes a third of a second, mostly for the certificate, so a game should call it off its main thread.</summary>
    /// <exception cref="ServerStartException">A port is in use, or the key cannot be read or kept.</exception>
    public static RunningServer Start(ServerOptions options)
    {
        var log = options.Logs.CreateLogger("Kelmoria.Server");
        var certificate = ServerCertificate.For(options.Address, options.DataFolder);

        var rooms = StartRooms(options, log);
        WebApplication site;
        try
        {
            site = HttpsSite.Start(options.Address, options.HttpsPort, certificate);
        }
        catch (IOException exception)
        {
            rooms.Dispose();
            throw new ServerStartException($"The HTTPS port {options.HttpsPort} on {options.Address} is in use.", exception);
        }

        var players = new PlayerSettings(options.Address.ToString(), rooms.Port, HttpsSite.PortOf(site), ServerCertificate.PinOf(certificate));
        string settingsFile = Path.Combine(options.DataFolder, PlayerSettings.FileName);
        try
        {
            File.WriteAllText(settingsFile, players.ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            rooms.Dispose();
            site.DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw new ServerStartException($"The settings for players cannot be written to {settingsFile}: {exception.Message}", exception);
        }

        log.LogInformation("Rooms on UDP {Address}:{Port}, time and help pages on {Site}", options.Address, rooms.Port, players.TimeServer);
        log.LogInformation("Players pass {File} to the game with --settings", settingsFile);
        return new RunningServer(rooms, site, players, settingsFile);
    }

    static UdpRoomHost StartRooms(ServerOptions options, ILogger log)
    {
        try
        {
            return UdpRoomHost.Start(new IPEndPoint(options.Address, options.UdpPort), line => log.LogInformation("{Line}", line));
        }
        catch (SocketException exception)
        {
            throw new ServerStartException($"The UDP port {options.UdpPort} on {options.Address} is in use.", exception);
        }
    }
}
