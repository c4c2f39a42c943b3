namespace Kelmoria.Services;

/// <summary>One rewarded ad of a placement: loaded once, shown once. Its events may be raised on any thread.</summary>
public interface IRewardedAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action<string>? FailedToShow;
    event Action? RewardEarned;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
