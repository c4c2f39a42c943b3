namespace Kelmoria.Game;

/// <summary>What places a breakable prop on one of the free prop points that the older spawn-point manager found.</summary>
public interface IPropPlacer
{
    void SpawnObjectAtRandomSpawnPoint(List<Entity> points);
}
