/*
 * Reports what happens in and around a match: first moves and aims, time passed, starts and ends,
 * match counts, latency and disconnects. Each method builds an event name, a readable debug text
 * and, for some, named values, and hands them to Send. The two match-count methods first check
 * their number against the milestone arrays and drop the others. Nothing here records what has
 * already been sent.
 */
namespace Kelmoria.Game;

public sealed partial class AnalyticsManager
{
    public void LogMatchStartFirst() => Send("match_first_start", "Match started for the first time");
    public void LogFirstMoveIn1Sec() => Send("match_first_move_1sec", "Tank moved within 1 second");
    public void LogFirstMoveIn3Secs() => Send("match_first_move_3secs", "Tank moved within 3 seconds");
    public void LogFirstMoveIn5Secs() => Send("match_first_move_5secs", "Tank moved within 5 seconds");
    public void LogMatchFirstAimIn5Secs() => FirstAim(5);
    public void LogMatchFirstAimIn10Secs() => FirstAim(10);
    public void LogMatchFirstAimIn15Secs() => FirstAim(15);
    public void LogMatchFirstPassed30Secs() => FirstMatchPassed(30);
    public void LogMatchFirstPassed60Secs() => FirstMatchPassed(60);
    public void LogMatchFirstPassed90Secs() => FirstMatchPassed(90);
    public void LogMatchFirstPassed120Secs() => FirstMatchPassed(120);
    public void LogMatchFirstPassed150Secs() => FirstMatchPassed(150);
    public void LogMatchFirstPassed180Secs() => FirstMatchPassed(180);
    public void LogMatchFirstResultScreen() => Send("match_first_end", "First match result screen shown");
    public void LogFirstTimeCameraPanInMatch() => Send("camera_pan_first", "First Joystick Camera Pan In Match");

    /// <summary>
    /// The input type travels as a value, so all types share one event name.
    /// </summary>
    public void LogFirstTimeInputInMatch(string type) =>
        Send("input_first_match", $"First Joystick Input In Match: type {type}", ("joystick type", type));

    public void LogMatchStart() => Send("match_start", "Match started ");
    public void LogMatchEnd() => Send("match_end", "Match ended");
    public void LogMatchComplete(string tankName) => Send("match_completed", $"Match completed with {tankName}", ("tank", tankName));

    public void LogSessionFirstMatch(int matchNumber)
    {
        // Only listed milestones are reported: 1 gives "session_first_1match", 3 gives
        // "session_first_3matches", and 2 sends nothing.
        if (!firstSessionMatchNumbers.Contains(matchNumber)) return;
        Send($"session_first_{Counted(matchNumber, "match", "matches")}", $"First Session Match {matchNumber} played");
    }

    public void LogDailyMatch(int matchNumber)
    {
        // This uses the longer list, up to 50, so 20 gives "daily_20matches" here, while
        // LogSessionFirstMatch ignores 20.
        if (!matchNumbers.Contains(matchNumber)) return;
        Send($"daily_{Counted(matchNumber, "match", "matches")}", $"Match match {matchNumber} completed");
    }

    /// <summary>
    /// Values are passed as object, so the casts fix the type that Report receives: the floats
    /// arrive as double and the flag as a long, 1 or 0.
    /// </summary>
    public void LogLatency(float average, float max, float min, string region, bool isMasterClient) => Send("latency",
        $"Latency: avg {average}, max {max} min {min}, region {region}, isMaster {isMasterClient}",
        ("average", (double)average), ("max", (double)max), ("min", (double)min), ("region", region),
        ("isMaster", isMasterClient ? 1L : 0L));

    public void LogDisconnect(string scene, string reason) =>
        Send("disconnect", $"Disconnected: scene {scene}, reason {reason}", ("scene", scene), ("reason", reason));

    public void LogMatchmakingJoined(string mode, float timeSpentInMenu) => Send("mm_joined",
        $"MM Joined: mode {mode}, timeInMenu {timeSpentInMenu}", ("mode", mode), ("menuTime", (double)timeSpentInMenu));

    /// <summary>
    /// The seconds become part of the event name, so each threshold is an event of its own: 5 gives
    /// "match_first_aim_5secs".
    /// </summary>
    void FirstAim(int seconds) => Send($"match_first_aim_{seconds}secs", $"Aims the tank within {seconds} seconds");

    /// <summary>
    /// The suffix here is "seconds", not "secs": 30 gives "match_first_30seconds".
    /// </summary>
    void FirstMatchPassed(int seconds) => Send($"match_first_{seconds}seconds", $"First match passed {seconds} seconds");
}
