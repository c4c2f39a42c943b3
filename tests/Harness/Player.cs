using Kelmoria.Rooms;

namespace Kelmoria.Harness;

/// <summary>
/// One player at one installation of the game, played without a window: the real scenes, seeded, on virtual time, with
/// services in memory that a test can look into. Every exception and every error line of the log fails the test.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameRate = 60f;
    public const float FrameTime = 1f / FrameRate;

    /// <summary>The screen that players are tested on.</summary>
    public static readonly Vector2 DesignScreen = new(1920f, 1080f);

    readonly PlayerSetup setup;
    readonly MemoryPreferenceStore store = new();
    readonly LogWatch log = new();
    readonly List<string> sounds = [];
    readonly List<ServiceEvent> analytics = [], attribution = [];
    readonly List<AttributionStart> attributionStarts = [];
    string? analyticsMissing;
    DateTime startedAt;

    Player(PlayerSetup setup)
    {
        this.setup = setup;
        startedAt = setup.StartedAtUtc;
        var saved = new SaveFile();
        setup.Save?.Invoke(saved);
        store.Save(saved.Values);
        World = Open();
    }

    /// <summary>The world of the current run. Enter it (<see cref="Run"/>) to call into the game.</summary>
    public World World { get; private set; }

    public MemoryRecordStore Records { get; } = new();
    public MemoryDesktop Desktop { get; } = new();
    public ServiceSettings Settings { get; } = new();

    /// <summary>The services of the current run.</summary>
    public PlatformServices Services { get; private set; } = null!;

    internal RecordingAnalytics AnalyticsClient { get; private set; } = null!;

    /// <summary>Whether the game's time server fails to answer, as on a bad day.</summary>
    public bool TimeServerDown { get; set; }

    /// <summary>
    /// Whether each frame is painted, as a host would; a player who no longer looks for anything by what is shown, only plays
    /// through the raw controls, may go without.
    /// </summary>
    public bool Paints { get; set; } = true;

    /// <summary>How many runs this installation has seen, counting this one.</summary>
    public int Runs { get; private set; }

    /// <summary>A fresh installation, or one with the saved state given, in the first scene.</summary>
    public static Player Start(Action<SaveFile>? save = null) => Start(new PlayerSetup { Save = save });

    public static Player Start(PlayerSetup setup) => setup.Crowd?.Add(setup) ?? new Player(setup);

    internal static Player Create(PlayerSetup setup) => new(setup);

    /// <summary>Starts and plays on until the main menu is up.</summary>
    public static Player InMenu(Action<SaveFile>? save = null) => Start(save).WaitFor(() => Scenes.ActiveName == "Menu", 30f, "the menu");

    /// <summary>Quits and starts the game again on the same profile, as if <paramref name="later"/> had passed in between.</summary>
    public Player Restart(TimeSpan later = default)
    {
        var ranFor = Run(() => Clock.RealNow);
        Close();
        startedAt = startedAt.AddSeconds(ranFor) + later;
        World = Open();
        return this;
    }

    /// <summary>Runs game code inside this player's world.</summary>
    public T Run<T>(Func<T> read)
    {
        using var scope = World.Enter();
        return read();
    }

    public void Run(Action act)
    {
        using (World.Enter()) act();
        log.ThrowIfFailed();
    }

    public void Dispose()
    {
        Close();
        log.ThrowIfFailed();
    }

    /// <summary>Whether the game has been quit and not started again.</summary>
    public bool IsClosed { get; private set; }

    World Open()
    {
        Runs++;
        var world = new World(new WorldOptions
        {
            Seed = setup.Seed + Runs - 1,
            StartedAtUtc = startedAt,
            Store = store,
            LogSink = log.Hear,
            Version = setup.Version,
            IsDebugBuild = setup.DebugBuild,
        });
        using (world.Enter())
        {
            Screen.Size = setup.ScreenSize;
            Services = new PlatformServices(Records, Desktop, Settings)
            {
                Analytics = AnalyticsClient = new RecordingAnalytics(new LocalAnalytics(Records), analytics) { Missing = analyticsMissing },
                Attribution = new RecordingAttribution(new LocalAttribution(Records), attribution, attributionStarts),
                Time = new MemoryTimeClient(ServerTime),

                // The ads answer at once rather than from other threads, so that a seed replays a run exactly.
                Ads = new HouseAds(Settings, () => World.Current.Find<IAdStage>(), threaded: false),
            }.Install(world);
            if (setup.Crowd is { } crowd)
            {
                var line = crowd.Network.AddLine(setup.Line);
                world.Provide<ITransport>(setup.Transport?.Invoke(line) ?? line);
            }
            AudioManager.EventPlayed += sounds.Add;

            // Painting is what a host does each frame, and it settles what the screen shows just as it would.
            world.Drawing += () =>
            {
                if (Paints) Ui.Draw();
            };
            (setup.Install ?? KelmoriaArena.Install)();
            if (Scenes.Count > 0) Scenes.Load(0);
        }
        IsClosed = false;
        World = world;

        // One frame loads the first scene, and the next is its first.
        StepOnce();
        StepOnce();
        return world;
    }

    // The time server answers with the virtual clock of the world that asks.
    string? ServerTime() =>
        TimeServerDown ? null : $"{{\"timestamp\":{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds}}}";

    void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        World.Dispose();
        log.ThrowIfFailed();
    }
}
