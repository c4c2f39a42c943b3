namespace Kelmoria.Game;

/// <summary>Runs the menu: opens it from behind the loading screen, starts its music and keeps the wallet on show.</summary>
public sealed partial class MainMenuUI : Component
{
    const float MusicDelay = 0.75f;

    public SaveLoadManager? _saveLoad;

    public static MainMenuUI? instance => Singleton<MainMenuUI>.Value;

    public static bool IntToBool(int value) => value != 0;

    protected override void OnCreate()
    {
        if (!Singleton<MainMenuUI>.Claim(this)) Entity.Destroy();
        if (Prefs.GetInt(SavedKeys.TutorialPhase) != 0) Prefs.SetInt(SavedKeys.TutorialPhase, 0);
        ShowTitle();
    }

    protected override void OnFirstFrame()
    {
        _saveLoad = SaveLoadManager.instance;
        ShowWallet();
        OpenLoadingScreen(true);
        if (Prefs.Has(SavedKeys.MyName)) ShowName(Prefs.GetString(SavedKeys.MyName));
        if (Prefs.GetInt(SavedKeys.NameGiven) == 1) UpdatePlayerStatsOnUI();
        After(MusicDelay, StartMenuMusic);
    }

    static void StartMenuMusic()
    {
        if (AudioManager.Instance is { } audio) audio.Play("MAINMENU:MUSIC");
        else Log.Info("AudioManager is missing!");
    }

    static void Show(Label? label, string text) => label?.Text = text;
}
