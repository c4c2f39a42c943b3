using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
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
        var site = StartSite(options, certificate, rooms);
        var players = new PlayerSettings(
            options.Address.ToString(), rooms.Port, HttpsSite.PortOf(site), ServerCertificate.PinOf(certificate));
        string settingsFile = WritePlayerSettings(options, players, rooms, site);

        log.LogInformation(
            "Rooms on UDP {Address}:{Port}, time and help pages on {Site}", options.Address, rooms.Port, players.TimeServer);
        log.LogInformation("Players pass {File} to the game with --settings", settingsFile);
        return new RunningServer(rooms, site, players, settingsFile);
    }

    // A site that cannot start leaves no rooms behind it.
    static WebApplication StartSite(ServerOptions options, X509Certificate2 certificate, UdpRoomHost rooms)
    {
        try
        {
            return HttpsSite.Start(options.Address, options.HttpsPort, certificate);
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            rooms.Dispose();
            bool inUse = exception.InnerException is AddressInUseException
                || exception is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse };
            string? why = inUse ? null : (exception.InnerException ?? exception).Message;
            throw Refusal("HTTPS", options.HttpsPort, options.Address, why, exception);
        }
    }

    /// <summary>Writes what players pass to the game into the data folder, and says where.</summary>
    static string WritePlayerSettings(ServerOptions options, PlayerSettings players, UdpRoomHost rooms, WebApplication site)
    {
        string settingsFile = Path.Combine(options.DataFolder, PlayerSettings.FileName);
        try
        {
            File.WriteAllText(settingsFile, players.ToJson());
            return settingsFile;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            rooms.Dispose();
            site.DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw new ServerStartException(
                $"The settings for players cannot be written to {settingsFile}: {exception.Message}", exception);
        }
    }

    static UdpRoomHost StartRooms(ServerOptions options, ILogger log)
    {
        try
        {
            var address = new IPEndPoint(options.Address, options.UdpPort);
            return UdpRoomHost.Start(address, line => log.LogInformation("{Line}", line));
        }
        catch (SocketException exception)
        {
            throw Refusal("UDP", options.UdpPort, options.Address, WhyNot(options.Address, options.UdpPort), exception);
        }
    }

    /// <param name="why">Null for a port in use, the commonest reason by far.</param>
    static ServerStartException Refusal(string protocol, int port, IPAddress address, string? why, Exception cause)
    {
        string which = $"The {protocol} port {port} on {address}";
        return new(why is null ? $"{which} is in use." : $"{which} cannot be opened: {why}", cause);
    }

    /// <summary>The network library only says that it failed, so a plain socket is tried to learn why.</summary>
    static string? WhyNot(IPAddress address, int port)
    {
        using var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(address, port));
            return "it was taken while the server started";
        }
        catch (SocketException exception)
        {
            return exception.SocketErrorCode == SocketError.AddressAlreadyInUse ? null : exception.Message;
        }
    }
}
