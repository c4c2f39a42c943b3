/*
 * Merges three sources of settings into one DesktopSettings, turning the faults it recognises into
 * an OptionException that Launch.From shows to the user. Launch.From calls WantsHelp first and
 * Read only if no help was asked for. Read layers the file, the environment and the command line,
 * then passes the merged strings through a helper for each kind of value. Those helpers take null
 * to mean that no source gave the setting.
 */
using System.Globalization;
using Kelmoria.Server;
using Microsoft.Extensions.Configuration;

namespace Kelmoria.Desktop;

/// <summary>Reads the settings file, the environment and the command line into the program's settings, or says what is wrong.</summary>
static class SettingsReader
{
    public const string FileName = "appsettings.json";

    const string ProfileFolder = "Kelmoria Arena";
    const int SmallestWindowSide = 320;
    const int LargestWindowSide = 16384;

    /// <summary>
    /// The switch counts at any position and only in this exact case, so help is shown even when
    /// another argument is bad.
    /// </summary>
    public static bool WantsHelp(IEnumerable<string> args) => args.Any(arg => arg is Option.HelpSwitch or "-h");

    /// <param name="addEnvironment">Adds the environment's settings; the process environment unless a test lends its own.</param>
    /// <exception cref="OptionException">An option is unknown or malformed.</exception>
    public static DesktopSettings Read(
        IReadOnlyList<string> args, string settingsFile, Action<IConfigurationBuilder>? addEnvironment = null)
    {
        CommandLine.Check(args);
        var file = ReadFile(settingsFile);
        // A source added later wins. With Window:Width 800 in the file,
        // KELMORIA_WINDOW__WIDTH=1024 and --width 1280, the result is 1280; without the switch it
        // is 1024.
        var builder = new ConfigurationBuilder().AddConfiguration(file);
        (addEnvironment ?? (environment => environment.AddEnvironmentVariables(Option.EnvironmentPrefix)))(builder);
        var settings = builder.AddCommandLine([.. args], CommandLine.Mappings).Build();

        // Serves only as the source of fallback values; its empty profile never reaches the
        // result.
        var defaults = new DesktopSettings { Profile = "" };
        // The values are checked in this order and the first bad one throws, so the user hears of
        // one at a time. HelpSite and Server stay null when not given, because ServerLink.For
        // chooses the help site and the server by that null.
        return new()
        {
            Profile = ProfileOf(settings[Option.Profile.Key]),
            WindowWidth = WindowSide(Option.WindowWidth, settings[Option.WindowWidth.Key]) ?? defaults.WindowWidth,
            WindowHeight = WindowSide(Option.WindowHeight, settings[Option.WindowHeight.Key]) ?? defaults.WindowHeight,
            HelpSite = WebAddress(Option.HelpSite, settings[Option.HelpSite.Key]),
            Server = ServerOf(settings[Option.Server.Key]),
            AttributionKey = settings[Option.AttributionKey.Key] ?? defaults.AttributionKey,
            FirstStoreLink = WebAddress(Option.FirstStoreLink, settings[Option.FirstStoreLink.Key]) ?? defaults.FirstStoreLink,
            SecondStoreLink = WebAddress(Option.SecondStoreLink, settings[Option.SecondStoreLink.Key]) ?? defaults.SecondStoreLink,
        };
    }

    /// <summary>
    /// Builds the file by itself first, so that the check for unknown names sees no keys from the
    /// other sources. A missing file counts as one without settings.
    /// </summary>
    static IConfigurationRoot ReadFile(string settingsFile)
    {
        IConfigurationRoot file;
        try
        {
            file = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(settingsFile), optional: true).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException)
        {
            throw new OptionException($"{settingsFile} is not valid JSON: {exception.InnerException?.Message ?? exception.Message}");
        }

        // Nested objects are listed too, with a null value: "Window" comes along with
        // "Window:Width", and only the latter is an option. If nothing is unknown, the default
        // pair has a null key.
        var unknown = file.AsEnumerable().FirstOrDefault(
            setting => setting.Value is not null && !Option.All.Any(option => Same(option.Key, setting.Key)));
        return unknown.Key is null ? file : throw new OptionException($"{settingsFile} has an unknown setting \"{unknown.Key}\".");
    }

    static string ProfileOf(string? given)
    {
        if (given is "") throw new OptionException($"{Option.Profile.Shown} needs a folder.");
        if (given is null)
        {
            // A new account may have no settings folder yet: the profile lock makes it, so it need not exist now.
            var home = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (home.Length == 0)
                throw new OptionException($"There is no user folder for the saved game: name one with {Option.Profile.Switch}.");
            given = Path.Combine(home, ProfileFolder);
        }

        // A relative folder is resolved against the working directory once, here, so the lock, the
        // records and the preferences all get the same absolute path.
        try
        {
            return Path.GetFullPath(given);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new OptionException($"{Option.Profile.Shown} \"{given}\" is not a usable folder: {exception.Message}");
        }
    }

    /// <summary>
    /// Null makes ServerLink start the game's own server; a file that was named but cannot be used
    /// is an error, not a reason to fall back to that.
    /// </summary>
    static PlayerSettings? ServerOf(string? given)
    {
        if (given is null) return null;
        string text;
        try
        {
            text = File.ReadAllText(given);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new OptionException($"{Option.Server.Shown} \"{given}\" cannot be read: {exception.Message}");
        }

        return PlayerSettings.FromJson(text)
            ?? throw new OptionException($"{Option.Server.Shown} \"{given}\" is not a server's settings file.");
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+800", "-800" and " 800" are refused, as is a
    /// number too big for an int. Both limits are themselves allowed.
    /// </summary>
    static int? WindowSide(Option option, string? given)
    {
        if (given is null) return null;
        return int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestWindowSide and <= LargestWindowSide
            ? side
            : throw new OptionException(
                $"{option.Shown} must be a whole number from {SmallestWindowSide} to {LargestWindowSide}, not \"{given}\".");
    }

    static string? WebAddress(Option option, string? given)
    {
        if (given is null) return null;
        return Uri.TryCreate(given, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? given
            : throw new OptionException($"{option.Shown} must be an http or https address, not \"{given}\".");
    }

    /// <summary>
    /// Configuration keys ignore case, so "profile" in the file has to match the option "Profile".
    /// </summary>
    static bool Same(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);
}
