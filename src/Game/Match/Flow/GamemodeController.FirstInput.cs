/*
 * Times a new player's first aim and first move and reports each to analytics or the log.
 * FirstInputWatch, a coroutine that Go starts, polls the input manager until both times are known
 * or WatchFor runs out, then hands each time to Report with its own table of marks. A saved
 * preference key keeps the watch from running again in later matches.
 */
namespace Kelmoria.Game;

// On a new player's first battle: how soon the player first aimed and first moved, for the analytics.
public sealed partial class GamemodeController
{
    const string FirstAimAndMove = "FirstAimAndMove";
    const float PollEvery = 0.5f;
    const float WatchFor = 20f;
    static readonly (float Within, Action<AnalyticsManager> Log)[] AimMarks =
        [(5f, a => a.LogMatchFirstAimIn5Secs()), (10f, a => a.LogMatchFirstAimIn10Secs()), (15f, a => a.LogMatchFirstAimIn15Secs())];

    static readonly (float Within, Action<AnalyticsManager> Log)[] MoveMarks =
        [(1f, a => a.LogFirstMoveIn1Sec()), (3f, a => a.LogFirstMoveIn3Secs()), (5f, a => a.LogFirstMoveIn5Secs())];

    IEnumerator<Wait> FirstInputWatch()
    {
        if (Prefs.Has(FirstAimAndMove)) yield break;
        // Saved before the watch begins, so a battle left midway still uses up the one chance; the
        // key's presence counts, not its 0.
        Prefs.SetInt(FirstAimAndMove, 0);

        float startedAt = Clock.Now;
        float? aimedAt = null, movedAt = null;
        while ((aimedAt is null || movedAt is null) && Clock.Now - startedAt < WatchFor)
        {
            float elapsed = Clock.Now - startedAt;
            if (InputManager.instance is { } input)
            {
                if (aimedAt is null && input._isWaitingForFirstTimeAim) aimedAt = elapsed;
                if (movedAt is null && input._isWaitingForFirstTimeMove) movedAt = elapsed;
            }
            yield return Wait.Seconds(PollEvery);
        }

        Report(aimedAt, AimMarks, "Player didn't aim within 15 seconds of start", "Player didn't aim within 15 seconds of start, but moved");
        Report(movedAt, MoveMarks, "Player didn't move within 5 seconds of start", "Player didn't move within 5 seconds of start, but aimed");
    }

    static void Report(float? at, (float Within, Action<AnalyticsManager> Log)[] marks, string never, string late)
    {
        if (at is not { } seconds)
        {
            Log.Info(never);
            return;
        }

        // Marks must ascend, as the first that fits wins: an aim at 7 s passes over the 5 s mark
        // and logs the 10 s one, while 17 s fits none and gets the late text.
        foreach (var (within, log) in marks)
        {
            if (seconds > within) continue;
            if (AnalyticsManager.instance is { } analytics) log(analytics);
            return;
        }
        Log.Info(late);
    }
}
