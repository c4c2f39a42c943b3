namespace Kelmoria.Services;

/// <summary>The values that differ from one deployment of the services to the next.</summary>
public sealed class ServiceSettings
{
    /// <summary>Where the privacy policy and the support page are. A host that serves them itself sets it once they are up.</summary>
    public string HelpSite { get; set; } = "http://localhost";

    /// <summary>Identifies the developer to the attribution client. It must never be logged or recorded.</summary>
    public string AttributionKey { get; set; } = "Tq7mWzLc3nVbHx9KdPa2Rf";

    /// <summary>The game's two store pages, as a shared result names them.</summary>
    public string FirstStoreLink { get; set; } = "";

    public string SecondStoreLink { get; set; } = "";

    /// <summary>The rewarded-ad placements of the free daily deals: coins, the crate, and the parts.</summary>
    public string AdUnitDailyCoin { get; set; } = "kelmoria-ads-7290164853302718/1864027395";

    public string AdUnitDailyCrate { get; set; } = "kelmoria-ads-7290164853302718/6172859340";

    public string AdUnitDailyPart { get; set; } = "kelmoria-ads-7290164853302718/4087216583";

    /// <summary>The https address of the time server; the time is never asked for while it is empty.</summary>
    public string TimeServer { get; set; } = "";

    /// <summary>The time server's pinned key: upper-case hex of the DER of its RSA public key.</summary>
    public string TimeServerKey { get; set; } = "";
}
