namespace Kelmoria.Game;

/// <summary>Turns the ability id of a shot message into the template that every client spawns for it.</summary>
public sealed class AbilityIdList
{
    public const string File = "abilityids.json";

    public List<AbilityId> abilities;

    /// <summary>The row that answered last.</summary>
    public int index;

    public AbilityIdList() : this(DataFile.Load<List<AbilityId>>(File)) { }

    public AbilityIdList(List<AbilityId> rows)
    {
        abilities = rows;
        if (rows.GroupBy(row => row.abilityID).FirstOrDefault(ids => ids.Count() > 1) is { } twice)
            throw DataFile.Fault(File, nameof(AbilityId.abilityID), $"{twice.Key} names more than one shot");
    }

    public static AbilityIdList Current => World.Shared<AbilityIdList>();

    /// <summary>The template's name, or null for an id that the table does not hold, which spawns nothing.</summary>
    public string? GetIdName(int id) => Find(id)?.abilitySpawnedResourcesObject;

    public string? GetAbilityName(int id) => Find(id)?.abilityName;

    AbilityId? Find(int id)
    {
        int found = abilities.FindIndex(row => row.abilityID == id);
        if (found < 0) return null;
        index = found;
        return abilities[index];
    }
}
