/*
 * Checks how a launch turns a command line, an environment and a settings file into one Settings
 * object, or into an exit code with a message. Start writes nothing itself: a test first puts its
 * file in the temporary folder and its variables in the dictionary, then Start hands both to
 * Launch.From along with the split line. xUnit makes a new instance for each test case, so folder
 * and dictionary start fresh and Dispose removes only that case's folder.
 */
using Kelmoria.Server;
using Microsoft.Extensions.Configuration;

namespace Kelmoria.Desktop.Tests;

public sealed class OptionTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Keys use the configuration form with a colon, as in "Window:Height", because
    /// AddInMemoryCollection takes them as they stand.
    /// </summary>
    readonly Dictionary<string, string?> environment = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row is a line, its exit code and a part of its message; an empty message means that the
    /// game starts. Two dashes mark the next option, so "--profile --width 800" lacks a value,
    /// while the single dash of -800 is read as a value and refused for its range. 1e3 is refused
    /// although it equals 1000, as only plain whole numbers count.
    /// </summary>
    public static TheoryData<string, int, string> CommandLines => new()
    {
        { "", ExitCode.Done, "" },
        { "--profile P --width 1600 --height 900", ExitCode.Done, "" },
        { "--profile=P --help-site=https://help.example/", ExitCode.Done, "" },
        { "--help", ExitCode.Done, "--profile DIR" },
        { "--width 800 -h", ExitCode.Done, "KELMORIA_ATTRIBUTIONKEY" },
        { "--bogus 1", ExitCode.BadOption, "There is no option \"--bogus\"" },
        { "-p P", ExitCode.BadOption, "There is no option \"-p\"" },
        { "stray", ExitCode.BadOption, "\"stray\" is not an option" },
        { "--Profile P", ExitCode.BadOption, "There is no option \"--Profile\"" },
        { "--profile", ExitCode.BadOption, "--profile needs a value: --profile DIR." },
        { "--profile --width 800", ExitCode.BadOption, "--profile needs a value" },
        { "--profile=", ExitCode.BadOption, "--profile needs a folder." },
        { "--width wide", ExitCode.BadOption, "--width must be a whole number from 320 to 16384, not \"wide\"." },
        { "--height 100", ExitCode.BadOption, "--height must be a whole number" },
        { "--width -800", ExitCode.BadOption, "--width must be a whole number" },
        { "--height 1e3", ExitCode.BadOption, "--height must be a whole number" },
        { "--help-site file:///etc/passwd", ExitCode.BadOption, "--help-site must be an http or https address" },
        { "--help-site help.example", ExitCode.BadOption, "--help-site must be an http or https address" },
        { "--attribution-key K", ExitCode.BadOption, "There is no option \"--attribution-key\"" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void A_command_line_starts_the_game_shows_help_or_is_refused_in_one_line(string line, int exitCode, string message)
    {
        var launch = Start(line);

        Assert.Equal(exitCode, launch.ExitCode);
        // Every string contains the empty one, so for rows that start the game this proves
        // nothing, and the check on Settings below carries them.
        Assert.Contains(message, launch.Message);
        // Help may run over many lines; only a refusal must fit in one.
        if (exitCode == ExitCode.BadOption) Assert.DoesNotContain('\n', launch.Message);
        // Help ends with Done as a started game does, so the presence of Settings is what tells
        // the two apart.
        Assert.Equal(message == "", launch.Settings is not null);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_the_environment_over_the_file()
    {
        File.WriteAllText(folder["appsettings.json"], """
            { "Window": { "Width": 1000, "Height": 600 }, "HelpSite": "http://file.example", "AttributionKey": "FromFile" }
            """);
        // Only the height is set here, so the width must still come through from the file: 1000
        // stays, and 600 gives way to 700.
        environment["Window:Height"] = "700";
        environment["HelpSite"] = "http://environment.example";

        // The line is split at spaces, so the folder's path must hold none.
        var settings = Start($"--profile {folder["mine"]} --help-site https://line.example").Settings!;

        Assert.Equal(folder["mine"], settings.Profile);
        Assert.Equal((1000, 700), (settings.WindowWidth, settings.WindowHeight));
        Assert.Equal("https://line.example", settings.HelpSite);
        Assert.Equal("FromFile", settings.AttributionKey);
        // The key must stay out of the text form of the settings, wherever that text may be
        // printed.
        Assert.DoesNotContain("FromFile", settings.ToString());
    }

    [Fact]
    public void Without_a_file_or_options_the_game_plays_in_a_window_of_1280_by_720_on_the_users_profile()
    {
        var settings = Start("").Settings!;

        Assert.Equal((1280, 720), (settings.WindowWidth, settings.WindowHeight));
        Assert.Equal("Kelmoria Arena", Path.GetFileName(settings.Profile));
        Assert.True(Path.IsPathRooted(settings.Profile));
        Assert.Equal("", settings.AttributionKey);
    }

    [Fact]
    public void The_shipped_settings_file_carries_the_attribution_key_and_leaves_the_help_pages_to_the_server()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, SettingsReader.FileName);

        // No arguments and a callback that adds nothing leave the shipped file to supply the
        // values.
        var settings = Launch.From([], shipped, _ => { }).Settings!;

        Assert.Equal("Tq7mWzLc3nVbHx9KdPa2Rf", settings.AttributionKey);
        Assert.Null(settings.HelpSite);
    }

    [Fact]
    public void The_store_pages_come_from_the_file_or_the_environment_and_reach_the_games_services()
    {
        File.WriteAllText(folder["appsettings.json"], """{ "StoreLinks": { "First": "https://first.example/game" } }""");
        environment["StoreLinks:Second"] = "https://second.example/game";

        // One link comes from each source, which shows that sources merge setting by setting and
        // not section by section.
        var services = Start("").Settings!.ForServices();

        Assert.Equal(("https://first.example/game", "https://second.example/game"), (services.FirstStoreLink, services.SecondStoreLink));
        // The file is read anew at each start, so rewriting it is enough; the second link is still
        // good, and the first alone causes the refusal.
        File.WriteAllText(folder["appsettings.json"], """{ "StoreLinks": { "First": "file:///etc/passwd" } }""");
        Assert.Equal(ExitCode.BadOption, Start("").ExitCode);
    }

    /// <summary>
    /// The three cases fail at different stages: parsing, names and values. A bad value in the file
    /// is reported under its option's name, --width, with the same range as on the command line.
    /// </summary>
    [Theory]
    [InlineData("{ \"Window\": { \"Width\": ", "is not valid JSON")]
    [InlineData("{ \"Windows\": { \"Width\": 800 } }", "has an unknown setting \"Windows:Width\".")]
    [InlineData("{ \"Window\": { \"Width\": \"huge\" } }", "--width must be a whole number from 320 to 16384, not \"huge\".")]
    public void A_broken_settings_file_is_refused_in_one_line(string json, string message)
    {
        File.WriteAllText(folder["appsettings.json"], json);

        var launch = Start("");

        Assert.Equal(ExitCode.BadOption, launch.ExitCode);
        Assert.Contains(message, launch.Message);
        Assert.DoesNotContain('\n', launch.Message);
    }

    [Fact]
    public void A_server_settings_file_names_the_server_to_play_on_and_anything_else_is_refused()
    {
        File.WriteAllText(folder["server.json"], new PlayerSettings("192.0.2.7", 6000, 6001, "30820122").ToJson());
        // This is valid JSON with an address but no ports or key, so it must be refused for what
        // it lacks.
        File.WriteAllText(folder["other.json"], """{ "Address": "192.0.2.7" }""");

        // The expected value is a separate instance, so the comparison relies on PlayerSettings
        // being equal by value.
        Assert.Equal(new PlayerSettings("192.0.2.7", 6000, 6001, "30820122"), Start($"--settings {folder["server.json"]}").Settings!.Server);
        Assert.Null(Start("").Settings!.Server);
        Assert.Contains("is not a server's settings file", Start($"--settings {folder["other.json"]}").Message);
        Assert.Contains("cannot be read", Start($"--settings {folder["missing.json"]}").Message);
    }

    Launch Start(string line) => Launch.From(
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries), folder["appsettings.json"],
        builder => builder.AddInMemoryCollection(environment));
}
