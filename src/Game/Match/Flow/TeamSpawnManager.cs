namespace Kelmoria.Game;

/// <summary>The tank spawn points of each end of the arena: red for team 1, blue for team 2.</summary>
public sealed class TeamSpawnManager : Component
{
    public Spawnpoint[] redTeamSpawnpoints = [], blueTeamSpawnpoints = [];

    public static TeamSpawnManager? instance => Singleton<TeamSpawnManager>.Value;

    public Spawnpoint[] GetRedSpawnpoints() => redTeamSpawnpoints;

    public Spawnpoint[] GetBlueSpawnpoints() => blueTeamSpawnpoints;

    protected override void OnCreate() => Singleton<TeamSpawnManager>.Value = this;
}
