namespace Kelmoria.Game;

/// <summary>Places breakable props on free prop points, from the master, one at a time as the spawn-point manager finds them.</summary>
public sealed class ObjectManager : Component
{
    const float AskEvery = 1f;

    public NetView? _netView;
    public string resourcesPath = "Resources/NetPrefabs/";
    public List<Template> resourcePrefabObject = [];
    public string resourceName = "";
    public Entity? breakableObject;
    public bool brakableObjects = true;
    public int startObjectCount = 8, currentObjectCount, maxObjectCount = 8;
    public float spawnWaitTime;
    public bool tutorial;
    public bool _spawnInProgress, _startInProgress;
    public List<Entity> objectlist = [];

    public static ObjectManager? instance => Singleton<ObjectManager>.Value;

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        if (instance is null) Singleton<ObjectManager>.Claim(this);
    }

    /// <summary>Prepares a prop, hidden, and asks once a second until the spawn-point manager has a free point for it.</summary>
    public IEnumerator<Wait> SpawnWait()
    {
        _spawnInProgress = true;
        if (Net.IsMaster && resourcePrefabObject.Count > 0)
        {
            resourceName = Rng.Pick(resourcePrefabObject).Name;
            if (Net.SpawnSceneOwned(NetPlayerRecource.TemplateFolder + resourceName, Vector3.Zero, Quaternion.Identity) is { } prop)
            {
                prop.Active = false;
                breakableObject = prop;
                objectlist.Add(prop);
            }
        }
        while (true)
        {
            yield return Wait.Seconds(AskEvery);
            if (GameSetup.m_GS is not { } setup) continue;
            if (setup.canSpawnObject)
            {
                setup.StartObjectValidSpawnCheck(this);
                setup.canSpawnObject = false;
                yield break;
            }
            setup.CheckForValidObjectSpawn();
        }
    }

    /// <summary>Puts the prepared prop on one of the points, unless that point holds one already.</summary>
    public void SpawnObjectAtRandomSpawnPoint(IReadOnlyList<Entity> spawnPoints)
    {
        if (spawnPoints.Count > 0 && Net.IsMaster && breakableObject is { } prop)
        {
            var place = spawnPoints[Rng.Range(0, spawnPoints.Count)];
            var point = place.Find<Spawnpoint>();
            if (point?._brekableObjectReference.Exists() == true) prop.Destroy();
            else
            {
                point?.SpawnObject(prop);
                (prop.Position, prop.Rotation) = (place.Position, place.Rotation);
                prop.Active = true;
            }
        }
        _spawnInProgress = false;
    }
}
