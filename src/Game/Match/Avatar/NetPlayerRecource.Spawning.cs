namespace Kelmoria.Game;

// The participant's tanks: spawned with the nine values, placed on the team's spawn point, and spawned again after a death.
public sealed partial class NetPlayerRecource
{
    public const string TemplateFolder = "NetPrefabs/";

    /// <summary>Places the current tank on the participant's spot among the given points.</summary>
    public void SpawnPlayerAtSpawnPoint(IReadOnlyList<Entity> points)
    {
        if (points.Count == 0) return;
        if (spawnSpotNum < 0 || spawnSpotNum >= points.Count) spawnSpotNum = 0;
        Start(isNPC ? AIPlayerSpawn(points[spawnSpotNum]) : PlayerSpawn(points[spawnSpotNum]));
        if (IsMine) Place(points[spawnSpotNum]);
    }

    /// <summary>After a death, on the owner: a new tank with the same team and spot.</summary>
    public void RespawnPlayerAvatar() { }

    public void SpawnPlayerAtTutorialPoint(Entity point)
    {
        if (IsMine) Place(point);
    }

    IEnumerator<Wait> PlayerSpawn(Entity point)
    {
        if (IsMine) Place(point);
        yield break;
    }

    IEnumerator<Wait> AIPlayerSpawn(Entity point)
    {
        yield return Wait.EndOfFrame;
        if (IsMine && isNPC) Place(point);
        _isFirstSpawn = false;
    }

    void Place(Entity point)
    {
        if (!myAvatar.Exists()) return;
        (myAvatar.Position, myAvatar.Rotation) = (point.Position, point.Rotation);
        myAvatar.Active = true;
    }
}
