/*
 * Accumulates play time in saved whole seconds and turns it into attribution events. TrackPlayTime
 * adds the new seconds, reports each hour threshold just crossed, then hands the hour total to
 * TrackD3D7, which measures days since savedInstallDate and uses saved markers to report each day
 * once.
 */
using System.Globalization;

namespace Kelmoria.Game;

public sealed partial class AttributionManager
{
    const string PlayTimeKey = "playtime";
    const int SecondsPerHour = 3600;

    /// <summary>Adds the seconds played since the last call.</summary>
    public void TrackPlayTime(float playTime)
    {
        var old = Prefs.GetInt(PlayTimeKey);
        // Rounded to whole seconds on each call: 3590 saved plus 20.4 gives 3610, which moves the
        // hours from 0 to 1.
        var total = (int)Math.Round(old + (double)playTime);
        var (oldHours, newHours) = (old / SecondsPerHour, total / SecondsPerHour);
        Log.Info($"<color=yellow>Old playtime was {old}s ({oldHours}h), new playtime is {total}s ({newHours}h)</color>");
        if (newHours > oldHours)
        {
            foreach (var hours in attributionSettings.PlaytimesReached(oldHours, newHours))
                Track($"af_playtime_{hours}h", ("af_playtime", hours));
        }

        TrackD3D7(newHours);
        Prefs.SetInt(PlayTimeKey, total);
    }

    /// <summary>Reports, once each, how many hours had been played by the third day and by the seventh.</summary>
    public void TrackD3D7(int currentPlaytime)
    {
        var today = Clock.LocalNow.Date;
        // An unreadable date counts as installed today, so days is 0 and nothing is sent.
        var installed = DateTime.TryParse(savedInstallDate, CultureInfo.CurrentCulture, out var saved) ? saved.Date : today;
        var days = (today - installed).Days;
        Log.Info($"Install date was {installed}, current date is {today}, days since install {days}");

        // Needs hoursPlayed in ascending order: with thresholds 1, 3, 5 and 4 hours played, this
        // gives 3.
        var hours = attributionSettings.hoursPlayed.TakeWhile(threshold => threshold <= currentPlaytime).LastOrDefault();
        if (hours <= 0) return;
        foreach (var day in (ReadOnlySpan<int>)[3, 7])
        {
            var marker = $"d{day}_playtime_tracked";
            if (days < day || Prefs.GetInt(marker) == 1) continue;
            Track($"af_d{day}_playtime_{hours}h", ($"af_d{day}_hours", hours));
            Log.Info($"Tracking D{day} playtime: {hours}h.");
            Prefs.SetInt(marker, 1);
        }
    }
}
