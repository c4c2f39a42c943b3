/*
 * Plays the opening of a match as a chain of coroutines. StartCountDown readies the cameras and
 * starts StartCountdownTimer, which waits through fixed pauses, starts the camera run beside
 * itself, waits for Countdown, calls Go and lets FadeGo remove the label. Go is the turning point:
 * it starts the clock and sets matchStarted and botsCanMove. Label, cameras and scoreboard may be
 * missing, and the countdown still keeps its timing. Other screens follow along through
 * StartMoments.
 */
namespace Kelmoria.Game;

// The start of the match on every client: a pause, a camera run over the arena, "GET READY!", three, two, one and "GO!".
public sealed partial class GamemodeController
{
    const string FirstMatchStart = "FirstMatchStart";
    const float LeadIn = 2f;
    const float LoadingExit = 1f;
    const float CameraRunLength = 3f;
    const float GetReadyLength = 2f;
    const float GoPause = 0.2f;
    const float GoLength = 1f;
    const float GrowUntil = 0.5f;
    const float SmallestShare = 0.5f;
    const int InFront = 150;
    const int Behind = 0;
    const float FirstLegSeconds = 1f, SecondLegSeconds = 0.7f, LegPause = 1f;
    const float TrackSpeed = 2f;
    /// <summary>
    /// Equals FirstLegSeconds times TrackSpeed (1 × 2), where the first leg ends; change one alone
    /// and the camera jumps between the legs.
    /// </summary>
    const float SecondLegStart = 2f;
    const int FrameRateSampleSeconds = 15;

    public VirtualCamera? _startCameraTeam1, _startCameraTeam2;
    public TrackedDolly? _startCameraDolly1, _startCameraDolly2;
    public Entity? _followPoint1, _followPoint2;

    /// <summary>Raised as the start sequence reaches each of its moments, for the screens that show them.</summary>
    public static Signal<StartMoment> StartMoments => World.Shared<StartMomentHub>().Reached;

    /// <summary>On every client when the start event arrives.</summary>
    public void StartCountDown()
    {
        if (!Prefs.Has(FirstMatchStart))
        {
            Prefs.SetInt(FirstMatchStart, 0);
            AnalyticsManager.instance?.LogMatchStartFirst();
        }

        matchStartText?.Text = "";
        PrepareStartCameras();
        Start(StartCountdownTimer());
    }

    /// <summary>
    /// The camera returned decides which dolly and follow point go with it. With none assigned no
    /// run starts, yet the countdown goes on, since it waits by time and not for the run.
    /// </summary>
    public void StartCameraRun()
    {
        var camera = PrepareStartCameras();
        bool isTeam1s = camera == _startCameraTeam1;
        if (camera is not null) Start(CameraRun(camera, isTeam1s ? _startCameraDolly1 : _startCameraDolly2, isTeam1s ? _followPoint1 : _followPoint2));
    }

    public void StartGameTimer()
    {
        if (UIController.instance is { } hud) hud.Start(hud.AvarageFPSOverSeconds(FrameRateSampleSeconds));
        // The length is in seconds by now, as OnCreate has multiplied the minutes by 60.
        if (scoreboard is { } clock) scoreboardTimer = clock.Start(clock.GameTimer(gameTimeLenght));
    }

    /// <summary>A player of team 1 watches the camera over team 2's end, and the other way round.</summary>
    VirtualCamera? PrepareStartCameras()
    {
        bool watchesTeam2 = localPlayerTeam == TeamID.Team1;
        var (shown, hidden) = watchesTeam2 ? (_startCameraTeam2, _startCameraTeam1) : (_startCameraTeam1, _startCameraTeam2);
        (watchesTeam2 ? _startCameraDolly2 : _startCameraDolly1)?.PathPosition = 0f;
        shown?.Priority = InFront;
        hidden?.Priority = Behind;
        return shown;
    }

