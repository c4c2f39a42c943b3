using System.Text;
using Kelmoria.Server;

namespace Kelmoria.Desktop;

/// <summary>Everything the program was told by its settings file, its environment and its command line.</summary>
sealed record DesktopSettings
{
    /// <summary>The folder that holds the saved state, the records and the lock.</summary>
    public required string Profile { get; init; }

    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>Where the help pages are served; the consent screen's review button opens one of them.</summary>
    public string? HelpSite { get; init; }

    /// <summary>The room server to play on, as its settings file names it; null to start one on this computer.</summary>
    public PlayerSettings? Server { get; init; }

    /// <summary>Identifies the developer to the attribution client. It is a secret, so it never shows in a printout.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The game's two store pages, which a shared result names; empty when this build has none.</summary>
    public string FirstStoreLink { get; init; } = "";

    public string SecondStoreLink { get; init; } = "";

    /// <summary>What the services of the game are given: all that it hears of these settings.</summary>
    public ServiceSettings ForServices() => new()
    {
        HelpSite = HelpSite ?? "",
        AttributionKey = AttributionKey,
        FirstStoreLink = FirstStoreLink,
        SecondStoreLink = SecondStoreLink,
    };

    bool PrintMembers(StringBuilder text)
    {
        text.Append($"Profile = {Profile}, WindowWidth = {WindowWidth}, WindowHeight = {WindowHeight}, HelpSite = {HelpSite ?? "(the server's)"}");
        text.Append(Server is { } server ? $", Server = {server.Address}:{server.UdpPort}" : ", Server = (own)");
        text.Append(AttributionKey.Length > 0 ? ", AttributionKey = (set)" : ", AttributionKey = (none)");
        text.Append($", FirstStoreLink = {FirstStoreLink}, SecondStoreLink = {SecondStoreLink}");
        return true;
    }
}
