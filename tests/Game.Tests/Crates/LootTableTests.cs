/*
 * Checks how a loot table turns weights into ranges and draws from them. Table builds entries from
 * bare weights, the test calls ValidateTable to lay out the ranges, and Tally then draws many
 * times and counts the hits of each entry. ValidateTable has to come before the draws, since it
 * also repairs bad weights.
 */
namespace Kelmoria.Game.Tests.Crates;

public sealed class LootTableTests
{
    static GenericLootDropTableGameObject Table(params float[] weights) => new()
    {
        lootDropItems = [.. weights.Select((weight, index) => new GenericLootDropItemGameObject { itemName = $"Entry {index}", probabilityWeight = weight })],
    };

    static int[] Tally(GenericLootDropTableGameObject table, int picks)
    {
        // Draws take their chance from the world that is entered, so a fixed seed gives the same
        // counts on each run.
        using var world = new World(new WorldOptions { Seed = 7 });
        using var scope = world.Enter();
        var counts = new int[table.lootDropItems.Count];
        for (var i = 0; i < picks; i++) counts[table.lootDropItems.IndexOf(table.PickLootDropItem())]++;
        return counts;
    }

    [Fact]
    public void Weights_lie_end_to_end_with_their_shares_and_picks_follow_them()
    {
        var table = Table(1f, 3f);

        table.ValidateTable();
        // A second pass must give the same ranges and total as the first and not add to them.
        table.ValidateTable();

        var (first, second) = (table.lootDropItems[0], table.lootDropItems[1]);
        Assert.Equal((0f, 1f, 25f), (first.probabilityRangeFrom, first.probabilityRangeTo, first.probabilityPercent));
        Assert.Equal((1f, 4f, 75f), (second.probabilityRangeFrom, second.probabilityRangeTo, second.probabilityPercent));
        Assert.Equal(4f, table.probabilityTotalWeight);
        var counts = Tally(table, 4000);
        // Weight 3 of 4 is a share of 0.75, and 4000 draws may stray from it by 0.03.
        Assert.InRange(counts[1] / 4000f, 0.72f, 0.78f);
    }

    [Fact]
    public void An_entry_without_weight_is_never_drawn_and_a_reset_one_keeps_no_range()
    {
        var table = Table(0f, 2f, 1f);
        table.lootDropItems[2].probabilityRangeFrom = 5f;
        table.lootDropItems[2].probabilityRangeTo = 9f;
        // A negative weight with a range left from before: validation must set the weight to 0 and
        // close the range, leaving a total of 2.
        table.lootDropItems[2].probabilityWeight = -4f;

        table.ValidateTable();

        var reset = table.lootDropItems[2];
        Assert.Equal(0f, reset.probabilityWeight);
        Assert.Equal(reset.probabilityRangeFrom, reset.probabilityRangeTo);
        Assert.Equal(2f, table.probabilityTotalWeight);
        Assert.Equal([0, 500, 0], Tally(table, 500));
    }

    [Fact]
    public void A_table_of_zero_weights_falls_back_to_its_first_entry_and_a_forced_pick_ignores_weights()
    {
        // The 5 is cleared on the next line, so the total is 0 and no draw can land in a range.
        var table = Table(0f, 0f, 5f);
        table.lootDropItems[2].probabilityWeight = 0f;

        table.ValidateTable();

        Assert.Equal([20, 0, 0], Tally(table, 20));
        Assert.Same(table.lootDropItems[1], table.ForceLootDropItem(1));
    }
}
