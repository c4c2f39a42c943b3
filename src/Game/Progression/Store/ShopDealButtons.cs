/*
 * Ties the store's ad buttons to rewarded ads and, through MainMenuUI.ShopDaily, to the deals they
 * pay for. The setters switch a button on or off, and switching on also installs a click handler
 * that runs one of three show methods. Each show method first checks that its ad is available,
 * then hands over a callback that claims the deal only if the ad was earned. The three part
 * buttons share one method and one ad unit, so _source has to tell their deals apart.
 */
namespace Kelmoria.Game;

/// <summary>The store's five ad buttons: each shows a rewarded ad, and an ad watched to the end claims its free deal.</summary>
public sealed class ShopDealButtons : Component
{
    public Button? dailyCoinDealAdButton, dailyPartTurretDealAdButton, dailyPartHullDealAdButton, dailyPartTrackDealAdButton, dailyCrateDealAdButton;
    /// <summary>
    /// Within this class only the part callback reads it, when the ad reports back; coin and crate
    /// claims do not depend on it.
    /// </summary>
    public AdSource _source;

    public static ShopDealButtons? instance => Singleton<ShopDealButtons>.Value;

    /// <summary>
    /// Assigned without a check, so the component created last takes the place of an earlier one.
    /// </summary>
    protected override void OnCreate() => Singleton<ShopDealButtons>.Value = this;

    public void SetDailyCoinDealAdButton(bool buttonStatus) => Set(dailyCoinDealAdButton, buttonStatus, ShowRewardBasedAdCoin);

    public void SetDailyPartTurretDealAdButton(bool buttonStatus) => Set(dailyPartTurretDealAdButton, buttonStatus, ShowRewardBasedAdPart, AdSource.PartTurret);

    public void SetDailyPartHullDealAdButton(bool buttonStatus) => Set(dailyPartHullDealAdButton, buttonStatus, ShowRewardBasedAdPart, AdSource.PartHull);

    public void SetDailyPartTrackDealAdButton(bool buttonStatus) => Set(dailyPartTrackDealAdButton, buttonStatus, ShowRewardBasedAdPart, AdSource.PartTrack);

    public void SetDailyCrateDealAdButton(bool buttonStatus) => Set(dailyCrateDealAdButton, buttonStatus, ShowRewardBasedAdCrate, AdSource.Crate);

    public void SetRewardType(AdSource source) => _source = source;

    public void ShowRewardBasedAdCoin()
    {
        if (!AdManager.IsAdAvailable(AdUnit.DailyCoin, true))
        {
            Log.Info("Ad not shown");
            // Asks for an ad now so that a later press may find one; the part and crate methods
            // just return.
            AdManager.PreLoadAd(AdUnit.DailyCoin);
            return;
        }

        Log.Info("Show reward ad");
        AdManager.ShowRewardedAd(AdUnit.DailyCoin, earned =>
        {
            Log.Info(earned ? "Ad Finished" : "Ad not finished");
            if (earned) MainMenuUI.instance?.ShopDaily(DailyDeal.FreeCoins);
        });
    }

    public void ShowRewardBasedAdPart()
    {
        if (!AdManager.IsAdAvailable(AdUnit.DailyPart, false)) return;
        AdManager.ShowRewardedAd(AdUnit.DailyPart, earned =>
        {
            // Any source but the three parts gives null, and then no deal is claimed.
            DailyDeal? deal = _source switch
            {
                AdSource.PartTurret => DailyDeal.FreePartTurret,
                AdSource.PartHull => DailyDeal.FreePartHull,
                AdSource.PartTrack => DailyDeal.FreePartTrack,
                _ => null,
            };
            if (earned && deal is { } claimed) MainMenuUI.instance?.ShopDaily(claimed);
        });
    }

    public void ShowRewardBasedAdCrate()
    {
        if (!AdManager.IsAdAvailable(AdUnit.DailyCrate, false)) return;
        AdManager.ShowRewardedAd(AdUnit.DailyCrate, earned =>
        {
            if (earned) MainMenuUI.instance?.ShopDaily(DailyDeal.FreeCrate);
        });
    }

    // Enabling replaces whatever the button did before, so one press always shows one ad.
    void Set(Button? button, bool on, Action show, AdSource? source = null)
    {
        if (button is null) return;
        button.Interactable = on;
        // Switching off leaves the old handler on the button; only Interactable holds presses
        // back.
        if (!on) return;
        button.Clicked = () =>
        {
            show();
            if (source is { } paidFor) _source = paidFor;
        };
    }
}
