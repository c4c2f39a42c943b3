namespace Kelmoria.Game;

/// <summary>
/// Keeps the match in step across clients: the master raises the start once both teams are full and the end once the clock
/// has run out, and every client turns the two events into the start sequence and the end check.
/// </summary>
public sealed class BattleEventManager : Component, INetListener
{
    public const byte StartEvent = 1;
    public const byte EndEvent = 4;
    const float StartDelay = 3f;

    public bool _event1On;
    public bool _eventOn;
    public bool team1Ready, team2Ready;
    public double netTime;
    public Entity? _localPlayer;
    public NetView? _netview;

    bool endHandled;

    public static BattleEventManager? instance => Singleton<BattleEventManager>.Value;

    /// <summary>On every client when its clock has run out; the client that is the master then raises the end.</summary>
    public void EventEnd(TeamID team, bool timeout) => Start(EventModeEnd(team, timeout));

    public void RaiseEvent_Mode()
    {
        _event1On = _eventOn = true;
        GamemodeController.instance?.StartCountDown();
    }

    public void RaiseEvent_ModeEnd(TeamID team, bool timeout) =>
        RaiseEvent_ModeEnd(team, timeout, GamemodeController.instance?.team1Score ?? 0, GamemodeController.instance?.team2Score ?? 0);

    /// <summary>The end handler, with the score the master held when it raised the end.</summary>
    public void RaiseEvent_ModeEnd(TeamID team, bool timeout, int team1Score, int team2Score)
    {
        Log.Info($"raise loser team id {team}");
        _event1On = false;
        _eventOn = endHandled = true;
        if (GamemodeController.instance is not { } match) return;
        match.CheckEndResults(team1Score, team2Score);
        if (match.EndAwaitsPoint) Start(EndAtNextPoint());
    }

    public void CloseRoom()
    {
        if (Net.IsMaster) NetworkRoom._instance?.MakeRoomJoinable(false);
    }

    public void PlayerJoined(Entity player)
    {
        _localPlayer = player;
        _netview = player.Find<NetView>();
    }

    public bool BattleRoyalOn() => _eventOn;

    protected override void OnEnable() => Net.AddListener(this);

    protected override void OnDisable() => Net.RemoveListener(this);

    protected override void OnFirstFrame()
    {
        Singleton<BattleEventManager>.Claim(this);
        CloseRoom();
        Start(Event1Start());
    }

    [OnEvent(StartEvent, Sender.Master)]
    void OnStartEvent(double sentAt)
    {
        if (_event1On || endHandled) return;
        netTime = sentAt;
        RaiseEvent_Mode();
    }

    [OnEvent(EndEvent, Sender.Master)]
    void OnEndEvent(double sentAt, TeamID team, bool timeout, int team1Score, int team2Score)
    {
        // After an end that met equal scores, the master's next end settles the match.
        if (!_event1On && GamemodeController.instance is not { EndAwaitsPoint: true }) return;
        netTime = sentAt;
        RaiseEvent_ModeEnd(team, false, team1Score, team2Score);
    }

    IEnumerator<Wait> Event1Start()
    {
        int teamSize = GamemodeController.TeamSize;
        while (!(team1Ready && team2Ready))
        {
            yield return Wait.Step;
            if (GamemodeController.instance is not { } match) continue;
            match.ClearNullObjectsFromLists();
            team1Ready |= match.team1PlayerObjects.Count == teamSize;
            team2Ready |= match.team2PlayerObjects.Count == teamSize;
        }

        yield return Wait.Seconds(StartDelay);

        // Whoever holds the master's role when the start is due raises it, also when the role has just changed hands.
        yield return Wait.Until(() => _event1On || Net.IsMaster);
        if (!_event1On) Net.RaiseEvent(StartEvent, Net.Time);
    }

    IEnumerator<Wait> EventModeEnd(TeamID team, bool timeout)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => endHandled || Net.IsMaster);
        if (!endHandled) RaiseEnd(team, timeout);
    }

    /// <summary>
    /// After an end that met equal scores: the first point to reach whoever is the master then ends the match, for every
    /// client with the master's score.
    /// </summary>
    IEnumerator<Wait> EndAtNextPoint()
    {
        yield return Wait.Until(() => GamemodeController.instance is not { EndAwaitsPoint: true } match
            || (Net.IsMaster && match.team1Score != match.team2Score));
        if (GamemodeController.instance is { EndAwaitsPoint: true }) RaiseEnd(TeamID.Neutral, true);
    }

    static void RaiseEnd(TeamID team, bool timeout)
    {
        var match = GamemodeController.instance;
        Net.RaiseEvent(EndEvent, Net.Time, team, timeout, match?.team1Score ?? 0, match?.team2Score ?? 0);
    }
}
