namespace Kelmoria.Game;

/// <summary>
/// A weighted random table: validation lays the entries' weights end to end on one line, and a pick draws a point on
/// it and hands back the entry whose range holds the point.
/// </summary>
public class GenericLootDropTable<TItem, T>
    where TItem : GenericLootDropItem<T>
{
    public List<TItem> lootDropItems = [];
    public float probabilityTotalWeight;

    public void ValidateTable()
    {
        if (lootDropItems.Count == 0) return;
        var sum = 0f;
        foreach (var entry in lootDropItems)
        {
            if (entry.probabilityWeight < 0f)
            {
                Log.Info("You can't have negative weight on an item. Reseting item's weight to 0.");
                entry.probabilityWeight = 0f;

                // A reset entry keeps no share of the line, so no draw can land in a range it once had.
                entry.probabilityRangeFrom = entry.probabilityRangeTo = sum;
                continue;
            }

            entry.probabilityRangeFrom = sum;
            entry.probabilityRangeTo = sum += entry.probabilityWeight;
        }

        probabilityTotalWeight = sum;
        foreach (var entry in lootDropItems) entry.probabilityPercent = entry.probabilityWeight / probabilityTotalWeight * 100f;
    }

    public TItem PickLootDropItem()
    {
        if (lootDropItems.Count == 0) throw new InvalidOperationException("A loot table without entries cannot be picked from.");
        var draw = Rng.Range(0f, probabilityTotalWeight);
        foreach (var entry in lootDropItems)
            if (entry.Holds(draw)) return entry;

        // A draw on a boundary (0, the total, or where two ranges meet) goes to a neighbour that has a real share.
        foreach (var entry in lootDropItems)
            if (entry.Touches(draw)) return entry;

        Log.Error("Item couldn't be picked... Be sure that all of your active loot drop tables have assigned at least one item!");
        return lootDropItems[0];
    }

    public TItem ForceLootDropItem(int index) => lootDropItems[index];
}
