namespace Kelmoria.Game;

/// <summary>
/// Takes the player from the menu's battle buttons into a room: online, or in the client's offline mode, where the same
/// requests are answered on the device. It gives up with the connection-lost pop-up when the connection or the battle is late.
/// </summary>
public sealed partial class NetworkLobby : Component, INetListener
{
    const string MatchmakingMusic = "MAINMENU:MUSIC:MATCHMAKING";
    const string BattleClickFirst = "BattleClickFirst";

    /// <summary>Seconds from the press until the client must be ready to ask for a room.</summary>
    public float _networkTimeoutTime = 15f;

    public bool timeout;
    public bool startConnect;

    /// <summary>The value of the room property "level" that this client looks for and opens rooms with.</summary>
    public int level;

    /// <summary>Always opens a room instead of looking for one.</summary>
    public bool createRoom;

    public bool rejoin;

    /// <summary>The matchmaking panel.</summary>
    public Entity? lobbyPanel;

    public AbilitiesList? _abilitiesList;
    public AvatarSelectionManager? _avatarSelectionManager;

    public static NetworkLobby? _instance => Singleton<NetworkLobby>.Value;

    static MultiplayerSettings? Settings => MultiplayerSettings.m_multiplayerSettings;

    /// <summary>The online battle.</summary>
    public void OnBattleButtonClicked()
    {
        BeginPress();
        Net.Settings.StartOffline = false;
        Start(WaitForOnline());
        AudioManager.Instance?.Play(MatchmakingMusic, Entity);
        if (SavedKeys.FirstTime(BattleClickFirst)) AnalyticsManager.instance?.LogBattleClickedFirst();
        FinishPress();
    }

    /// <summary>The same road in the client's offline mode.</summary>
    public void OnOfflineBattleButtonClicked()
    {
        BeginPress();
        Net.Settings.StartOffline = true;
        Start(WaitForOffline());
        FinishPress();
    }

    public void StopMenuMusic() => AudioManager.Instance?.StopMusic(fadeOut: true);

    protected override void OnCreate()
    {
        if (!Singleton<NetworkLobby>.Claim(this))
        {
            Entity.Destroy();
            return;
        }
        startConnect = false;
    }

    protected override void OnEnable() => Net.AddListener(this);

    protected override void OnDisable() => Net.RemoveListener(this);

    protected override void OnFirstFrame() => lobbyPanel?.Active = false;

    void BeginPress()
    {
        timeout = false;

        // What an earlier attempt left behind must not spoil this one: its watchdog, or the room it was waiting in.
        StopWatchdogs();
        failedCreations = 0;
        if (Net.InRoom)
        {
            startConnect = false;
            Net.LeaveRoom();
        }
    }

    void FinishPress()
    {
        SceneTimer.instance?.StartMatchJoinTimer();
        _avatarSelectionManager = AvatarSelectionManager.instance;
        _abilitiesList?.UpdateAbilitiesForBattle();
        Start(JoinBattleCoroutine());
    }
}
