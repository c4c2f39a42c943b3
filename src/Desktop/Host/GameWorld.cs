using System.Reflection;

namespace Kelmoria.Desktop;

/// <summary>Makes the one world that the program runs, on the player's profile, with the real clock, desktop and services.</summary>
static class GameWorld
{
    public const string PreferencesFile = "preferences.json";
    public const string RecordsFolder = "records";

    public static World Create(DesktopSettings settings, Action<string> setClipboard)
    {
        var startedAt = DateTime.UtcNow;
        var world = new World(new WorldOptions
        {
            Seed = SeedFrom(startedAt),
            StartedAtUtc = startedAt,
            Zone = TimeZoneInfo.Local,
            Store = new FilePreferenceStore(Path.Combine(settings.Profile, PreferencesFile)),
            LogSink = ErrorLog.Write,
            Version = Version,
            IsDebugBuild = IsDebugBuild,
        });

        var records = new FileRecordStore(Path.Combine(settings.Profile, RecordsFolder));
        new PlatformServices(records, new SystemDesktop(settings.Profile, setClipboard), settings.ForServices()).Install(world);
        using (world.Enter())
        {
            KelmoriaArena.Install();
            Scenes.Load(0);
        }

        return world;
    }

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    static string Version => typeof(GameWorld).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameWorld).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    static int SeedFrom(DateTime time) => unchecked((int)time.Ticks ^ (int)(time.Ticks >> 32));
}
