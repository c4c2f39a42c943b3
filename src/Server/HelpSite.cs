using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Kelmoria.Server;

/// <summary>The time and the two help pages that the game links to, over HTTPS.</summary>
static class HelpSite
{
    public const string TimePath = "/Time";
    public const string PrivacyPath = "/kemvo_privacy_policy/";
    public const string SupportPath = "/kemvo_support/";

    public static void Map(WebApplication site, TimeProvider time)
    {
        site.MapGet(TimePath, () => Results.Json(new TimeResponse(time.GetUtcNow().ToUnixTimeSeconds())));
        site.MapGet(PrivacyPath, () => Results.Content(HelpPages.Privacy, HelpPages.ContentType));
        site.MapGet(SupportPath, () => Results.Content(HelpPages.Support, HelpPages.ContentType));
    }
}
