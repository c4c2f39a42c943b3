/*
 * Loads the crate tables into a CrateLootRandomizer and checks their averages, then feeds
 * LootTables broken entries and a missing card and checks the error text. Cards supplies a reward
 * card for any kind, so in the tests that use it a failure comes from the table.
 */
namespace Kelmoria.Game.Tests.Crates;

/// <summary>The authored crate tables: they load whole, refuse what cannot be picked, and keep the economy's promises.</summary>
public sealed class AuthoredLootTests
{
    const int PartUnlockCost = 20;
    const int TankParts = 3;
    const int WonCratesForATank = 10;

    static readonly Template Card = new("Card", () => new Entity("Card"));

    static (Template, Template)? Cards(string kind) => (Card, Card);

    static CrateLootRandomizer Loaded()
    {
        var randomizer = new CrateLootRandomizer();
        LootTables.Load(randomizer, Cards);
        return randomizer;
    }

    /// <summary>
    /// The weighted mean amount of one pick: amounts 2 and 10 with weights 3 and 1 give (6 + 10) /
    /// 4 = 4.
    /// </summary>
    static float Average(GenericLootDropTableGameObject table) =>
        table.lootDropItems.Sum(entry => entry.itemAmount * entry.probabilityWeight) / table.probabilityTotalWeight;

    [Fact]
    public void About_ten_common_crates_unlock_a_tank_and_no_crate_returns_its_gems()
    {
        var loot = Loaded();

        // A tank costs 3 × 20 = 60 parts, so ten crates must give 60 to 78, which means an average
        // pick of 3 to 3.9.
        Assert.InRange(Average(loot.commonChestPartDropTable) * 2 * WonCratesForATank, PartUnlockCost * TankParts, PartUnlockCost * TankParts * 1.3f);
        // An average gem reward at or above the opening price would let a player open crates for
        // nothing.
        Assert.True(Average(loot.commonChestGemDropTable) < CrateQueButtonHolder.OpenNowBasePrice(CrateType.CommonCrate));
        Assert.True(Average(loot.rareChestGemDropTable) < CrateQueButtonHolder.OpenNowBasePrice(CrateType.RareCrate));
        Assert.True(Average(loot.epicChestGemDropTable) < CrateQueButtonHolder.OpenNowBasePrice(CrateType.EpicCrate));
        Assert.All(loot.epicChestPartDropTable.lootDropItems, entry => Assert.Contains(entry.itemName, (string[])["Turrets", "Hulls", "Tracks"]));
    }

    [Theory]
    [InlineData("Coins", 5, 1f, "$.BasicCrate.parts[0].name")]
    [InlineData("Hulls", 0, 1f, "$.BasicCrate.parts[0].amount")]
    [InlineData("Hulls", 5, 0f, "$.BasicCrate.parts[0].weight")]
    public void A_table_entry_that_cannot_be_picked_fails_with_its_file_and_field(string name, int amount, float weight, string field)
    {
        var good = new LootTables.Crate([new("Hulls", 2, 1f)], [new("Coins", 10, 1f)], [new("Gems", 1, 1f)]);
        var crates = Enum.GetValues<CrateType>().ToDictionary(crate => crate, _ => good);
        // One crate alone gets the bad entry; the with expression makes a copy, so the others keep
        // the good one.
        crates[CrateType.BasicCrate] = good with { Parts = [new(name, amount, weight)] };

        var fault = Assert.Throws<InvalidDataException>(() => LootTables.Fill(new CrateLootRandomizer(), crates, Cards));

        Assert.Contains($"{LootTables.File}, {field}", fault.Message);
    }

    [Fact]
    public void A_kind_without_a_reward_card_fails_at_load()
    {
        var fault = Assert.Throws<InvalidDataException>(() => LootTables.Load(new CrateLootRandomizer(), _ => null));

        Assert.Contains("has no reward card", fault.Message);
    }
}
