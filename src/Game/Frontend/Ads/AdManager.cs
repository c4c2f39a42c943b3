/*
 * Runs two queues between the advertising client and the game. A load begins as a queued request,
 * which OnFrame hands to MainMenuUI.OnNextFrame; RequestRewardAd then fills the placement's slot
 * and wires the ad's events. Those events come back through adCallbacks, where a finished or
 * failed load clears IsRequesting and so lets the next request out.
 */
using System.Collections.Concurrent;

namespace Kelmoria.Game;

/// <summary>
/// Holds at most one loaded rewarded ad per placement, loads them one request at a time, shows one on request and
/// says once whether it was watched to the end. The advertising client calls back on its own threads; its callbacks
/// only queue work, which runs here on the main thread.
/// </summary>
public sealed partial class AdManager : Component
{
    const float RetrySeconds = 5f;
    const float ReloadSeconds = 1f;

    public ConcurrentQueue<Action> adRequestQueue = new();
    public ConcurrentQueue<Action> adCallbacks = new();
    public Action<bool>? videoAdCallback;
    /// <summary>
    /// A null slot means no ad is held; a slot is filled as soon as its ad is created, so a filled
    /// one may still be loading.
    /// </summary>
    public Dictionary<AdUnit, IRewardedAd?> rewardedAds = new() { [AdUnit.DailyCoin] = null, [AdUnit.DailyPart] = null, [AdUnit.DailyCrate] = null };
    public Dictionary<AdUnit, Routine?> waitForInit = new() { [AdUnit.DailyCoin] = null, [AdUnit.DailyPart] = null, [AdUnit.DailyCrate] = null };

    public static AdManager? instance => Singleton<AdManager>.Value;

    public static bool ShowingAd { get => World.Shared<State>().ShowingAd; private set => World.Shared<State>().ShowingAd = value; }

    public static bool IsInitialized { get => World.Shared<State>().IsInitialized; private set => World.Shared<State>().IsInitialized = value; }

    public static bool IsRequesting { get => World.Shared<State>().IsRequesting; private set => World.Shared<State>().IsRequesting = value; }

    static IRewardedAds Client => PlatformServices.Current.Ads;

    protected override void OnCreate()
    {
        Singleton<AdManager>.Value = this;
        IsInitialized = false;
        Client.Initialize(() => adCallbacks.Enqueue(() =>
        {
            IsInitialized = true;
            PreLoadAd(AdUnit.DailyCoin);
            PreLoadAd(AdUnit.DailyPart);
            PreLoadAd(AdUnit.DailyCrate);
        }));
    }

    protected override void OnFrame()
    {
        if (adCallbacks.IsEmpty && adRequestQueue.IsEmpty) return;
        while (adCallbacks.TryDequeue(out var callback)) MainMenuUI.OnNextFrame(callback);
        // The callbacks are drained completely, but at most one request leaves per frame, and none
        // while IsRequesting is set.
        if (!IsRequesting && adRequestQueue.TryDequeue(out var request)) MainMenuUI.OnNextFrame(request);
    }

    public static void PreLoadAd(AdUnit adUnit) => instance?.AddRequestRewardedAdToQueue(adUnit);

    public void AddRequestRewardedAdToQueue(AdUnit adUnit) => adRequestQueue.Enqueue(() => RequestRewardAd(adUnit));

    public void RequestRewardAd(AdUnit adUnit)
    {
        if (!IsInitialized)
        {
            // Keeps one waiter per placement: a second early request finds the stored routine and
            // ends here, since the waiter queues a request itself once IsInitialized turns true.
            if (waitForInit.GetValueOrDefault(adUnit) is null)
                waitForInit[adUnit] = Start(AfterInitialising(adUnit));
            return;
        }

        // A filled slot, loaded or still loading, or an ad on show ends the request without
        // putting it back in the queue.
        if (rewardedAds.GetValueOrDefault(adUnit) is not null || ShowingAd) return;
        IsRequesting = true;
        var ad = Client.Create(GetAdUnitId(adUnit));
        rewardedAds[adUnit] = ad;
        ad.Loaded += () => adCallbacks.Enqueue(() => IsRequesting = false);
        ad.FailedToLoad += _ => adCallbacks.Enqueue(() => LoadFailed(adUnit));
        ad.Opening += () => { };
        ad.FailedToShow += _ => adCallbacks.Enqueue(() => Ended(adUnit, false));
        ad.RewardEarned += () => adCallbacks.Enqueue(() => Ended(adUnit, true));
        ad.Closed += () => adCallbacks.Enqueue(() => Closed(adUnit));
        // Comes last, so that the slot is filled and the handlers are attached before the client
        // can report how the load went.
        ad.Load();
    }

    IEnumerator<Wait> AfterInitialising(AdUnit adUnit)
    {
        yield return Wait.Until(() => IsInitialized);
        AddRequestRewardedAdToQueue(adUnit);
    }

    sealed class State
    {
        public bool ShowingAd, IsInitialized, IsRequesting;
    }
}
