namespace Kelmoria.Game;

/// <summary>
/// The battle's older spawn-point manager: it keeps the free tank and prop points found by its last check, and its routines
/// wait for a free point before they place an older participant's tank, a bot or a prop.
/// </summary>
public sealed partial class GameSetup : Component
{
    public Spawnpoint[] _possiblePlayerSpawnpoints = [], _possibleObjectSpawnpoints = [];
    public List<Entity> _playerSpawnPoints = [], _objectSpawnPoints = [];
    public Entity? tutorialSpawnPoint;
    public bool canSpawn, canSpawnObject;
    public bool setupComplete, objectSetupComplete;
    public bool tutorial;

    public static GameSetup? m_GS => Singleton<GameSetup>.Value;

    protected override void OnEnable()
    {
        Singleton<GameSetup>.Claim(this);
        (canSpawn, canSpawnObject) = (false, false);
    }

    protected override void OnFirstFrame()
    {
        if (tutorial || SpawnManager.instance is not { } spawns) return;
        _possiblePlayerSpawnpoints = spawns.GetSpawnpoints();
        _possibleObjectSpawnpoints = spawns.GetObjectSpawnpoints();
    }

    /// <summary>Lists the usable tank points; with none usable, every candidate is offered all the same.</summary>
    public void CheckForValidPlayerSpawn()
    {
        canSpawn = false;
        _playerSpawnPoints.Clear();
        foreach (var point in _possiblePlayerSpawnpoints) Keep(_playerSpawnPoints, point, point._canBeUsed);
        if (_playerSpawnPoints.Count == 0) _playerSpawnPoints.AddRange(_possiblePlayerSpawnpoints.Select(point => point.Entity));
        canSpawn = true;
    }

    public void CheckForValidObjectSpawn()
    {
        canSpawnObject = false;
        _objectSpawnPoints.Clear();
        foreach (var point in _possibleObjectSpawnpoints) Keep(_objectSpawnPoints, point, point._canBeUsed);
        canSpawnObject = _objectSpawnPoints.Count > 0;
    }

    public void TutorialSpawn()
    {
        canSpawn = false;
        _playerSpawnPoints.Clear();
        canSpawn = true;
    }

    public void StartObjectValidSpawnCheck(ObjectManager placer) => Start(ValidObjectSpawnCheckCoroutine(placer));

    public void StartValidSpawnCheck(NetPlayer participant) => Start(ValidSpawnCheckCoroutine(participant));

    public void StartValidTutorialSpawnCheck(NetPlayer participant) => Start(ValidTutorialSpawnCheckCoroutine(participant));

    public void StartAIValidSpawnCheck() => Start(ValidAISpawnCheckCoroutine());

    // A free point is added on every pass without a check for whether it is listed already, so it may stand there twice.
    static void Keep(List<Entity> points, Spawnpoint point, bool usable)
    {
        if (usable) points.Add(point.Entity);
        else points.Remove(point.Entity);
    }
}
