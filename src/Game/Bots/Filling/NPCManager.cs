namespace Kelmoria.Game;

/// <summary>
/// Fills the battle's empty places with bots on the master client, sends a bot in for a player who leaves, and gives bots
/// their names and stats.
/// </summary>
public sealed partial class NPCManager : Component
{
    public const int DefaultMaxPlayerCount = 6;
    public const string BotParticipantResource = "NetPrefabs/NetworkNPCPlayer";
    const int LongestName = 8;
    const float TutorialWait = 4f;
    const float FillWait = 0.1f;

    public InGameScoreboard? _inGameScoreboard;
    public bool tutorial;
    public bool minions;
    public bool aiPlayers = true;
    public int playerMedian;
    public string resourcesPath = "Resources/NetPrefabs/";
    public Template[] resourcePrefabEnemy = [];
    public Entity? aiAvatar;
    public int enemyNum;
    public string resourceName = "";
    public int maxPlayerCount = DefaultMaxPlayerCount;
    public int currentPlayerCount;
    public int maxEnemyCount = 8;
    public int currentEnemyCount;
    public int startEnemyCount = 3;
    public float spawnWaitTime;
    public float waveWaitTime;
    public bool _spawnInProgress;
    public bool _startInProgress;
    public NetView? _netview;
    public List<Entity> playerObjectlist = [];
    public List<string> npcnamesList = [];
    public int levelCapMin = 1, levelCapMax = 1;
    public int healthMin = 1, healthMax = 1, powerMin = 1, powerMax = 1;
    public int team;
    public int _botOrderStart;
    public int _curBotInOrder;

    public static NPCManager? instance => Singleton<NPCManager>.Value;

    /// <summary>On the master only: one bot participant, which then asks for its team like anybody else.</summary>
    public void SpawnWait()
    {
        if (Net.IsMaster) Net.Spawn(BotParticipantResource, Entity.Position, Quaternion.Identity);
    }

    /// <summary>The bot participants that have joined the battle, whoever sent them in.</summary>
    static int BotsInBattle() => Scenes.FindAll<NetPlayerRecource>().Count(participant => participant.isNPC && participant.Entity.Exists());

    public void PlayerLeftGame()
    {
        Log.Error("Adding Bot player");
        SpawnWait();
    }

    public int GetNextBotForTutorial()
    {
        int next = _curBotInOrder;
        _curBotInOrder = _curBotInOrder + 1 >= resourcePrefabEnemy.Length ? 0 : _curBotInOrder + 1;
        return next;
    }

    public string GetCharacterName(string resource) => resource.Contains("Vudad", StringComparison.Ordinal) ? "Vudad" : resource;

    /// <summary>
    /// A name from the list, cut to its first eight characters, that nobody in the battle goes by yet: the board of kills and the
    /// kill feed know tanks by their names. Only when every name is taken may one repeat.
    /// </summary>
    public string GetUniqueAIPlayerName()
    {
        var taken = NamesInBattle();
        var free = LineReader.botNameList.Select(Cut).Where(name => !taken.Contains(name)).ToList();
        return free.Count > 0 ? Rng.Pick(free) : Cut(LineReader.GetRandomBotNameFromFile());
    }

    static string Cut(string name) => name.Length > LongestName ? name[..LongestName] : name;

    static HashSet<string> NamesInBattle()
    {
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var participant in Scenes.FindAll<NetPlayerRecource>())
            if (participant.Entity.Exists() && participant.npcNickName != NetPlayerRecource.NoName) taken.Add(participant.npcNickName);
        foreach (var tank in Scenes.FindAll<NetPlayerManager>())
            if (tank.Entity.Exists() && tank.Data is { } data) taken.Add(data.DisplayName);
        foreach (var player in Net.Players) taken.Add(player.Nickname);
        return taken;
    }

    public int GetAiPlayerHealth(string botname, int level) => StatFor(botname, level, healthMin, healthMax);

    public int GetAIPlayerPower(string botname, int level) => StatFor(botname, level, powerMin, powerMax, health: false);

    public void GetBotStats(string botname)
    {
        if (botname.Contains("Vudad", StringComparison.Ordinal)) SetVudadRanges();
        else Log.Info("Bot name " + botname + " didint work");
    }

    [Remote(Sender.Master)]
    void RPC_AIPlayers(int count)
    {
        currentEnemyCount = count;
        currentPlayerCount = Net.Players.Count;
        Log.Info($"RPC_AIPlayers, bot count ={count},player count={currentPlayerCount}");
    }

    protected override void OnCreate()
    {
        Singleton<NPCManager>.Claim(this);
        _curBotInOrder = _botOrderStart;
        if (aiPlayers) Start(SpawnAIPlayers());
    }

    protected override void OnEnable() => GamemodeController.MatchEnd += OnMatchEnd;

    protected override void OnDisable() => GamemodeController.MatchEnd -= OnMatchEnd;

    void OnMatchEnd()
    {
        aiPlayers = minions = false;
        Entity.Active = false;
    }

    IEnumerator<Wait> SpawnAIPlayers()
    {
        if (tutorial) yield return Wait.Seconds(TutorialWait);
        while (aiPlayers)
        {
            if (_spawnInProgress || !Net.IsMaster)
            {
                yield return Wait.Step;
                continue;
            }

            currentPlayerCount = Net.Players.Count;
            spawnWaitTime = FillWait;
            yield return Wait.Seconds(FillWait);
            // A master that took over halfway counts the bots that the last one sent in, not only its own.
            currentEnemyCount = Math.Max(currentEnemyCount, BotsInBattle());
            if (currentEnemyCount + currentPlayerCount < maxPlayerCount && currentEnemyCount < maxEnemyCount)
            {
                SpawnWait();
                currentEnemyCount++;
            }
            else
            {
                aiPlayers = false;
            }
            yield return Wait.Step;
        }
    }
}
