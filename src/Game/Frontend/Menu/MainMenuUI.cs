namespace Kelmoria.Game;

/// <summary>Runs the menu: opens it from behind the loading screen, starts its music and keeps the wallet on show.</summary>
public sealed partial class MainMenuUI : Component
{
    const float MusicDelay = 0.75f;

    public SaveLoadManager? _saveLoad;
    public Label? _playerNameInMenu;
    public Label? _playerGoldInMenu;
    public Label? _playerGemssInMenu;
    public Label? _playerTrophiesInMenu;

    public static MainMenuUI? instance => Singleton<MainMenuUI>.Value;

    /// <summary>Shows the saved name, wallet and trophies; called after anything changes them.</summary>
    public void UpdatePlayerStatsOnUI()
    {
        var saves = SaveLoadManager.instance;
        Show(_playerNameInMenu, Prefs.GetString(SavedKeys.MyName));
        ShowWallet(saves);
        Show(_playerTrophiesInMenu, Number(saves.LoadPlayerTrophies()));
    }

    public void HandleResultsAfterBattle() => UpdatePlayerStatsOnUI();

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
        ShowWallet(_saveLoad);
        OpenLoadingScreen(true);
        if (Prefs.Has(SavedKeys.MyName)) Show(_playerNameInMenu, Prefs.GetString(SavedKeys.MyName));
        if (Prefs.GetInt(SavedKeys.NameGiven) == 1) UpdatePlayerStatsOnUI();
        After(MusicDelay, StartMenuMusic);
    }

    static void StartMenuMusic()
    {
        if (AudioManager.Instance is { } audio) audio.Play("MAINMENU:MUSIC");
        else Log.Info("AudioManager is missing!");
    }

    static void Show(Label? label, string text) => label?.Text = text;

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void ShowWallet(SaveLoadManager saves)
    {
        Show(_playerGoldInMenu, Number(saves.LoadSoftCurrency()));
        Show(_playerGemssInMenu, Number(saves.LoadHardCurrency()));
    }
}
