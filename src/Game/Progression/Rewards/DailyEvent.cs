using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// Decides on the time server's clock whether a new day has begun since the saved next-day stamp; a new day resets the
/// daily counters and lets the menu renew the store's daily deals.
/// </summary>
public sealed class DailyEvent : Component
{
    public const string CurrentTimestampKey = "CurrentTimestamp";

    public long timeStamp, nextDayStamp, previousDailyTimeStamp;
    public bool DailyDeal;

    protected override void OnFirstFrame() => GetTimeInfo();

    public void GetTimeInfo() => Start(Check());

    public void GetDailyReward() => Start(Check());

    // The stamp is only ever saved from a real answer: one taken before the server has spoken would open a second
    // first day, and with it a second claim of its deals.
    IEnumerator<Wait> Check()
    {
        if (TimeManager.instance is not { } time) yield break;
        var save = SaveLoadManager.instance;
        var firstRun = !long.TryParse(save.LoadNextDayStamp(), NumberStyles.Integer, CultureInfo.InvariantCulture, out previousDailyTimeStamp);
        yield return Wait.For(time.FreshAnswer());
        (timeStamp, nextDayStamp) = (time._timestamp, time._nextDayStamp);
        Prefs.SetString(CurrentTimestampKey, timeStamp.ToString(CultureInfo.InvariantCulture));
        if (firstRun)
        {
            save.SaveNextDayStamp(nextDayStamp.ToString(CultureInfo.InvariantCulture));
            previousDailyTimeStamp = nextDayStamp;
            Grant();
        }
        else if (timeStamp < previousDailyTimeStamp)
        {
            DailyDeal = false;
            Log.Info("Daily reward denied");
        }
        else
        {
            save.SaveNextDayStamp(nextDayStamp.ToString(CultureInfo.InvariantCulture));
            save.ResetDailyCounters();
            Grant();
        }

        MainMenuUI.instance?.ShopDailySetup();
    }

    void Grant()
    {
        DailyDeal = true;
        Log.Info("Daily reward granted");
    }
}
