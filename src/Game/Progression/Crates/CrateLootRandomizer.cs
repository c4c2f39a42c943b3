/*
 * Turns a crate type into a finished set of picks and cards within one call of OpenChest. Plan
 * selects the three tables and the pick counts, then Drop lays out the tables, picks in the fixed
 * order of parts, coins and gems, and spawns a card for each new kind. The picks gather in
 * lootDrops, from which the totals are taken, while loot and lootsummary hold the spawned cards
 * until EmptyLootList destroys them. The crate tables must have entries beforehand, because
 * picking from an empty table throws.
 */
namespace Kelmoria.Game;

/// <summary>
/// Decides what a crate holds: picks its parts, coins and gems from the crate type's three tables, makes one reward
/// card and one summary card per kind, and totals the picks for the opening panel, which fills the wallet.
/// </summary>
public sealed partial class CrateLootRandomizer : Component
{
    const int RevalidateAfter = 5;

    public GenericLootDropTableGameObject basicChestPartDropTable = new(), basicChestCoinDropTable = new(), basicChestGemDropTable = new();
    public GenericLootDropTableGameObject commonChestPartDropTable = new(), commonChestCoinDropTable = new(), commonChestGemDropTable = new();
    public GenericLootDropTableGameObject rareChestPartDropTable = new(), rareChestCoinDropTable = new(), rareChestGemDropTable = new();
    public GenericLootDropTableGameObject epicChestPartDropTable = new(), epicChestCoinDropTable = new(), epicChestGemDropTable = new();

    /// <summary>
    /// Plan points these at the opened crate type's own tables; they are references, so validating
    /// them changes those same tables.
    /// </summary>
    public GenericLootDropTableGameObject lootDropTableParts = new(), lootDropTableCoins = new(), lootDropTableGems = new();
    public int _partsToRoll;
    public int _numOfDrops;
    public List<GenericLootDropItemGameObject> lootDrops = [];
    public List<Entity> loot = [];
    public List<Entity> lootsummary = [];
    public Entity? itemHolder, summaryItemHolder;
    public RewardChestManager? RewardChestManager;

    CrateType opened;

    public void OpenChest(CrateType crate)
    {
        // The previous crate's cards go first, even when the new type turns out to be invalid.
        EmptyLootList();
        _numOfDrops = 0;
        if (!Plan(crate))
        {
            Log.Error($"Open chest type was invalid: {crate}");
            return;
        }

        opened = crate;
        lootDrops = [];
        Drop();
    }

    /// <summary>
    /// The two numbers are the part picks and all picks together. A common crate has 2 and 4: picks
    /// 0 and 1 are parts, pick 2 is coins and pick 3 is gems.
    /// </summary>
    bool Plan(CrateType crate)
    {
        (GenericLootDropTableGameObject, GenericLootDropTableGameObject, GenericLootDropTableGameObject, int, int, string)? plan = crate switch
        {
            CrateType.BasicCrate => (basicChestPartDropTable, basicChestCoinDropTable, basicChestGemDropTable, 1, 2, "open Basic chest"),
            CrateType.CommonCrate => (commonChestPartDropTable, commonChestCoinDropTable, commonChestGemDropTable, 2, 4, "open common chest"),
            CrateType.RareCrate => (rareChestPartDropTable, rareChestCoinDropTable, rareChestGemDropTable, 3, 5, "open rare chest"),
            CrateType.EpicCrate => (epicChestPartDropTable, epicChestCoinDropTable, epicChestGemDropTable, 4, 6, "open epic chest"),
            _ => null,
        };
        if (plan is not { } chosen) return false;
        (lootDropTableParts, lootDropTableCoins, lootDropTableGems, _partsToRoll, _numOfDrops, var line) = chosen;
        Log.Info(line);
        return true;
    }

    void Drop()
    {
        lootDropTableParts.ValidateTable();
        lootDropTableCoins.ValidateTable();
        // A basic crate makes two picks, one part and one coins, so it never reaches its gem
        // table.
        if (opened != CrateType.BasicCrate) lootDropTableGems.ValidateTable();
        var sincePicks = 0;
        for (var d = 0; d < _numOfDrops; d++)
        {
            Log.Info($"d= {d}");
            Log.Info($"chest= {opened}");
            var picked = Pick(d);
            // The test has to run before the pick is added, or the pick would match itself and get
            // no card.
            if (!lootDrops.Exists(earlier => Same(earlier, picked))) MakeCards(picked);
            lootDrops.Add(picked);
            // The count rises after this test, so it first reads 5 at the sixth pick, which only
            // an epic crate makes.
            if (sincePicks >= RevalidateAfter)
            {
                lootDropTableParts.ValidateTable();
                lootDropTableCoins.ValidateTable();
                lootDropTableGems.ValidateTable();
                sincePicks = 0;
            }

            sincePicks++;
            Log.Info($"d = {d + 1}");
        }

        // The totals are kept before the panel hears that the items are ready.
        KeepRolled();
        Log.Info("items ready");
        RewardChestManager?.ItemsReady();
    }

    GenericLootDropItemGameObject Pick(int d)
    {
        if (d < _partsToRoll) return Dropped(lootDropTableParts, "dropped part");
        return d == _partsToRoll ? Dropped(lootDropTableCoins, "dropped coins") : Dropped(lootDropTableGems, "dropped gems");
    }

    static GenericLootDropItemGameObject Dropped(GenericLootDropTableGameObject table, string line)
    {
        Log.Info(line);
        return table.PickLootDropItem();
    }

    /// <summary>
    /// Kinds are compared by name alone, so two Turrets entries with different amounts share one
    /// card while both amounts still count in the totals.
    /// </summary>
    static bool Same(GenericLootDropItemGameObject earlier, GenericLootDropItemGameObject picked)
    {
        Log.Info($"{picked.itemName} COMPARED TO {earlier.itemName}");
        return earlier.itemName == picked.itemName;
    }

    void MakeCards(GenericLootDropItemGameObject picked)
    {
        // A missing template only leaves out its card; the pick itself is still added to
        // lootDrops.
        if (picked.item is { } card) loot.Add(card.Spawn(itemHolder));
        if (picked.summaryItem is { } summary) lootsummary.Add(summary.Spawn(summaryItemHolder));
    }
}
