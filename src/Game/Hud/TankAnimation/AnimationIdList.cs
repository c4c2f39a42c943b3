namespace Kelmoria.Game;

/// <summary>Turns animator trigger names into the ids that mirror them on the other clients, and back.</summary>
public sealed class AnimationIdList
{
    public const string File = "animationids.json";

    public List<AnimationId> animations;

    /// <summary>The row that answered last.</summary>
    public int index;

    public AnimationIdList() : this(DataFile.Load<List<AnimationId>>(File)) { }

    public AnimationIdList(List<AnimationId> rows)
    {
        animations = rows;
        if (rows.GroupBy(row => row.animationID).FirstOrDefault(ids => ids.Count() > 1) is { } twice)
            throw DataFile.Fault(File, nameof(AnimationId.animationID), $"{twice.Key} names more than one trigger");
    }

    public static AnimationIdList Current => World.Shared<AnimationIdList>();

    /// <summary>The trigger's name, or null for an id that the table does not hold, which fires nothing.</summary>
    public string? GetByIdName(int id) => Find(animations.FindIndex(row => row.animationID == id))?.animationParameterName;

    /// <summary>The trigger's id, or null for a name that the table does not hold, which sends nothing.</summary>
    public int? GetByParameterName(string name) =>
        Find(animations.FindIndex(row => row.animationParameterName == name))?.animationID;

    AnimationId? Find(int found)
    {
        if (found < 0) return null;
        index = found;
        return animations[index];
    }
}
