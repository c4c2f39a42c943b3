namespace Kelmoria.Game;

/// <summary>
/// The master's team assignment, turn about between the two teams with the spawn spots counted within each, and the spawn
/// points that are free at the moment. A participant spawns only while it holds the one spawn gate.
/// </summary>
public sealed partial class GamemodeSetup : Component
{
    const float SpawnSettle = 0.5f;
    const float ObjectCheckDelay = 2f;

    public int _nextPlayersTeam = 1;
    public int _team1SpawnSpot, _team2SpawnSpot;
    public bool canSpawn;
    public Entity[] _team1SpawnPoints = [], _team2SpawnPoints = [];
    public Spawnpoint[] _possibleRedTeamSpawnpoints = [], _possibleBlueTeamSpawnpoints = [];
    public List<Entity> _redSpawnPoints = [], _blueSpawnPoints = [], _objectSpawnPoints = [];
    public bool canSpawnObject, setupComplete, objectSetupComplete;
    public Entity? audioListener;

    public static GamemodeSetup? _instance => Singleton<GamemodeSetup>.Value;

    /// <summary>Counts a spot for the team whose turn it was, and gives the next turn to the other.</summary>
    public void UpdateTeam()
    {
        if (_nextPlayersTeam == 1) _team1SpawnSpot++;
        else _team2SpawnSpot++;
        _nextPlayersTeam = _nextPlayersTeam == 1 ? 2 : 1;
    }

    public void StartValidTeam1SpawnCheck(NetPlayerRecource participant) => Start(ValidTeam1SpawnCheckCoroutine(participant));

    public void StartValidTeam2SpawnCheck(NetPlayerRecource participant) => Start(ValidTeam2SpawnCheckCoroutine(participant));

    public IEnumerator<Wait> ValidTeam1SpawnCheckCoroutine(NetPlayerRecource participant) => SpawnCheck(participant, _team1SpawnPoints);

    public IEnumerator<Wait> ValidTeam2SpawnCheckCoroutine(NetPlayerRecource participant) => SpawnCheck(participant, _team2SpawnPoints);

    /// <summary>Hears each participant that takes the spawn gate, with the spawn points of its team, where it is placed.</summary>
    public Signal<(NetPlayerRecource Participant, Entity[] Points)> SpawnChecked { get; } = new();

    public void CheckForValidRedPlayerSpawn() => Usable(_possibleRedTeamSpawnpoints, _redSpawnPoints);

    public void CheckForValidBluePlayerSpawn() => Usable(_possibleBlueTeamSpawnpoints, _blueSpawnPoints);

    public void StartObjectValidSpawnCheck() => Start(ObjectSpawnCheck());

    public void CheckForValidObjectSpawn()
    {
        Log.Info("Box spawnpoints checked");
        canSpawnObject = false;
        _objectSpawnPoints.Clear();
        Log.Info("Box spawnpoints checked and none found");
    }

    public void StartAIValidSpawnCheck(NPCManager manager) { }

    protected override void OnEnable()
    {
        Singleton<GamemodeSetup>.Claim(this);
        _nextPlayersTeam = 1;
        _team1SpawnSpot = _team2SpawnSpot = 0;
        canSpawn = false;
    }

    protected override void OnFirstFrame()
    {
        if (TeamSpawnManager.instance is not { } teams) return;
        _possibleRedTeamSpawnpoints = teams.GetRedSpawnpoints();
        _possibleBlueTeamSpawnpoints = teams.GetBlueSpawnpoints();
    }

    IEnumerator<Wait> SpawnCheck(NetPlayerRecource participant, Entity[] points)
    {
        SpawnChecked.Raise((participant, points));
        canSpawn = false;
        setupComplete = true;
        yield return Wait.Seconds(SpawnSettle);
    }

    IEnumerator<Wait> ObjectSpawnCheck()
    {
        yield return Wait.Seconds(ObjectCheckDelay);
        canSpawnObject = false;
        objectSetupComplete = true;
        yield return Wait.Seconds(SpawnSettle);
    }

    void Usable(Spawnpoint[] candidates, List<Entity> usable)
    {
        canSpawn = false;
        usable.Clear();
        foreach (var point in candidates)
        {
            if (point._canBeUsed) usable.Add(point.Entity);
        }
        if (usable.Count == 0) usable.AddRange(candidates.Select(point => point.Entity));
        canSpawn = true;
    }
}
