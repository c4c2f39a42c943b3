/*
 * Checks that an address is an absolute http or https URI before the desktop opens it; for others
 * it only logs a warning.
 */
namespace Kelmoria.Services;

/// <summary>Hands web pages, and nothing else, to the player's browser.</summary>
public sealed class Browser(IDesktop desktop, ServiceSettings settings)
{
    public void OpenPrivacyPolicy() => OpenHelpPage("/kemvo_privacy_policy/");

    public void OpenSupport() => OpenHelpPage("/kemvo_support/");

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            desktop.OpenInBrowser(page);
        else
            Log.Warning($"\"{address}\" is not a web address.");
    }

    /// <summary>
    /// Both paths start with a slash, so a trailing one on the site is trimmed.
    /// </summary>
    void OpenHelpPage(string path) => Open(settings.HelpSite.TrimEnd('/') + path);
}
