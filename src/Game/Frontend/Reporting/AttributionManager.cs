/*
 * Turns game happenings into named events for the attribution client. The public Track methods
 * build an event name and its values, the private Track converts the values to text, and
 * TrackEvent either reports them or, in a debug build, only logs them. Counted milestones keep
 * their running totals in Prefs and are sent only when the total equals a number listed in
 * attributionSettings. OnFirstFrame reads the install date and starts the client.
 */
using System.Globalization;

namespace Kelmoria.Game;

/// <summary>Starts the attribution client and reports the milestones of this installation to it.</summary>
public sealed partial class AttributionManager : Component
{
    const string ApplicationId = "com.orlentigames.drumvast";

    public bool enableAttribution = true;
    public bool attributionDebug = true;
    public AttributionSettings attributionSettings = DataFile.Load<AttributionSettings>("attribution.json");

    string savedInstallDate = "";

    public static AttributionManager? instance => Singleton<AttributionManager>.Value;

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string> eventValues)
    {
        if (App.IsDebugBuild) Log.Info($"<color=magenta>Skipped the attribution event {eventName} in a debug build.</color>");
        else PlatformServices.Current.Attribution.Report(eventName, eventValues);
    }

    public void TrackTutorialCompleted(int time) => Track("af_tutorial_completed", ("af_tutorial_completion", time));

    public void TrackShare() => Track("af_share", ("af_description", "shareEvent"));

    public void TrackLevelReached(int level, int score) => Track("af_level_achieved", ("af_level", level), ("af_score", score));

    public void TrackSocialServiceLogin(bool status) => Track("af_social_login", ("af_login", status));

    public void TrackStoreEntered(string? source)
    {
        Track("store_entered", ("store_enter", source));
        Log.Info($"Store entered from {source}");
    }

    /// <summary>
    /// The count goes up on every call, but an event goes out only on an exact match: with 10 in
    /// adsWatched, the tenth ad sends af_10_ads_watched and the eleventh sends nothing.
    /// </summary>
    public void TrackShownAd(string result, string placement)
    {
        var count = CountOneMore("ads_watched");
        if (attributionSettings.adsWatched.Contains(count))
            Track($"af_{count}_ads_watched", ("result", result), ("placement", placement));
    }

    /// <summary>
    /// Unlike the ad and upgrade counters, this only reads matches_played, so the caller must have
    /// raised the count beforehand; a second call at the same count reports it again.
    /// </summary>
    public void TrackMatchCount()
    {
        var count = Prefs.GetInt("matches_played");
        Log.Info($"<color=yellow>Tracking played matches, current count: {count}.</color>");
        if (!attributionSettings.matchesPlayed.Contains(count)) return;
        Log.Info($"<color=yellow>Logging {count} played matches.</color>");
        Track($"af_{count}_matches_played", ("af_match_count", count));
    }

    public void TrackUpgradeCount()
    {
        var count = CountOneMore("hero_upgraded");
        Log.Info($"<color=yellow>Tracking upgrades, current count: {count}.</color>");
        if (!attributionSettings.heroesUpgraded.Contains(count)) return;
        Log.Info($"<color=yellow>Logging {count} upgrades.</color>");
        Track($"af_heroes_upgraded_{count}", ("af_upgrade_count", count));
    }

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        // Read before the enableAttribution check because TrackD3D7 uses the date whether or not
        // the client is started.
        savedInstallDate = Prefs.GetString(ApplicationSetup.InstallDateKey, ApplicationSetup.NowAsText);
        if (!enableAttribution) return;
        Log.Info("Activating the attribution client.");
        var services = PlatformServices.Current;
        services.Attribution.Start(services.Settings.AttributionKey, ApplicationId, attributionDebug);
    }

    static int CountOneMore(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        return Prefs.GetInt(key);
    }

    /// <summary>
    /// Invariant culture keeps numbers in the same form on every device. A null value, such as a
    /// missing store source, becomes empty text, and a name given twice makes ToDictionary throw.
    /// </summary>
    static void Track(string eventName, params (string Name, object? Value)[] values) => TrackEvent(eventName,
        values.ToDictionary(value => value.Name, value => Convert.ToString(value.Value, CultureInfo.InvariantCulture) ?? ""));
}
