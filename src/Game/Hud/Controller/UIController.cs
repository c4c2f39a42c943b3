namespace Kelmoria.Game;

/// <summary>
/// The battle's HUD and its way out: the local tank's controls and bars, the ping and the connection marks, the hand-over of
/// the master's role from a poor connection, the watch over the local participant, and the road back to the menu.
/// </summary>
public sealed partial class UIController : Component
{
    const int FrameRate = 60;
    const string BattleKey = "Battle";
    const int JoinedBattle = 2, GameIsOver = 1;

    public Entity? m_localPlayer;

    /// <summary>The local participant's view, handed over by the participant itself.</summary>
    public NetView? m_playerNetView;

    public Entity? playerController;

    /// <summary>The local tank, which sets itself here; its side decides the win state.</summary>
    public NetPlayerManager? netPlayerManager;

    public CanvasGroup? _dMPanelCanvasGroup, _playerHealthBarCanvasGroup;
    public Entity? _scoreScreen;
    public Entity? _messageFeed;
    public MessageFeed? messageFeed;
    public float updateInterval = 0.5f;
    public float timeleft;

    public Slider? ownHealthBar;
    public Image? ownDamageSlider;
    public Entity[] magazineSliders = [], magazineReloadSliders = [];
    public Label? _ammoCounterText;

    public Canvas? _inputPanelCanvas;
    public Entity? _inputPanel;
    public Entity? _targetReticle;
    public bool _characterHasReticle;
    public Entity? _playerHealthBar, _scoreBoard;

    /// <summary>Set while the local tank is a wreck that stays one; the pads and the bots' banners read it.</summary>
    public bool m_localPlayerIsDead;

    /// <summary>1 won, 2 the unused third result, 3 lost, 0 none yet.</summary>
    public int winState;

    public bool _playerJoined, _disconnect;
    public string _playerObjectName = "";

    public static UIController? instance => Singleton<UIController>.Value;

    protected override void OnCreate()
    {
        Singleton<UIController>.Claim(this);
        App.TargetFrameRate = FrameRate;
        _goldAmount = 0;
        timeleft = updateInterval;
        ShowInputPanel(true);
        foreach (var group in Groups) group.Alpha = 1f;
        if (Net.OfflineMode) connectionQualityImage?.Active = false;
        else Start(PingCheck());
        _disconnect = _playerJoined = false;
        _wasInRoom = Net.InRoom;
        messageFeed = (instance ?? this).Entity.FindBelow<MessageFeed>();
    }

    protected override void OnEnable()
    {
        GamemodeController.MatchEnd += MatchEnd;
        GamemodeController.StartMoments.Subscribe(this, OnStartMoment);
    }

    protected override void OnDisable()
    {
        GamemodeController.MatchEnd -= MatchEnd;
        GamemodeController.StartMoments.Unsubscribe(this);
    }

    /// <summary>The start sequence's moments, as the match announces them.</summary>
    void OnStartMoment(StartMoment moment)
    {
        switch (moment)
        {
            case StartMoment.LoadingExit:
                OpenLoadingScreen();
                break;
            case StartMoment.Countdown:
                SetPlayerUICanvasVisibility(true);
                ShowInputPanel(true);
                break;
            case StartMoment.Go:
                MatchStart();
                break;
        }
    }

    /// <summary>Shows or hides the local tank's bar and pads; the reticle comes with them only for a tank that aims with one.</summary>
    public void ShowInputPanel(bool show)
    {
        _playerHealthBar?.Active = show;
        _inputPanelCanvas?.Enabled = show;
        _inputPanel?.Active = show;
        if (show && _characterHasReticle) _targetReticle?.Active = true;
    }

    /// <summary>Fades the player's own panels in or out over a second.</summary>
    public void SetPlayerUICanvasVisibility(bool state) => Start(FadeHud(state));

    public void ToggleInputRaycastTargets(bool on)
    {
        basicAttackRaycastImage?.CatchesPointer = on;
        movementJoysticRaycastImage?.CatchesPointer = on;
    }

    /// <summary>The local tank has arrived: it is kept by name, so that a tank that comes back can be found again.</summary>
    public void PlayerJoined(Entity tank)
    {
        m_playerNetView ??= OwnParticipant();
        if (m_playerNetView is not { IsMine: true }) return;
        m_localPlayer = tank;
        _playerObjectName = tank.Name;
        Prefs.SetInt(BattleKey, JoinedBattle);
        _playerJoined = true;
    }

    /// <summary>When the match is over, the aiming and driving controls go.</summary>
    public void MatchEnd()
    {
        _targetReticle?.Active = false;
        ShowInputPanel(false);
        _playerHealthBar?.Active = false;
        _scoreBoard?.Active = false;
        GameOver(GamemodeController.instance?.winningTeam is TeamID.Team2 ? 2 : 1);
    }

    public int GetGoldAmount() => _goldAmount;

    public int GetKillAmount() => _killsCount;

    IEnumerable<CanvasGroup> Groups => new[] { _dMPanelCanvasGroup, _playerHealthBarCanvasGroup }.OfType<CanvasGroup>();
}
