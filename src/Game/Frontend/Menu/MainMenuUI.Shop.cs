namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    /// <summary>Two parts of one kind for coins, a deal of the day.</summary>
    public const int CoinPartsPrice = 20;

    /// <summary>The day's bundle of every part, for gems.</summary>
    public const int PartsBundlePrice = 15;

    const int PartsBundleAmount = 15;

    /// <summary>The coin tier of the day's free coins, which only an ad pays for.</summary>
    public const int FreeCoinsTier = 7;

    /// <summary>The gems that coin tiers 1 to 6 cost.</summary>
    public static ReadOnlySpan<int> CoinPackPrices => [10, 19, 46, 90, 175, 420];

    public Image? shopSpawnpoint;
    public Image?[] coinShopSpawnpoints = new Image?[7], partShopSpawnpoints = new Image?[7];
    public Image? coinShopEndpoint, turretShopEndpoint, hullShopEndpoint, trackShopEndpoint;
    public UIRewardBehaviour?[] lootSpawners = new UIRewardBehaviour?[5];

    /// <summary>Buys an amount of coins with gems at the tier's price; tier 7, the daily gift, is free.</summary>
    public void ShopCoins(int amount, int tier)
    {
        LockShopButtons();
        var price = tier is >= 1 and <= 6 ? CoinPackPrices[tier - 1] : 0;
        if (tier is >= 1 and <= FreeCoinsTier) shopSpawnpoint = coinShopSpawnpoints[tier - 1];
        if (!Afford(price, gems: true)) return;
        SaveLoadManager.instance.SaveHardCurrency(-price);
        UpdatePlayerStatsOnUI();
        Start(CoinCountUp(amount));
        AnalyticsManager.instance?.LogCoinsBought(tier);
    }

    /// <summary>Tiers 1 to 3 give one free part, 4 to 6 two parts for coins, 7 the bundle of every part for gems.</summary>
    public void ShopParts(int tier)
    {
        LockShopButtons();
        var save = SaveLoadManager.instance;
        switch (tier)
        {
            case >= 1 and <= 3:
                shopSpawnpoint = partShopSpawnpoints[tier - 1];
                Start(PartCountUp((Part)(tier - 1), 1));
                break;
            case >= 4 and <= 6:
                shopSpawnpoint = partShopSpawnpoints[tier - 1];
                if (!Afford(CoinPartsPrice, gems: false)) return;
                save.SaveSoftCurrency(-CoinPartsPrice);
                save.SavePartsForCoinsDailyState(0);
                Start(PartCountUp((Part)(tier - 4), 2));
                break;
            case 7:
                shopSpawnpoint = partShopSpawnpoints[6];
                if (!Afford(PartsBundlePrice, gems: true)) return;
                save.SaveHardCurrency(-PartsBundlePrice);
                save.SavePartsForGemsDailyState(0);
                foreach (var part in (ReadOnlySpan<Part>)[Part.Turret, Part.Hull, Part.Track]) Start(PartCountUp(part, PartsBundleAmount));
                break;
            default:
                Start(PartCountUp(null, 0));
                break;
        }
    }

    bool Afford(int price, bool gems)
    {
        var save = SaveLoadManager.instance;
        if ((gems ? save.LoadHardCurrency() : save.LoadSoftCurrency()) >= price) return true;
        Notifications.instance?.NotificationSetup(NotEnoughResources);
        Log.Info(gems ? "Not enough gems" : "Not enough coins");
        OpenShopButtons();
        return false;
    }
}
