/*
 * Checks how ServerSettings.Read merges command line, environment and defaults into options, and
 * how it words its refusals. The environment is passed in as a dictionary and the settings file is
 * a name expected not to exist, so the real machine's settings stay out of the results. Bad input
 * has to raise a FormatException with exactly the expected line.
 */
using System.Net;

namespace Kelmoria.Server.Tests;

public sealed class ServerSettingsTests
{
    const string NoFile = "no-such-settings.json";

    static readonly Dictionary<string, string?> Nothing = [];

    [Fact]
    public void The_command_line_wins_over_the_environment_and_the_environment_over_the_defaults()
    {
        var environment = new Dictionary<string, string?>
        {
            ["UDPPORT"] = "6000",
            ["HTTPSPORT"] = "6001",
            ["ADDRESS"] = "10.0.0.5",
        };

        // Covers both spellings, a value as the next argument and one after an equals sign.
        // UDPPORT is set to 6000 too, so getting 7000 proves the order, while HTTPSPORT has no
        // rival and stays 6001.
        var options = ServerSettings.Read(["--udp-port", "7000", "--data=/srv/kelmoria"], NoFile, environment);

        Assert.Equal(
            (7000, 6001, IPAddress.Parse("10.0.0.5"), "/srv/kelmoria"),
            (options.UdpPort, options.HttpsPort, options.Address, options.DataFolder));
        Assert.Equal(IPAddress.Loopback, ServerSettings.Read([], NoFile, Nothing).Address);
    }

    /// <summary>
    /// The cases are an unknown name, a missing value, a port above 65535, and an address that is
    /// valid but IPv6.
    /// </summary>
    [Theory]
    [InlineData("--port 5055", "There is no option \"--port\"; --help lists them.")]
    [InlineData("--udp-port", "--udp-port needs a value.")]
    [InlineData("--udp-port 70000", "--udp-port must be a port from 0 to 65535, not \"70000\".")]
    [InlineData("--address ::1", "--address must be an IPv4 address such as 127.0.0.1, not \"::1\".")]
    public void A_bad_option_is_named_in_one_line(string arguments, string line)
    {
        var refusal = Assert.Throws<FormatException>(() => ServerSettings.Read(arguments.Split(' '), NoFile, Nothing));

        Assert.Equal(line, refusal.Message);
    }

    [Fact]
    public void An_unknown_setting_in_the_environment_is_refused()
    {
        // The known name is UDPPORT without an underscore, so a near miss is reported instead of
        // being silently ignored.
        var misspelt = new Dictionary<string, string?> { ["UDP_PORT"] = "1" };

        var refusal = Assert.Throws<FormatException>(() => ServerSettings.Read([], NoFile, misspelt));

        Assert.Equal("There is no setting \"UDP_PORT\"; --help lists them.", refusal.Message);
    }
}
