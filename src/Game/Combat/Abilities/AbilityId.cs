namespace Kelmoria.Game;

/// <summary>One row of the ability id table: the id that a shot message carries, and the template under "NetPrefabs/" that it spawns.</summary>
public sealed record AbilityId(string abilityName, int abilityID, string abilitySpawnedResourcesObject);
