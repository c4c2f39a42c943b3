/*
 * Pays out the shop's daily deals and shows which are still open. ShopDailySetup fills the five
 * flags, all true on a new day or else from the save, and writes the labels and ad buttons from
 * them. ShopDaily lets a deal through only while its flag is true, clears the flag and leaves the
 * payout to ShopCoins, ShopParts or ShopLootbox. The flags start false, so nothing can be claimed
 * until they are filled. ShopDailyItemsRandomization picks the visible part cards and keeps the
 * picks in Prefs.
 */
namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    const string Claimed = "Claimed";
    const string DailyFreeRandom = "DailyFreeRandom";
    const string DailyCoinRandom = "DailyCoinRandom";
    const int DailyFreeCoins = 12;
    const float FreeCrateDelay = 0.5f;

    /// <summary>
    /// True means the deal can still be taken. One flag covers all three free-part deals and
    /// another all three coin-part deals, so taking the turret also uses up the hull and the track.
    /// </summary>
    public bool _coinFreeDaily, _partFreeDaily, _crateFreeDaily, _partsForCoinsDaily, _partsForGemsDaily;
    public Label? _coinFreeDailyText, _crateFreeDailyText;
    public Label? _partFreeTurretDailyText, _partFreeHullDailyText, _partFreeTrackDailyText;
    public Label? _partsTurretForCoinsDailyText, _partsHullForCoinsDailyText, _partsTrackForCoinsDailyText;
    public Label? _partsForGemsDailyText;
    public Entity?[] possibleDailyFreeParts = new Entity?[3], possibleDailyCoinParts = new Entity?[3];
    public DailyEvent? _dailyEvent;

    /// <summary>Claims one of the day's deals, once; a deal already taken today does nothing.</summary>
    public void ShopDaily(DailyDeal deal)
    {
        var save = SaveLoadManager.instance;
        string? word = null;
        switch (deal)
        {
            // The flag is tested in the case label itself, so a deal already taken matches no
            // case: word stays null, no button is locked and nothing is reported.
            case DailyDeal.FreeCoins when _coinFreeDaily:
                LockShopButtons();
                (_coinFreeDaily, word) = (false, "coins");
                save.SaveFreeCoinsDailyState(0);
                _coinFreeDailyText?.Text = Claimed;
                shopSpawnpoint = coinShopSpawnpoints[6];
                ShopCoins(DailyFreeCoins, FreeCoinsTier);
                break;
            case DailyDeal.FreePartTurret or DailyDeal.FreePartHull or DailyDeal.FreePartTrack when _partFreeDaily:
                LockShopButtons();
                _partFreeDaily = false;
                save.SaveFreePartDailyState(0);
                // Relies on the three deals being consecutive in turret, hull, track order.
                // FreePartHull gives 1 + 1 = 2, a free tier for ShopParts, and index 1 picks the
                // hull label and word.
                var tier = deal - DailyDeal.FreePartTurret + 1;
                ((Label?[])[_partFreeTurretDailyText, _partFreeHullDailyText, _partFreeTrackDailyText])[tier - 1]?.Text = Claimed;
                word = ((string[])["turret", "hull", "track"])[tier - 1];
                ShopParts(tier);
                break;
            case DailyDeal.FreeCrate when _crateFreeDaily:
                LockShopButtons();
                (_crateFreeDaily, word) = (false, "crate");
                save.SaveFreeCrateDailyState(0);
                RewardChestManager.Owe(CrateType.BasicCrate);
                _crateFreeDailyText?.Text = Claimed;
                // The flag, the save and the Owe call come before this wait, so a second press
                // during the half second finds the deal taken.
                After(FreeCrateDelay, () =>
                {
                    OpenShopButtons();
                    ShopLootbox(CrateType.BasicCrate);
                });
                break;
            // The coin check comes before the flag is cleared, so a player with 19 coins keeps the
            // deal. ShopParts checks the balance again and takes the 20 coins itself.
            case DailyDeal.CoinPartsTurret or DailyDeal.CoinPartsHull or DailyDeal.CoinPartsTrack when _partsForCoinsDaily && save.LoadSoftCurrency() >= CoinPartsPrice:
                LockShopButtons();
                _partsForCoinsDaily = false;
                save.SavePartsForCoinsDailyState(0);
                // ShopParts gives two parts for coins on tiers 4 to 6: CoinPartsHull becomes 1 + 4
                // = 5.
                var coinTier = deal - DailyDeal.CoinPartsTurret + 4;
                ShopParts(coinTier);
                foreach (var label in (ReadOnlySpan<Label?>)[_partsTurretForCoinsDailyText, _partsHullForCoinsDailyText, _partsTrackForCoinsDailyText]) label?.Text = Claimed;
                word = ((string[])["2turret", "2hull", "2track"])[coinTier - 4];
                break;
            case DailyDeal.GemPartsBundle when _partsForGemsDaily && save.LoadHardCurrency() >= PartsBundlePrice:
                LockShopButtons();
                // ShopParts takes the gems and saves this deal as used, which is why no save call
                // stands here.
                ShopParts(7);
                (_partsForGemsDaily, word) = (false, "partbundle");
                _partsForGemsDailyText?.Text = Claimed;
                break;
            case > DailyDeal.GemPartsBundle or < DailyDeal.FreeCoins:
                Log.Info($"Shop Daily case:{deal} was not valid option.");
                break;
        }

        if (word is not null) AnalyticsManager.instance?.LogDailyRewardClaimed(word);
    }

    /// <summary>Shows today's deals as claimed or not, renewing them when the daily check granted a new day.</summary>
    public void ShopDailySetup()
    {
        ShopDailyItemsRandomization(false);
        var save = SaveLoadManager.instance;
        if (_dailyEvent is { DailyDeal: true })
        {
            ShopDailyItemsRandomization(true);
            _coinFreeDaily = _partFreeDaily = _crateFreeDaily = _partsForCoinsDaily = _partsForGemsDaily = true;
            save.ResetDailyDeals();
        }
        else
        {
            ShopDailyItemsRandomization(false);
            _coinFreeDaily = save.LoadFreeCoinsDailyState();
            _partFreeDaily = save.LoadFreePartDailyState();
            _crateFreeDaily = save.LoadFreeCrateDailyState();
            _partsForCoinsDaily = save.LoadPartsForCoinsDailyState();
            _partsForGemsDaily = save.LoadPartsForGemsDailyState();
        }

        // A new day has reset the day's battles since the menu first showed them.
        ShowDailyBattles();
        var ads = ShopDealButtons.instance;
        _coinFreeDailyText?.Text = _coinFreeDaily ? "Free" : Claimed;
        ads?.SetDailyCoinDealAdButton(_coinFreeDaily);
        foreach (var label in (ReadOnlySpan<Label?>)[_partFreeTurretDailyText, _partFreeHullDailyText, _partFreeTrackDailyText]) label?.Text = _partFreeDaily ? "Free" : Claimed;
        ads?.SetDailyPartTurretDealAdButton(_partFreeDaily);
        ads?.SetDailyPartHullDealAdButton(_partFreeDaily);
        ads?.SetDailyPartTrackDealAdButton(_partFreeDaily);
        _crateFreeDailyText?.Text = _crateFreeDaily ? "Free" : Claimed;
        ads?.SetDailyCrateDealAdButton(_crateFreeDaily);
        // The 20 here and the 15 below are written out, so they have to change together with
        // CoinPartsPrice and PartsBundlePrice, which ShopParts charges.
        foreach (var label in (ReadOnlySpan<Label?>)[_partsTurretForCoinsDailyText, _partsHullForCoinsDailyText, _partsTrackForCoinsDailyText]) label?.Text = _partsForCoinsDaily ? "20" : Claimed;
        _partsForGemsDailyText?.Text = _partsForGemsDaily ? "15" : Claimed;
    }

    /// <summary>Shows one of the three free-part cards and one of the three coin-part cards, rolled once a day.</summary>
    public void ShopDailyItemsRandomization(bool newdeal)
    {
        foreach (var card in possibleDailyFreeParts.Concat(possibleDailyCoinParts)) card?.Active = false;
        // Both keys are written together, so testing the first is enough. Without newdeal the
        // stored picks stand, and reopening the shop shows the same two cards.
        if (!Prefs.Has(DailyFreeRandom) || newdeal)
        {
            Prefs.SetInt(DailyFreeRandom, Rng.Range(0, 3));
            Prefs.SetInt(DailyCoinRandom, Rng.Range(0, 3));
        }

        var (free, coin) = (Prefs.GetInt(DailyFreeRandom), Prefs.GetInt(DailyCoinRandom));
        // A stored index outside the array gives null here, so no card is shown and nothing is
        // thrown.
        var (freeCard, coinCard) = (possibleDailyFreeParts.ElementAtOrDefault(free), possibleDailyCoinParts.ElementAtOrDefault(coin));
        Log.Info($"freePart num ={free}");
        Log.Info($"FreenPart Name={freeCard?.Name}");
        Log.Info($"coinPart num ={coin}");
        Log.Info($"CoinPart Name={coinCard?.Name}");
        freeCard?.Active = true;
        coinCard?.Active = true;
    }
}
