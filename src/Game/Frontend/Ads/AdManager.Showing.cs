/*
 * Answers whether a placement's ad is ready, shows it, and settles the outcome. ShowRewardedAd
 * stores the caller's callback and raises ShowingAd; the ad's queued events later reach Ended,
 * directly or through Closed, which answers the caller and empties the slot. LoadFailed and Closed
 * can queue a fresh request after a delay.
 */
namespace Kelmoria.Game;

public sealed partial class AdManager
{
    public static bool IsAdAvailable(AdUnit adUnit, bool requestNew)
    {
        Log.Info($"ShowingAd:{ShowingAd}, instance: {instance}, IsInitialized: {IsInitialized}");
        if (ShowingAd || instance is not { } manager || !IsInitialized) return false;
        // An ad that is held but still loading answers false and queues nothing; only an empty
        // slot can lead to a new request.
        if (manager.rewardedAds.GetValueOrDefault(adUnit) is { } ad)
        {
            Log.Info($"instance.rewardedAds[adUnit]:{ad}");
            Log.Info($"instance.rewardedAds[adUnit].IsLoaded:{ad.IsLoaded}");
            return ad.IsLoaded;
        }

        if (requestNew) manager.AddRequestRewardedAdToQueue(adUnit);
        return false;
    }

    /// <summary>Shows the held ad of a placement; with none held, the answer is at once that nothing was earned.</summary>
    public static void ShowRewardedAd(AdUnit adUnit, Action<bool> callback)
    {
        if (instance?.rewardedAds.GetValueOrDefault(adUnit) is not { } ad)
        {
            callback(false);
            return;
        }

        ShowingAd = true;
        instance.videoAdCallback = callback;
        ad.Show();
    }

    public static string GetAdUnitId(AdUnit adUnit)
    {
        var settings = PlatformServices.Current.Settings;
        return adUnit switch
        {
            AdUnit.DailyCoin => settings.AdUnitDailyCoin,
            AdUnit.DailyCrate => settings.AdUnitDailyCrate,
            AdUnit.DailyPart => settings.AdUnitDailyPart,
            _ => "unexpected_platform",
        };
    }

    public static void OptIn() { }

    public static void OptOut() { }

    public void OnAdOpen() { }

    public void OnAdClose() { }

    void LoadFailed(AdUnit adUnit)
    {
        // Emptied before the retry, because RequestRewardAd turns away a placement whose slot is
        // filled.
        rewardedAds[adUnit] = null;
        if (PlatformServices.Current.HasNetwork()) MainMenuUI.Delay(RetrySeconds, () => AddRequestRewardedAdToQueue(adUnit));
        IsRequesting = false;
    }

    void Closed(AdUnit adUnit)
    {
        Ended(adUnit, false);
        if (adUnit != AdUnit.DailyCrate) MainMenuUI.Delay(ReloadSeconds, () => AddRequestRewardedAdToQueue(adUnit));
    }

    /// <summary>
    /// Can run twice for one showing, on the reward and again on closing. The callback is taken out
    /// first, so after a reward has answered true, the close passes false but finds null and
    /// answers nobody.
    /// </summary>
    void Ended(AdUnit adUnit, bool earned)
    {
        var callback = videoAdCallback;
        videoAdCallback = null;
        callback?.Invoke(earned);
        rewardedAds[adUnit] = null;
        ShowingAd = false;
    }
}
