/*
 * Holds the shared core of the event reporting: the milestone lists, the one-time setup and Send,
 * through which the event methods pass. OnCreate hands the component to Lifetime.KeepFirst, and
 * OnFirstFrame then reads the build type and starts the client's check, but only on the current
 * instance. Send reports through PlatformServices whatever that check answers.
 */
namespace Kelmoria.Game;

/// <summary>Names every event that the game reports. Whether one is sent once or every time is up to its caller.</summary>
public sealed partial class AnalyticsManager : Component
{
    const int ReportedSessions = 5;

    /// <summary>
    /// Match counts that LogDailyMatch reports; a number not listed is dropped.
    /// </summary>
    readonly int[] matchNumbers = [1, 3, 5, 10, 20, 30, 40, 50];
    readonly int[] firstSessionMatchNumbers = [1, 3, 5, 10];
    bool debugMode;

    // The client answers its check on a thread of its own; nothing waits for the answer.
    volatile bool clientReady;

    public static AnalyticsManager? instance => Singleton<AnalyticsManager>.Value;

    public void LogFirstOpen() => Send("first_open", "Kelmoria Tank Arean opened first time");

    public void LogPrivacyPolicyAccepted(float time, int firstLaunch) => Send("first_privacy_policy",
        $"Privacy policy accepted: time {time}, firstLaunch {firstLaunch}", ("time", (double)time), ("firstLaunch", (long)firstLaunch));

    public void LogShopFirstEntered() => Send("first_click_shop", "Shop first entered");
    public void LogTankSelectionFirstEntered() => Send("first_click_tankmenu", "Tank selection first entered");
    public void LogTankDetailFirstEntered() => Send("first_click_tankdetail", "Tank Detail first entered");
    public void LogSettingsFirstEntered() => Send("first_click_settings", "Settings first entered");
    public void LogBattleClickedFirst() => Send("first_click_battle", "Battle button clicked for the first time");

    public void LogDailySession(int sessionNumber)
    {
        // Sessions 1 to 5 give "session_1session" to "session_5sessions"; the sixth and later send
        // nothing.
        if (sessionNumber > ReportedSessions) return;
        Send($"session_{Counted(sessionNumber, "session", "sessions")}", $"Session {sessionNumber} played");
    }

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        // A second copy of the component stops here, so the check is not started twice.
        if (instance != this) return;
        debugMode = App.IsDebugBuild;
        PlatformServices.Current.Analytics.Check(missing =>
        {
            // The callback receives null when no dependency is missing.
            clientReady = missing is null;
            if (clientReady) Log.Info("The analytics client is active.");
            else Log.Error($"The analytics client lacks a dependency: {missing}");
        });
    }

    static string Counted(int number, string one, string many) => $"{number}{(number == 1 ? one : many)}";

    void Send(string name, string debugText, params (string Name, object Value)[] values)
    {
        // debugMode stays false until OnFirstFrame, so an event sent earlier is reported but not
        // logged. The debug text is for the log only and never reaches Report.
        if (debugMode) Log.Info($"<color=green><b>Analytics debug: </b></color>{debugText}");
        PlatformServices.Current.Analytics.Report(name, values);
    }
}
