using System.Globalization;

namespace Kelmoria.Game;

// The match clock. Every client runs its own from its own "GO!", on the server's time, so all of them show the same.
public sealed partial class ScoreboardGUIHandler
{
    const float WarningAt = 30f;
    const float MillisecondsPerSecond = 1000f;
    const float SecondsPerMinute = 60f;
    const string FirstMatchTimeStamps = "FirstMatchTimeStamps";
    static readonly int[] TimeMarks = [30, 60, 90, 120, 150, 180];

    /// <summary>The clock routine, for a match of that many seconds.</summary>
    public IEnumerator<Wait> GameTimer(float length)
    {
        timeLeft = length;
        int startedAt = Net.Timestamp;
        bool finalPhase = false;
        Start(FirstTimeAnalyticsCoroutine());

        while (timeLeft > 0f)
        {
            timeLeft = TimeLeft(length, startedAt, Net.Timestamp);
            timePassedFromStart = length - timeLeft;
            ShowTime(timeLeft);
            if (!finalPhase && timeLeft <= WarningAt)
            {
                finalPhase = true;
                GamemodeController.Announce(AnnouncementEvent.ThirtySecondsRemaining);
                AudioManager.Instance?.Play("INGAME:ANNOUNCEMENT:30");
                audioGo = new Entity("endTune").Spawn();
                AudioManager.Instance?.Play("INGAME:MUSIC:30", audioGo);
            }
            if (timeLeft > 0f) yield return Wait.Frame;
        }

        ShowTime(0f);
        Log.Info("---!OUT OF TIME, GAME END!---");
        var match = GamemodeController.instance;
        if (match is not null && !match.GetCurrentScore())
        {
            suddenDeathText?.Active = true;
            foreach (var label in new[] { timerText, leftScoreText, rightScoreText }) label?.Enabled = false;
            AudioManager.Instance?.Play("INGAME:ANNOUNCEMENT:SUDDENDEATH");
            while (match.Exists() && match.suddenDeath) yield return Wait.Frame;
        }

        audioGo.OrNull()?.Destroy();
        AudioManager.Instance?.Play("INGAME:START:WHISTLE");
        SetScoreboardVisivility(false);
        BattleEventManager.instance?.EventEnd(TeamID.Neutral, true);
    }

    /// <summary>
    /// Seconds left of a match of that length, from the server's timestamps at its start and now. Timestamps wrap, so only
    /// their difference, taken as integers, is the time that has passed; as floats, large ones would lose whole seconds.
    /// </summary>
    public static float TimeLeft(float length, int startedAt, int now) =>
        MathF.Max(0f, length - unchecked(now - startedAt) / MillisecondsPerSecond);

    void ShowTime(float seconds)
    {
        if (timerText is null) return;
        int minutes = (int)MathF.Floor(seconds / SecondsPerMinute);
        int rest = (int)MathF.Floor(seconds % SecondsPerMinute);
        timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, rest);
    }

    IEnumerator<Wait> FirstTimeAnalyticsCoroutine()
    {
        if (AnalyticsManager.instance is not { } analytics || Prefs.Has(FirstMatchTimeStamps)) yield break;

        Log.Info("First time analytics started");
        Prefs.SetInt(FirstMatchTimeStamps, 0);
        int next = 0;
        while (timeLeft > 0f)
        {
            LogMarksPassed(analytics, ref next);
            yield return Wait.Frame;
        }

        // A match as long as the last mark passes it on the very frame that the clock reaches zero.
        LogMarksPassed(analytics, ref next);
        Log.Info("First time analytics ended");
    }

    void LogMarksPassed(AnalyticsManager analytics, ref int next)
    {
        while (next < TimeMarks.Length && timePassedFromStart >= TimeMarks[next]) LogMark(analytics, TimeMarks[next++]);
    }

    static void LogMark(AnalyticsManager analytics, int seconds)
    {
        switch (seconds)
        {
            case 30: analytics.LogMatchFirstPassed30Secs(); break;
            case 60: analytics.LogMatchFirstPassed60Secs(); break;
            case 90: analytics.LogMatchFirstPassed90Secs(); break;
            case 120: analytics.LogMatchFirstPassed120Secs(); break;
            case 150: analytics.LogMatchFirstPassed150Secs(); break;
            default: analytics.LogMatchFirstPassed180Secs(); break;
        }
    }
}
