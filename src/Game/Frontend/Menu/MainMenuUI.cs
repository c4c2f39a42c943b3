namespace Kelmoria.Game;

/// <summary>Runs the menu: opens it from behind the loading screen, switches its panels, starts its music and keeps the wallet on show.</summary>
public sealed partial class MainMenuUI : Component
{
    const float MusicDelay = 0.75f;
    const int DailyBattlesForReward = 10;

    public SaveLoadManager? _saveLoad;
    public Button? _battleButton;
    public Label? _dailyBattlesText;
    public Slider? _dailyBattlesProgressBar;

    /// <summary>The battle panel's own animator.</summary>
    public Animator? _MenuAnimator;

    public static MainMenuUI? instance => Singleton<MainMenuUI>.Value;

    public static bool IntToBool(int value) => value != 0;

    /// <summary>Runs an action on the menu's frames after that many seconds of game time.</summary>
    public static void Delay(float seconds, Action action) => instance?.After(seconds, action);

    /// <summary>Runs an action on the menu's next frame; how other threads' results reach the game.</summary>
    public static void OnNextFrame(Action? action) => instance?.Start(NextFrame(action));

    protected override void OnCreate()
    {
        if (!Singleton<MainMenuUI>.Claim(this)) Entity.Destroy();
        if (Prefs.GetInt(SavedKeys.TutorialPhase) != 0) Prefs.SetInt(SavedKeys.TutorialPhase, 0);
        ShowTitle();
    }

    protected override void OnFirstFrame()
    {
        _saveLoad = SaveLoadManager.instance;
        QueueWonCrate();
        _battlePanelInteractionBlocker?.Active = true;
        _heroPanelInteractionBlocker?.Active = false;
        ShowAllPanels();
        ShowWallet();
        OpenLoadingScreen(true);
        Block();
        StartDailyCountdown();
        Save.SaveDailySession();
        ShowDailyBattles();
        if (AnalyticsManager.instance is { } analytics) analytics.LogDailySession(Save.LoadDailySessions());
        _MenuAnimator?.SetBool(MenuPanel, true);
        _MasterAnimator?.SetBool(MenuPanel, true);
        if (Prefs.Has(SavedKeys.MyName)) ShowName(Prefs.GetString(SavedKeys.MyName));
        if (Prefs.GetInt(SavedKeys.NameGiven) == 1)
        {
            CheckIfAfterBattle();
            _interactionBlocker?.Active = false;
        }

        After(MusicDelay, StartMenuMusic);
    }

    void ShowDailyBattles()
    {
        var battles = Save.LoadDailyBattles();
        _dailyBattlesProgressBar?.Max = DailyBattlesForReward;
        _dailyBattlesProgressBar?.Value = battles;
        Show(_dailyBattlesText, battles < DailyBattlesForReward ? $"{battles}/{DailyBattlesForReward}"
            : Save.LoadDailyBattlesRewardState() ? "Claimed" : "10/10 press to claim");
    }

    static IEnumerator<Wait> NextFrame(Action? action)
    {
        yield return Wait.Frame;
        action?.Invoke();
    }

    static void StartMenuMusic()
    {
        if (AudioManager.Instance is { } audio) audio.Play("MAINMENU:MUSIC");
        else Log.Info("AudioManager is missing!");
    }

    static void Show(Label? label, string text) => label?.Text = text;
}
