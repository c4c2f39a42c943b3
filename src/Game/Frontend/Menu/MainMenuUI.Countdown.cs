/*
 * Runs one coroutine that turns the time manager's stamps and the local clock into the text on the
 * daily timers. When the time runs out it asks for the net time again and waits for the answer
 * before counting on. The timerOn flag both keeps a second countdown from starting and ends the
 * running one.
 */
namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    const int SecondsInHour = 3600;
    const int SecondsInMinute = 60;

    public Label? _dailyDealTimerText, _dailyBattleTimerText;

    /// <summary>The countdown to the next daily reset runs.</summary>
    public bool timerOn;


    /// <summary>Counts down to the next daily reset on the shop's and the daily battles' timers.</summary>
    void StartDailyCountdown()
    {
        if (timerOn) return;
        timerOn = true;
        Start(DailyCountdown());
    }

    void StopDailyCountdown() => timerOn = false;

    IEnumerator<Wait> DailyCountdown()
    {
        var (mark, now, nextDay) = Stamps();
        while (timerOn)
        {
            // With the next day at 10000, now at 6400 and 600 seconds passed since the mark, 3000
            // remain, shown as 50M 00S.
            var remaining = nextDay - now - (long)(Clock.Now - mark);
            if (_dailyDealTimerText is { IsRunning: true })
            {
                var text = ResetsIn(remaining);
                _dailyDealTimerText.Text = text;
                _dailyBattleTimerText?.Text = text;
            }

            if (remaining <= 0 && TimeManager.instance is { } time)
            {
                time.UpdateNetTime();
                (_dailyEvent.OrNull() ?? Entity.Find<DailyEvent>())?.GetTimeInfo();
                while (!time._responseGet)
                {
                    yield return Wait.Step;
                    (mark, now, nextDay) = Stamps();
                }
            }

            yield return Wait.EndOfFrame;
        }
    }

    public static string ResetsIn(long remaining)
    {
        var left = Math.Max(0L, remaining);
        // 3600 seconds give 01H 00M, while 3599 give 59M 59S.
        return remaining >= SecondsInHour
            ? $"RESETS IN: {left / SecondsInHour:00}H {left % SecondsInHour / SecondsInMinute:00}M"
            : $"RESETS IN: {left / SecondsInMinute:00}M {left % SecondsInMinute:00}S";
    }

    /// <summary>
    /// Without a time manager the zero stamps leave nothing remaining, so the timers read 00M 00S.
    /// </summary>
    static (double Mark, long Now, long NextDay) Stamps() =>
        TimeManager.instance is { } time ? (Clock.Now, time._timestamp, time._nextDayStamp) : (Clock.Now, 0L, 0L);
}
