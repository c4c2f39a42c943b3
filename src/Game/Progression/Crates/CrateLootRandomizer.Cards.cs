/*
 * Totals the picks in lootDrops by kind, hands the totals to the reward panel, and shows or clears
 * the cards made for them. Totals does the counting for both AddChestRewards and KeepRolled.
 * EmptyLootList resets the state that the next opening fills again.
 */
namespace Kelmoria.Game;

public sealed partial class CrateLootRandomizer
{
    /// <summary>
    /// The order is a contract: callers pass the totals on by position, so a moved name would
    /// credit the wrong reward.
    /// </summary>
    static readonly string[] Kinds = ["Turrets", "Hulls", "Tracks", "Coins", "Gems", "Consumables"];

    public void AddChestRewards()
    {
        Log.Info("adding chest rewards");
        var totals = Totals();
        var kinds = totals.Count(total => total > 0);
        RewardChestManager?.AddChestRewards(totals[0], totals[1], totals[2], totals[3], totals[4], totals[5], kinds);
    }

    int[] Totals()
    {
        var totals = new int[Kinds.Length];
        // Names outside Kinds are skipped. Turrets 5, Turrets 3 and Coins 100 give 8, 0, 0, 100,
        // 0, 0, which AddChestRewards reports as two kinds.
        foreach (var drop in lootDrops)
            if (Array.IndexOf(Kinds, drop.itemName) is var kind and >= 0) totals[kind] += drop.itemAmount;
        return totals;
    }

    void KeepRolled()
    {
        var totals = Totals();
        RewardChestManager.KeepRolled(totals[0], totals[1], totals[2], totals[3], totals[4]);
    }

    public void ShowNextItem(string item)
    {
        var card = item switch
        {
            "Coins" => "Reward_Card_Coin_Prefab(Clone)",
            "Gems" => "Reward_Card_Gem_Prefab(Clone)",
            "Turrets" => "Reward_Card_Turret_Prefab(Clone)",
            "Hulls" => "Reward_Card_Hull_Prefab(Clone)",
            "Tracks" => "Reward_Card_Track_Prefab(Clone)",
            "Consumable" => "Reward_Card_Consumable_Prefab(Clone)",
            _ => null,
        };
        if (card is null) return;
        Log.Info($"show next card{item}");
        // Cards are found by entity name, so a renamed template would no longer be shown.
        foreach (var shown in loot) shown.Active = shown.Name == card;
    }

    public void EmptyLootList()
    {
        foreach (var card in loot) card.Destroy();
        foreach (var card in lootsummary) card.Destroy();
        loot.Clear();
        lootsummary.Clear();
        lootDrops.Clear();
    }
}