    IEnumerator<Wait> StartCountdownTimer()
    {
        yield return Wait.Seconds(LeadIn);
        StartMoments.Raise(StartMoment.LoadingExit);
        yield return Wait.Seconds(LoadingExit);

        AudioManager.Instance?.Play("INGAME:START:CAMERAPAN");
        StartCameraRun();
        // The run takes about 2.7 s (1 + 1 + 0.7), so this pause outlasts it; a longer run would
        // still hold the view at "GET READY!".
        yield return Wait.Seconds(CameraRunLength);

        scoreboard?.SetScoreboardVisivility(true);
        _localPlayer.OrNull()?.PlayerMobaStart();
        matchStartText?.Text = "GET READY!";
        AudioManager.Instance?.Play("INGAME:START:GETREADY");
        yield return Wait.Seconds(GetReadyLength);

        StartMoments.Raise(StartMoment.Countdown);
        yield return Wait.For(Countdown());
        Go();
        yield return Wait.Seconds(GoPause);
        yield return Wait.For(FadeGo());
    }

    IEnumerator<Wait> Countdown()
    {
        float timeLeft = countdownTimerLenght;
        float baseSize = matchStartText?.FontSize ?? 0f;
        matchStartText?.AutoSize = false;
        Log.Info("Countdown timer started!");

        int lastSounded = int.MaxValue;
        while (timeLeft >= 0f)
        {
            yield return Wait.Frame;
            timeLeft -= Clock.Delta;
            // Rounds up to the number on show: 2.4 gives 3, and 0.3 gives 1.
            int shown = (int)timeLeft + 1;
            // Leaves before label and sounds are touched: at -1.2 the number would be 0.
            if (timeLeft < 0f) break;

            matchStartText?.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Grows over the whole countdown: with a length of 3, 2.4 s left gives 0.625 of the
            // base size, and just over 0.5 s nearly three times it. Below that the size holds, as
            // dividing by a rest near zero would blow it up.
            if (timeLeft > GrowUntil) matchStartText?.FontSize = countdownTimerLenght / timeLeft * SmallestShare * baseSize;

            // A long frame may skip a number on the label, but never its sound, and never sounds one twice.
            for (int number = Math.Min(lastSounded - 1, (int)countdownTimerLenght); number >= shown; number--)
                AudioManager.Instance?.Play($"INGAME:START:COUNTDOWN:{number}");
            lastSounded = Math.Min(lastSounded, shown);
        }
        // FadeGo takes the label's size as its base, so the enlarged one must not remain.
        if (matchStartText is { } label) label.FontSize = baseSize;
    }

    void Go()
    {
        SetTeamHealthbars();
        matchStartText?.Text = "GO!";
        AudioManager.Instance?.Play("INGAME:START:WHISTLE");
        StartGameTimer();
        if (Prefs.GetInt(SavedKeys.FirstLaunch) == 1) Start(FirstInputWatch());
        matchStarted = true;
        StartMoments.Raise(StartMoment.Go);
        botsCanMove = true;
    }

    IEnumerator<Wait> FadeGo()
    {
        if (matchStartText is not { } label) yield break;

        float timeLeft = GoLength;
        float baseSize = label.FontSize;
        while (timeLeft >= 0f)
        {
            yield return Wait.Frame;
            timeLeft -= Clock.Delta;
            // The time left serves directly as the share of size and opacity, which works because
            // GoLength is 1; Max keeps a last, negative step at 0.
            label.FontSize = MathF.Max(timeLeft, 0f) * baseSize;
            label.Alpha = MathF.Max(timeLeft, 0f);
        }
        label.Enabled = false;
    }

    IEnumerator<Wait> CameraRun(VirtualCamera camera, TrackedDolly? dolly, Entity? followPoint)
    {
        camera.LookAt = followPoint;
        dolly?.PathPosition = 0f;
        yield return Wait.For(Leg(dolly, FirstLegSeconds, 0f));
        yield return Wait.Seconds(LegPause);
        yield return Wait.For(Leg(dolly, SecondLegSeconds, SecondLegStart));
        camera.Priority = Behind;
    }

    static IEnumerator<Wait> Leg(TrackedDolly? dolly, float seconds, float from)
    {
        float startedAt = Clock.Now;
        while (Clock.Now - startedAt <= seconds)
        {
            // Worked out from the clock, not added up per step, so uneven steps don't change the
            // speed: 0.5 s into the second leg gives 0.5 × 2 + 2 = 3.
            dolly?.PathPosition = (Clock.Now - startedAt) * TrackSpeed + from;
            yield return Wait.Step;
        }
    }

    sealed class StartMomentHub
    {
        public readonly Signal<StartMoment> Reached = new();
    }
}
