namespace Kelmoria.Game;

/// <summary>A participant of the battle, human or bot: a networked object that outlasts the participant's tanks.</summary>
public sealed partial class NetPlayerRecource : Component
{
    /// <summary>Set on the bots' template.</summary>
    public bool isNPC;

    public NetView? m_view;

    /// <summary>The participant's current tank.</summary>
    public Entity? myAvatar;

    /// <summary>0 until the master has handed out a team, then 1 or 2.</summary>
    public int myTeam;

    /// <summary>A team was handed out, and the master ignores later requests; every client knows it.</summary>
    public bool teamChosen;

    public bool tutorial, botTutorial;
    public bool _isFirstSpawn = true;

    /// <summary>A bot's index into the bot manager's tank templates, kept for every respawn.</summary>
    public int characterPrefab;

    /// <summary>A bot's display name; <see cref="NoName"/> until one is drawn.</summary>
    public string npcNickName = NoName;

    public string characterName = "characterName";
    public string avatarResourceName = "avatarResourceName";

    /// <summary>A bot's stats, drawn at its first spawn and reused for every respawn.</summary>
    public int _level, _health, _power;

    /// <summary>The participant's place among its team's spawn points.</summary>
    public int spawnSpotNum;

    /// <summary>A bot's match counters, which its tank sends when the match ends.</summary>
    public int _npcObjectivePoints, _npcAssistPoints, _npcDamage;

    internal const string NoName = "nan";

    public void AddNPCObjectivePoints() => _npcObjectivePoints++;

    public void AddNPCAssistPoints() => _npcAssistPoints++;

    public void AddNPCDamage(int dmg) => _npcDamage += dmg;

    public int GetNPCObjectivePoints() => _npcObjectivePoints;

    public int GetNPCAssistPoints() => _npcAssistPoints;

    public int GetNPCDamage() => _npcDamage;

    public void LogMatchStartInfo() { }

    bool IsMine => m_view is { IsMine: true };

    /// <summary>
    /// A call may come in the same dispatch as the participant itself, before its first frame: a master that stood still
    /// meets the instantiation and the team request at once, and must be able to answer.
    /// </summary>
    protected override void OnCreate() => m_view = Entity.Find<NetView>();

    protected override void OnFirstFrame()
    {
        if (isNPC && Net.IsMaster && GamemodeController.instance is { } match && match.AreTeamsFull(this))
        {
            if (m_view is not null)
            {
                Net.RemoveBufferedCalls(m_view);
                Net.Destroy(m_view);
            }
            return;
        }

        Start(AddPlayerToMobaController());
        if (isNPC && !tutorial) Start(WatchTank());
        if (!IsMine) return;
        if (tutorial)
        {
            Start(SpawnWait());
            return;
        }

        RebuildSpawnPoints();
        if (isNPC)
        {
            ChooseBotTank();
            Start(SpawnWait());
            return;
        }

        if (NetworkRoom._instance is { } room) (characterName, avatarResourceName) = (room._playerCharacter, room._playerCharacterResource);
        Start(SpawnWait());

        // The battle stays covered until the start sequence takes the cover away.
        if (UIController.instance is { } hud)
        {
            hud.EnableLoadingScreen();
            hud.m_playerNetView = m_view;
        }
    }

    void ChooseBotTank()
    {
        if (NPCManager.instance is not { resourcePrefabEnemy.Length: > 0 } bots) return;
        characterPrefab = botTutorial ? bots.GetNextBotForTutorial() : Rng.Range(0, bots.resourcePrefabEnemy.Length);
        avatarResourceName = bots.resourcePrefabEnemy[characterPrefab].Name;
    }

    static void RebuildSpawnPoints()
    {
        if (GamemodeSetup._instance is not { } setup) return;
        setup.CheckForValidRedPlayerSpawn();
        setup.CheckForValidBluePlayerSpawn();
    }
}
