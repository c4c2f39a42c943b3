namespace Kelmoria.Desktop;

/// <summary>One setting of the program, with the names it goes by in the settings file, the environment and the command line.</summary>
/// <param name="Key">Its name in the settings file, where a colon stands for a nested object.</param>
/// <param name="Switch">Its name on the command line, or null for a setting that must stay off it.</param>
sealed record Option(string Key, string? Switch, string Placeholder, string Description)
{
    public const string EnvironmentPrefix = "KELMORIA_";
    public const string HelpSwitch = "--help";

    public static readonly Option Profile = new(
        "Profile", "--profile", "DIR", "Keeps the saved game, its records and its lock in DIR instead of the user's folder.");

    public static readonly Option WindowWidth = new(
        "Window:Width", "--width", "SIZE", "The window's starting width, before the display scales it.");

    public static readonly Option WindowHeight = new(
        "Window:Height", "--height", "SIZE", "The window's starting height, before the display scales it.");

    public static readonly Option HelpSite = new(
        "HelpSite", "--help-site", "URL", "The http or https address that serves the privacy policy and the support page; the game server's unless given.");

    public static readonly Option Server = new(
        "Server", "--settings", "FILE", "Plays on the room server that this settings file, written by the server, names.");

    // Other users of the machine can read a command line, so the key comes from the file or the environment alone.
    public static readonly Option AttributionKey = new(
        "AttributionKey", null, "KEY", "The developer key of the attribution client; never logged or recorded.");

    public static readonly Option FirstStoreLink = new(
        "StoreLinks:First", null, "URL", "The game's first store page, named in the words that go with a shared result.");

    public static readonly Option SecondStoreLink = new(
        "StoreLinks:Second", null, "URL", "The game's second store page, named after the first.");

    public static IReadOnlyList<Option> All { get; } =
        [Profile, WindowWidth, WindowHeight, HelpSite, Server, AttributionKey, FirstStoreLink, SecondStoreLink];

    public string EnvironmentName => EnvironmentPrefix + Key.Replace(":", "__", StringComparison.Ordinal).ToUpperInvariant();

    /// <summary>How a message names it to the player: as they would most likely have written it.</summary>
    public string Shown => Switch ?? EnvironmentName;
}
