namespace Kelmoria.Game;

/// <summary>One weighted entry of a loot table: what it hands out, how much, and its range on the table's line.</summary>
public class GenericLootDropItem<T>
{
    public T? item;
    public T? summaryItem;
    public string itemName = "";
    public string itemAmountString = "";
    public int itemTypeNum;
    public int itemAmount;
    public float probabilityWeight;
    public float probabilityPercent;
    public float probabilityRangeFrom;
    public float probabilityRangeTo;

    internal bool Holds(float draw) => probabilityRangeFrom < draw && draw < probabilityRangeTo;

    internal bool Touches(float draw) =>
        probabilityWeight > 0f && probabilityRangeFrom <= draw && draw <= probabilityRangeTo;
}
