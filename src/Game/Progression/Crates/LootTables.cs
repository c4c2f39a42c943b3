namespace Kelmoria.Game;

/// <summary>
/// The authored crate tables: for each crate type a table of parts, one of coins and one of gems. Each entry names its
/// kind of reward, and the kind resolves to the templates of its reward card and its summary card.
/// </summary>
public static class LootTables
{
    public const string File = "loot.json";

    static readonly string[] PartKinds = ["Turrets", "Hulls", "Tracks"];

    /// <summary>One authored entry: what one pick of it grants, and how likely it is beside the others.</summary>
    public sealed record Entry(string Name, int Amount, float Weight);

    /// <summary>The three tables of one crate type.</summary>
    public sealed record Crate(Entry[] Parts, Entry[] Coins, Entry[] Gems);

    /// <summary>Fills the randomizer's twelve tables; <paramref name="cards"/> gives the reward and summary card of a kind.</summary>
    public static void Load(CrateLootRandomizer randomizer, Func<string, (Template Card, Template Summary)?> cards) =>
        Fill(randomizer, DataFile.Load<Dictionary<CrateType, Crate>>(File), cards);

    public static void Fill(CrateLootRandomizer randomizer, Dictionary<CrateType, Crate> crates, Func<string, (Template Card, Template Summary)?> cards)
    {
        foreach (var crate in Enum.GetValues<CrateType>())
        {
            if (!crates.TryGetValue(crate, out var tables)) throw DataFile.Fault(File, $"$.{crate}", "the crate has no tables");
            var (parts, coins, gems) = Tables(randomizer, crate);
            Into(parts, tables.Parts, $"$.{crate}.parts", cards, PartKinds);
            Into(coins, tables.Coins, $"$.{crate}.coins", cards, ["Coins"]);
            Into(gems, tables.Gems, $"$.{crate}.gems", cards, ["Gems"]);
        }
    }

    static (GenericLootDropTableGameObject, GenericLootDropTableGameObject, GenericLootDropTableGameObject) Tables(CrateLootRandomizer r, CrateType crate) => crate switch
    {
        CrateType.BasicCrate => (r.basicChestPartDropTable, r.basicChestCoinDropTable, r.basicChestGemDropTable),
        CrateType.CommonCrate => (r.commonChestPartDropTable, r.commonChestCoinDropTable, r.commonChestGemDropTable),
        CrateType.RareCrate => (r.rareChestPartDropTable, r.rareChestCoinDropTable, r.rareChestGemDropTable),
        _ => (r.epicChestPartDropTable, r.epicChestCoinDropTable, r.epicChestGemDropTable),
    };

    static void Into(GenericLootDropTableGameObject table, Entry[] entries, string field, Func<string, (Template Card, Template Summary)?> cards, string[] kinds)
    {
        if (entries.Length == 0) throw DataFile.Fault(File, field, "the table has no entries");
        table.lootDropItems.Clear();
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var at = $"{field}[{i}]";
            if (!kinds.Contains(entry.Name)) throw DataFile.Fault(File, $"{at}.name", $"\"{entry.Name}\" does not belong in this table");
            if (entry.Amount <= 0) throw DataFile.Fault(File, $"{at}.amount", "a pick must grant something");
            if (entry.Weight <= 0f) throw DataFile.Fault(File, $"{at}.weight", "an entry without weight can never be picked");
            if (cards(entry.Name) is not var (card, summary)) throw DataFile.Fault(File, $"{at}.name", $"\"{entry.Name}\" has no reward card");
            table.lootDropItems.Add(new()
            {
                itemName = entry.Name,
                itemAmount = entry.Amount,
                probabilityWeight = entry.Weight,
                item = card,
                summaryItem = summary,
            });
        }

        table.ValidateTable();
    }
}
