namespace Kelmoria.Game;

/// <summary>Sets the application up, once in each run.</summary>
public sealed class GameController : Component
{
    const string Region = "eu";

    public bool appIsActive;

    public static GameController? instance => Singleton<GameController>.Value;

    public void SetupApplication()
    {
        // Only clients that agree on both of these ever meet.
        var version = $"{App.Version}_debug";
        (Net.Settings.Version, Net.Settings.Region) = (version, Region);
        Log.Info($"Network version {version}, region {Region}");
        Log.Enabled = App.IsDebugBuild;
        Prefs.SetInt(SavedKeys.FirstLaunch, Prefs.Has(SavedKeys.FirstLaunch) ? 0 : 1);
    }

    protected override void OnEnable()
    {
        if (appIsActive || !Lifetime.KeepFirst(this)) return;
        appIsActive = true;
        SetupApplication();
    }

    protected override void OnQuit() => appIsActive = false;
}
