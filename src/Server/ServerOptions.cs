using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kelmoria.Server;

/// <summary>Where the server listens, where it keeps its key, and whom it tells what happens.</summary>
public sealed record ServerOptions
{
    public const int DefaultUdpPort = 5055;
    public const int DefaultHttpsPort = 5056;

    /// <summary>Loopback unless the server is meant to be reached from other machines.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>Zero lets the system choose a free port.</summary>
    public int UdpPort { get; init; } = DefaultUdpPort;

    /// <summary>Zero lets the system choose a free port.</summary>
    public int HttpsPort { get; init; } = DefaultHttpsPort;

    /// <summary>Holds the private key and the settings file for players.</summary>
    public required string DataFolder { get; init; }

    public ILoggerFactory Logs { get; init; } = NullLoggerFactory.Instance;
}
