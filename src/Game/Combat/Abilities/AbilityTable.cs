/*
 * Loads each tank's abilities and refuses the whole table if an ability's id is unknown or its
 * template name differs from the id table's, since a shot message carries only the id.
 */
namespace Kelmoria.Game;

/// <summary>A world's own copy of the authored abilities, each checked against the ability id table.</summary>
public sealed class AbilityTable
{
    const string File = "abilities.json";

    public AbilityTable() : this(DataFile.Load<List<TankAbilities>>(File), AbilityIdList.Current) { }

    public AbilityTable(List<TankAbilities> tanks, AbilityIdList ids)
    {
        foreach (var ability in tanks.SelectMany(tank => tank._abilities))
        {
            var shot = ids.GetIdName(ability.abilityId)
                ?? throw DataFile.Fault(File, nameof(Ability.abilityId), $"{ability.abilityId} is not in {AbilityIdList.File}");
            if (shot != ability.abilitySpawnedResourcesObjectName)
                throw DataFile.Fault(File, nameof(Ability.abilitySpawnedResourcesObjectName),
                    $"\"{ability.abilitySpawnedResourcesObjectName}\" is not the shot of id {ability.abilityId}, \"{shot}\"");
            ability.readyToUse = true;
        }
        Tanks = tanks;
    }

    public static AbilityTable Current => World.Shared<AbilityTable>();

    public IReadOnlyList<TankAbilities> Tanks { get; }

    /// <summary>
    /// A tank without a row gets an empty list, and of two rows the first answers. The abilities
    /// are the table's own objects, so a caller that binds or casts one must take a Copy() first.
    /// </summary>
    public IReadOnlyList<Ability> this[TankModel model] => Tanks.FirstOrDefault(tank => tank._tank == model)?._abilities ?? [];
}
