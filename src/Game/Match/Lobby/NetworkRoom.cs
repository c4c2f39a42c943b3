namespace Kelmoria.Game;

/// <summary>
/// Runs the short wait between joining a room and the battle: the master waits for players, locks the room and loads the
/// battle for everybody; the others wait for the lock. In the battle it spawns this client's participant object and deals
/// with players who leave. It outlasts the menu, and a new menu's copy takes its place.
/// </summary>
public sealed partial class NetworkRoom : Component, INetListener
{
    /// <summary>The id of the waiting room's view, the same on every client.</summary>
    public const int ViewId = 1000;

    /// <summary>The build index of the battle scene, which every client knows it by.</summary>
    public const int BattleScene = 2;

    public const string ParticipantResource = "NetPrefabs/NetworkPlayerResource";

    const int SendRate = 12;
    const string MenuScene = "Menu";

    public NetView? _netview;
    public List<RoomPlayer> _netPlayers = [];
    public bool _isGameLoaded;
    public int _currentSceneIndex;
    public int _playersInRoom;
    public string _nickName = "";
    public string _playerCharacter = "AvatarTest";
    public string _playerCharacterResource = "AvatarTest";
    public int _myNumberInRoom;

    /// <summary>The waiting-room panel.</summary>
    public Entity? _lobbyPanel;

    /// <summary>One row of the player list; its first child holds the player's name.</summary>
    public Template? _playerListingPrefab;

    /// <summary>Where the rows go.</summary>
    public Entity? _playerPanel;

    public Routine? lobbyPlayerCountRoutine;
    public float _startingTime, _timeToStart;

    public static NetworkRoom? _instance => Singleton<NetworkRoom>.Value;

    static MultiplayerSettings? Settings => MultiplayerSettings.m_multiplayerSettings;

    public void RestartTimer() => _timeToStart = _startingTime;

    public void MakeRoomJoinable(bool joinable) => Net.SetRoomOpen(joinable);

    /// <summary>
    /// Takes the last tank that may go into battle, and its template, which a new player has not saved yet. A tank whose
    /// battle values were never worked out, because its player never opened the tank panel, has them worked out now.
    /// </summary>
    public void SelectCharacter()
    {
        var save = SaveLoadManager.instance;
        var tank = save.LoadValidTank();
        _playerCharacter = tank.ToString();
        _playerCharacterResource = save.LoadValidTankResource() is { Length: > 0 } saved ? saved : TankTable.Current[tank]._tankNetPrefab;
        if (!Prefs.Has(tank + SaveLoadManager.tankHealth)) TankTable.Current.Stats.InitializeTank(_playerCharacter);
    }

    /// <summary>Spawns this client's participant object for the battle.</summary>
    public void RPC_CreatePlayer() => Net.Spawn(ParticipantResource, Entity.Position, Quaternion.Identity);

    protected override void OnCreate() => Lifetime.KeepNewest(this);

    protected override void OnEnable()
    {
        Net.AddListener(this);
        Scenes.Loaded.Subscribe(this, OnSceneLoaded);
        (Net.Settings.SendRate, Net.Settings.StreamRate) = (SendRate, SendRate);
    }

    protected override void OnDisable()
    {
        Net.RemoveListener(this);
        Scenes.Loaded.Unsubscribe(this);
    }

    protected override void OnFirstFrame()
    {
        _netview = Entity.Find<NetView>();
        _timeToStart = _startingTime;
        Net.Settings.SyncScenes = true;
    }

    [Remote(Sender.Master)]
    void RPC_LobbyLocked()
    {
        Log.Error("RPC_LobbyLocked!");
        if (Net.IsMaster) return;
        Log.Info("Master has locked lobby, counting up!");
        lobbyPlayerCountRoutine?.Stop();
        lockedRoomWatch?.Stop();
        lockedRoomWatch = Start(AwaitBattleAfterLock());
    }

    [Remote(Sender.Master)]
    void RPC_LoadLevelByIndex(int index)
    {
        if (_netview is not { IsMine: true } || Net.IsMaster) return;
        if (index >= 0 && index < Scenes.Count) Scenes.Load(index);
    }

    [Remote(Sender.Anyone)]
    void RemoveScore(string nickname) => InGameScoreboard.instance?.RemoveScore(nickname);

    void OnSceneLoaded(int index)
    {
        _currentSceneIndex = index;
        if (index != BattleScene) return;
        _isGameLoaded = true;
        RPC_CreatePlayer();
    }
}
