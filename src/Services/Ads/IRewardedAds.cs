namespace Kelmoria.Services;

/// <summary>The advertising client: it starts up, and makes rewarded ads for placements. It may call back on any thread.</summary>
public interface IRewardedAds
{
    void Initialize(Action done);

    IRewardedAd Create(string placement);
}
