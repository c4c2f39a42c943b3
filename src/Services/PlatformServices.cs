namespace Kelmoria.Services;

/// <summary>Everything outside the game that it talks to, short of the rooms. All of it stays on this machine but the time server.</summary>
public sealed class PlatformServices(IRecordStore records, IDesktop desktop, ServiceSettings settings)
{
    /// <summary>The current world's services: those its host installed, or else a set that lives in memory.</summary>
    public static PlatformServices Current => World.Current.Find<PlatformServices>() ?? InMemory().Install(World.Current);

    public ServiceSettings Settings => settings;
    public IAnalytics Analytics { get; init; } = new LocalAnalytics(records);
    public IAttribution Attribution { get; init; } = new LocalAttribution(records);
    public IConsentLedger Consent { get; init; } = new LocalConsentLedger(records);
    public ISocialClient Social { get; init; } = new LocalSocialClient(records);
    public ISignIn SignIn { get; init; } = new LocalSignIn(records, desktop);
    public INotifier Notifier { get; init; } = new LocalNotifier(records, desktop);
    public IShareSheet Share { get; init; } = new LocalShareSheet(desktop);
    public Browser Browser { get; } = new(desktop, settings);
    public ITimeClient Time { get; init; } = new HttpsTimeClient(settings);
    /// <summary>Whether the machine reports any network at all: a failed ad load is only tried again when it does.</summary>
    public Func<bool> HasNetwork { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;
    public IRewardedAds Ads { get; init; } = new HouseAds(settings, () => World.Current.Find<IAdStage>());

    /// <summary>Services that touch neither the disk nor the desktop.</summary>
    public static PlatformServices InMemory() => new(new MemoryRecordStore(), new MemoryDesktop(), new());

    public PlatformServices Install(World world)
    {
        world.Provide(Notifier);
        return world.Provide(this);
    }
}
