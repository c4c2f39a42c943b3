namespace Kelmoria.Game;

/// <summary>The arena's spawn points for tanks and for props, as one list each.</summary>
public sealed class SpawnManager : Component
{
    public Spawnpoint[] playerSpawnpoints = [], objectSpawnpoints = [];

    public static SpawnManager? instance => Singleton<SpawnManager>.Value;

    public Spawnpoint[] GetSpawnpoints() => playerSpawnpoints;

    public Spawnpoint[] GetObjectSpawnpoints() => objectSpawnpoints;

    protected override void OnCreate() => Singleton<SpawnManager>.Value = this;
}
