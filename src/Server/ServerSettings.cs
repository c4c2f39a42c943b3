/*
 * Merges three sources of settings into one ServerOptions and rejects whatever it does not
 * recognise. Read first has Check vet the raw arguments, then layers file, environment and command
 * line, where a later source overrides an earlier one. It next looks for unknown keys in the
 * merged result, and finally converts each value, filling in defaults. The Options table drives
 * the checks, the switch mapping and the help text, but a new setting must also be converted in
 * Read.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Configuration;

namespace Kelmoria.Server;

/// <summary>Reads the server's settings from the file beside it, the environment and the command line, in that order.</summary>
static class ServerSettings
{
    public const string FileName = "serversettings.json";
    public const string EnvironmentPrefix = "KELMORIA_SERVER_";
    public const string HelpSwitch = "--help";

    const string DataFolderName = "Kelmoria Arena Server";

    /// <summary>From each switch to its key in the settings, with what it means.</summary>
    public static IReadOnlyList<(string Switch, string Key, string Placeholder, string Meaning)> Options { get; } =
    [
        ("--address", "Address", "IP", "The IPv4 address to listen on; 127.0.0.1 unless given."),
        ("--udp-port", "UdpPort", "PORT", $"The UDP port of the rooms; {ServerOptions.DefaultUdpPort} unless given, 0 for any."),
        ("--https-port", "HttpsPort", "PORT", $"The HTTPS port of the time and help pages; {ServerOptions.DefaultHttpsPort} unless given."),
        ("--data", "Data", "DIR", "Keeps the private key and the players' settings in DIR; one of the user's unless given."),
    ];

    /// <summary>
    /// Matches in any position, even where a value is expected: "--data -h" asks for help.
    /// </summary>
    public static bool WantsHelp(IEnumerable<string> args) => args.Any(arg => arg is HelpSwitch or "-h");

    /// <exception cref="FormatException">A setting is unknown or malformed; the message says which, in one line.</exception>
    public static ServerOptions Read(
        IReadOnlyList<string> args, string settingsFile, IDictionary<string, string?>? environment = null)
    {
        // Comes first because the command-line provider does not itself reject every stray
        // argument.
        Check(args);
        var builder = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(settingsFile), optional: true);
        // This provider strips the prefix from the names it loads. A dictionary passed in goes in
        // unchanged, so its keys must be bare, such as "UdpPort".
        if (environment is null) builder.AddEnvironmentVariables(EnvironmentPrefix);
        else builder.AddInMemoryCollection(environment);
        var switches = Options.ToDictionary(option => option.Switch, option => option.Key);
        var settings = builder.AddCommandLine([.. args], switches).Build();

        // A section has a null value and is skipped, but its leaves are not: "Logging" holding
        // "Level" is reported as "Logging:Level". If nothing is unknown, the default pair has a
        // null key.
        var unknown = settings.AsEnumerable().FirstOrDefault(setting => setting.Value is not null && !IsKnown(setting.Key));
        if (unknown.Key is not null)
            throw new FormatException($"There is no setting \"{unknown.Key}\"; {HelpSwitch} lists them.");

        return new ServerOptions
        {
            Address = AddressOf(settings["Address"]),
            UdpPort = PortOf("--udp-port", settings["UdpPort"]) ?? ServerOptions.DefaultUdpPort,
            HttpsPort = PortOf("--https-port", settings["HttpsPort"]) ?? ServerOptions.DefaultHttpsPort,
            DataFolder = Path.GetFullPath(settings["Data"] is { Length: > 0 } data ? data : DefaultDataFolder()),
        };
    }

    static void Check(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            string name = args[i].Split('=', 2)[0];
            if (!Options.Any(option => option.Switch == name))
                throw new FormatException($"There is no option \"{args[i]}\"; {HelpSwitch} lists them.");
            // With "--udp-port=5060" the value is in the same argument. With "--udp-port 5060" the
            // increment steps over the value, whatever it looks like, and reaching the end of the
            // list means that it is missing.
            if (!args[i].Contains('=', StringComparison.Ordinal) && ++i == args.Count)
                throw new FormatException($"{name} needs a value.");
        }
    }

    static IPAddress AddressOf(string? given)
    {
        if (given is null) return IPAddress.Loopback;
        // "::1" parses as an address but is refused, since it is not IPv4.
        return IPAddress.TryParse(given, out var address) && address.AddressFamily == AddressFamily.InterNetwork
            ? address
            : throw new FormatException($"--address must be an IPv4 address such as 127.0.0.1, not \"{given}\".");
    }

    static int? PortOf(string option, string? given)
    {
        if (given is null) return null;
        // NumberStyles.None allows digits only, so "-1" and " 80" fail to parse and only the upper
        // bound needs a test. An empty value is an error too, not a request for the default.
        return int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out int port) && port <= IPEndPoint.MaxPort
            ? port
            : throw new FormatException($"{option} must be a port from 0 to {IPEndPoint.MaxPort}, not \"{given}\".");
    }

    static bool IsKnown(string key) => Options.Any(option => string.Equals(option.Key, key, StringComparison.OrdinalIgnoreCase));

    static string DefaultDataFolder()
    {
        // Without Create, a missing folder would come back as an empty string, and the data would
        // land under the current directory.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(home, DataFolderName);
    }
}
