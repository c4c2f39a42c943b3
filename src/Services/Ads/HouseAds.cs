namespace Kelmoria.Services;

/// <summary>
/// The game's own advertising client: its ads are clips of the game itself, "loaded" after a short wait. Like any
/// such client it answers from threads of its own, so the game must hand its callbacks over to the main thread.
/// </summary>
public sealed class HouseAds(ServiceSettings settings, Func<IAdStage?> stage, bool threaded = true) : IRewardedAds
{
    const int StartUpMilliseconds = 150;
    const int LoadMilliseconds = 400;

    public void Initialize(Action done) => Later(StartUpMilliseconds, done);

    public IRewardedAd Create(string placement) => new HouseAd(this, Known(placement));

    IAdStage? Stage => stage();

    bool Known(string placement) =>
        placement == settings.AdUnitDailyCoin || placement == settings.AdUnitDailyCrate || placement == settings.AdUnitDailyPart;

    void Later(int milliseconds, Action action)
    {
        if (!threaded) action();
        else _ = Task.Delay(milliseconds).ContinueWith(_ => action(), TaskScheduler.Default);
    }

    sealed class HouseAd(HouseAds client, bool known) : IRewardedAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action? RewardEarned;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load() => client.Later(LoadMilliseconds, () =>
        {
            if (!known)
            {
                FailedToLoad?.Invoke("no such placement");
                return;
            }

            IsLoaded = true;
            Loaded?.Invoke();
        });

        // The stage runs on the game's own thread; what it reports goes back through the client's threads.
        public void Show()
        {
            if (!IsLoaded || client.Stage is not { } stage)
            {
                client.Later(0, () => FailedToShow?.Invoke(IsLoaded ? "nowhere to show it" : "not loaded"));
                return;
            }

            IsLoaded = false;
            client.Later(0, () => Opening?.Invoke());
            stage.Play(() => client.Later(0, () => RewardEarned?.Invoke()), () => client.Later(0, () => Closed?.Invoke()));
        }
    }
}
