namespace Kelmoria.Game;

// The way out of a battle: the result's win state, the jingle, the long look at the score screen, and the menu again.
public sealed partial class UIController
{
    public const float JingleDelay = 3f;
    public const float ScoreScreenSeconds = 120f;
    public const float LoadingBeforeLeaving = 1f;
    public const string MenuScene = "Menu";
    public const string ReturningText = "Returning";

    const float TallyClearedBeforeLeaving = 0.1f;
    const int Won = 1, Drawn = 2, Lost = 3;

    public Animator? loadingScreenAnimator;
    public Label? _loadingText;
    public bool isloadingSceenClosed, isloadingSceenOpened;

    bool isLocal => m_playerNetView is { IsMine: true };

    /// <summary>Set once the battle is over and this client leaves by itself, so that the line it closes is not taken for a lost one.</summary>
    bool _leaving;

    /// <summary>Every client hears which team won; only the local participant's client then leaves.</summary>
    public void GameOver(int winner)
    {
        bool team1 = netPlayerManager.OrNull()?.isTeam1 ?? GamemodeController.instance?.localPlayerTeam == TeamID.Team1;
        int own = team1 ? 1 : 2, other = team1 ? 2 : 1;
        if (winner == own) winState = Won;
        else if (winner == other) winState = Lost;
        else if (winner == 3) winState = Drawn;

        m_playerNetView ??= OwnParticipant();
        if (!isLocal) return;
        Prefs.SetInt(BattleKey, GameIsOver);
        playerController?.Active = false;
        _endTime = (int)_timerIncrementValue;
        Start(EndSession());
    }

    IEnumerator<Wait> EndSession()
    {
        Log.Info("Ending session Destroy");
        yield return Wait.Seconds(JingleDelay);
        Sound.Play("SCORESCREENJINGLE");
        _messageFeed?.Active = false;
        yield return Wait.Seconds(ScoreScreenSeconds);

        ScoreSystem.instance?.ResetScore();
        _loadingText?.Text = ReturningText;
        CloseLoadingScreen();
        yield return Wait.Seconds(LoadingBeforeLeaving);

        if (m_playerNetView.Exists()) Net.RemoveBufferedCalls(m_playerNetView);
        _leaving = true;
        yield return Wait.For(DisconnectThenMenu());
    }

    /// <summary>
    /// Leaves the battle when the local participant has gone; a tank of the same name that still has its view is taken up
    /// again instead. Unless the player asked for it, the menu is told to say that the connection was lost.
    /// </summary>
    public void DisconnectPlayer(bool sure)
    {
        while (true)
        {
            Log.Info("Disconnecting");
            var tank = _playerObjectName.Length == 0 ? null : Scenes.Find(_playerObjectName);
            if (tank is null || sure) break;
            if (_disconnect) return;
            if (tank.Find<NetView>() is { } view)
            {
                m_playerNetView = view;
                _playerJoined = true;
                return;
            }
            sure = true;
        }

        if (_disconnect) return;
        _loadingText?.Text = ReturningText;
        CloseLoadingScreen();
        Start(DisconnectAndLoad());
        NetworkRoom._instance?.Entity.Destroy();
        if (!sure) Singleton<SaveLoadManager>.Value?.SaveDisconnectNotification(1);
        _disconnect = true;
    }

    IEnumerator<Wait> DisconnectAndLoad()
    {
        runPingCheck = false;
        Log.Info("DisconnectAndLoad Destroy");
        ScoreSystem.instance?.ResetScore();
        yield return Wait.Seconds(TallyClearedBeforeLeaving);

        loadingScreenAnimator?.SetBool("LoadingIdle", true);
        if (isLocal) Net.RemoveBufferedCalls(m_playerNetView!);
        yield return Wait.For(DisconnectThenMenu());
    }

    static IEnumerator<Wait> DisconnectThenMenu()
    {
        if (Net.IsConnected)
        {
            Net.Disconnect();
            yield return Wait.Until(() => !Net.IsConnected);
        }
        Scenes.Load(MenuScene);
    }

    /// <summary>The local player's own participant, for a battle whose participant has not introduced itself.</summary>
    static NetView? OwnParticipant() =>
        Scenes.FindAll<NetPlayerRecource>().FirstOrDefault(participant => !participant.isNPC && participant.m_view is { IsMine: true })?.m_view;

    public void EnableLoadingScreen()
    {
        loadingScreenAnimator?.Entity.Active = true;
        loadingScreenAnimator?.SetBool("TitleBool", false);
        loadingScreenAnimator?.SetBool("LoadingIdle", true);
        isloadingSceenClosed = false;
    }

    public void OpenLoadingScreen()
    {
        if (isloadingSceenOpened) return;
        isloadingSceenOpened = true;
        loadingScreenAnimator?.SetBool("TitleBool", false);
        loadingScreenAnimator?.SetTrigger("LoadingDone");
    }

    public void CloseLoadingScreen()
    {
        if (isloadingSceenClosed) return;
        isloadingSceenClosed = true;
        loadingScreenAnimator?.Entity.Active = true;
        loadingScreenAnimator?.SetBool("TitleBool", true);
        loadingScreenAnimator?.SetTrigger("Loading");
    }
}
