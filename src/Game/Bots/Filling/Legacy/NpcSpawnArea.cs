namespace Kelmoria.Game;

/// <summary>An area that once sent waves of monsters into the arena; it now only says when it is asked to.</summary>
public sealed class NpcSpawnArea : Component
{
    public NPCManager? _npcManager;
    public Entity[] spawnPoints = [];
    public Entity? coinSpawnPoint;
    public List<Entity> lastSpawnedEnemies = [];
    public string resourceName = "Skeleton";
    public int maxEnemyCount = 5;
    public int currentEnemyCount;
    public float spawnTimeWait = 5f;
    public float currentSpawnWait;

    public void SpawnNewNPCs() => Log.Info("SpawnNewNPCs");

    public void SpawnNewCoin() { }
}
