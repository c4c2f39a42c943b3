/*
 * Checks how the crate panel pays out, in a small scene built by hand instead of the real menu.
 * Install registers the managers and the scene, Panel wires the panel to its randomizer, and
 * Opened loads the scene and opens a common crate. Each drop table holds a single entry, so the
 * amounts are known beforehand and the tests can compare the wallet with fixed numbers after each
 * reward, an early close or a restart.
 */
namespace Kelmoria.Game.Tests.Crates;

public sealed class CratePanelTests
{
    const string Scene = "Crate Panel";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () => [Managers.Build(), Panel()]);
    }

    /// <summary>
    /// A summary card carries the kind with "Summary" behind it, so "Coins" becomes "CoinsSummary"
    /// and the two cards of a kind keep different names.
    /// </summary>
    static Entity Card(string name, bool summary = false) =>
        new(name, new RewardItemBehaviour { _name = summary ? $"{name}Summary" : name, _summaryItem = summary });

    /// <summary>
    /// With one entry of weight 1 every draw gives the same item, whatever the seed.
    /// </summary>
    static GenericLootDropTableGameObject Table(string kind, int amount) => new()
    {
        lootDropItems =
        [
            new()
            {
                itemName = kind,
                itemAmount = amount,
                probabilityWeight = 1f,
                item = new Template($"Reward_Card_{kind}", () => Card(kind)),
                summaryItem = new Template($"Summary_{kind}", () => Card(kind, summary: true)),
            },
        ],
    };

    static Entity Panel()
    {
        // The panel picks a spawner by the number of its RewardKind, so the array needs a place
        // for each kind that is paid out.
        var spawners = Enumerable.Range(0, 5).Select(_ => new UIRewardBehaviour { icon = new Template("Icon", () => new Entity("Icon")) }).ToArray();
        var randomizer = new CrateLootRandomizer
        {
            commonChestPartDropTable = Table("Hulls", 6),
            commonChestCoinDropTable = Table("Coins", 140),
            commonChestGemDropTable = Table("Gems", 5),
        };
        var panel = new RewardChestManager { _lootRandomizer = randomizer, lootSpawners = spawners };
        // Panel and randomizer refer to each other, so this side can be set only once both exist.
        randomizer.RewardChestManager = panel;
        var holder = new Entity("Cards");
        randomizer.itemHolder = randomizer.summaryItemHolder = holder;
        return new Entity("Crate Panel", panel, randomizer, holder, new Entity("Spawners", [.. spawners.Select(s => new Entity("Spawner", s))]));
    }

    static Player Opened(Player player)
    {
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        player.Run(() =>
        {
            // Sets the gems to 3 at each opening, also at a second one in the same test, which the
            // expected totals have to allow for.
            Prefs.SetInt(SaveLoadManager.hardCurrency, 3);
            RewardChestManager.instance!.ShopLootboxOpened(CrateType.CommonCrate);
        });
        return player.Wait(0.2f);
    }

    static (int hulls, int coins, int gems) Wallet(Player player) => player.Run(() =>
        (SaveLoadManager.instance.LoadHullParts(), SaveLoadManager.instance.LoadSoftCurrency(), SaveLoadManager.instance.LoadHardCurrency()));

    [Fact]
    public void Each_tap_reveals_one_kind_in_order_and_puts_it_in_the_wallet_with_its_icons()
    {
        using var player = Opened(Player.Start(new PlayerSetup { Install = Install }));
        var panel = player.Run(() => RewardChestManager.instance!);

        player.Run(panel.NextRewardFromChest);
        player.Wait(1.5f);
        Assert.Equal(["Hulls", "Coins", "Gems"], panel.rewardList);
        // One tap pays one kind: the 12 hull parts are twice the table's 6, while the coins are
        // still 0 and the gems still at the starting 3.
        Assert.Equal((12, 0, 3), Wallet(player));
        Assert.Equal(10, panel.lootSpawners[(int)RewardKind.Hull]!.loopAmount);

        player.Run(panel.NextRewardFromChest);
        player.Wait(2f);
        player.Run(panel.NextRewardFromChest);
        player.Wait(2f);
        Assert.Equal((12, 140, 8), Wallet(player));
        Assert.Equal((15, 5), (panel.lootSpawners[(int)RewardKind.Coins]!.loopAmount, panel.lootSpawners[(int)RewardKind.Gems]!.loopAmount));

        // A tap after the last kind has to get by without a summary panel or flash image, which
        // this scene leaves out, and the close after it must pay nothing more.
        player.Run(panel.NextRewardFromChest);
        Assert.True(player.Run(() => panel._summaryPanel is null && panel.flashImageObject is null && panel._rewardsLeft == 0));
        player.Run(panel.CloseLootboxWindow);
        Assert.Equal((12, 140, 8), Wallet(player));
    }

    [Fact]
    public void A_crate_closed_early_or_cut_off_by_the_game_ending_still_pays_out_once()
    {
        using var player = Opened(Player.Start(new PlayerSetup { Install = Install }));
        player.Run(() => RewardChestManager.instance!.NextRewardFromChest());
        player.Wait(1.5f);
        player.Run(() => RewardChestManager.instance!.CloseLootboxWindow());
        // Only the hulls had been revealed, so closing pays the 140 coins and 5 gems that were
        // still to come.
        Assert.Equal((12, 140, 8), Wallet(player));

        Opened(player);
        player.Restart();
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        // The second crate was cut off before any tap and is paid when the scene loads again.
        // Hulls and coins double, but the gems are 8 once more, because Opened put them back to 3
        // before the 5 were added.
        Assert.Equal((24, 280, 8), Wallet(player));
        player.Restart();
        player.Run(() => Scenes.Load(Scene));
        player.Frame().Frame();
        Assert.Equal((24, 280, 8), Wallet(player));
    }
}
