namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    public const string MenuPanel = "Menu";
    public const string UpgradePanel = "Upgrade";
    public const string ShopPanel = "Shop";
    public const string SettingsPanel = "Settings";
    public const string TankSelectPanel = "TankSelect";
    public const string TrophyRoadPanel = "TrophyRoad";
    public const string RankPromotionPanel = "RankPromotion";

    /// <summary>The master bool of the tank-inspection panel, which the "Upgrade" switch sets.</summary>
    public const string HeroScreen = "HeroScreen";

    /// <summary>Long enough for a panel to finish arriving before anything on it can be pressed.</summary>
    const float BlockSeconds = 0.5f;

    const float PanelSetUpDelay = 1f;

    /// <summary>The master animator of "Menu Canvas", whose bools say which panel is up.</summary>
    public Animator? _MasterAnimator;

    public Entity? _battlePanel, _upgradePanel, _shopPanel, _settingsPanel, _tankSelectPanel;
    public Entity? _battlePanelInteractionBlocker, _heroPanelInteractionBlocker;

    /// <summary>The store's list, which every opening of the store starts at its top.</summary>
    public ScrollView? _shopScrollRect;

    public string lastState = "";
    public string curState = MenuPanel;

    /// <summary>Brings up a panel by name; a name that is no panel brings up the battle panel.</summary>
    public void MasterAnimator(string panel)
    {
        (lastState, curState) = (curState, panel);
        switch (panel)
        {
            case UpgradePanel:
                StopDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(HeroScreen, true);
                UpdatePlayerStatsOnUI();
                FirstVisit("TankDetailsFirst", analytics => analytics.LogTankDetailFirstEntered());
                break;
            case ShopPanel:
                StartDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(ShopPanel, true);
                _battlePanelInteractionBlocker?.Active = true;
                _shopScrollRect?.Progress = Vector2.One;
                UpdatePlayerStatsOnUI();
                FirstVisit("ShopFirst", analytics => analytics.LogShopFirstEntered());
                (_dailyEvent.OrNull() ?? Entity.Find<DailyEvent>())?.GetTimeInfo();
                break;
            case TrophyRoadPanel:
                // The road is a panel like the others: it comes in on its own master bool, over the battle panel.
                StopDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(TrophyRoadPanel, true);
                _battlePanelInteractionBlocker?.Active = true;
                break;
            case SettingsPanel:
                StopDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(SettingsPanel, true);
                _battlePanelInteractionBlocker?.Active = true;
                FirstVisit("SettingsFirst", analytics => analytics.LogSettingsFirstEntered());
                break;
            case TankSelectPanel:
                StopDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(TankSelectPanel, true);
                _battlePanelInteractionBlocker?.Active = true;
                FirstVisit("TankSelectionFirst", analytics => analytics.LogTankSelectionFirstEntered());
                break;
            case MenuPanel:
                StartDailyCountdown();
                Block();
                _MasterAnimator?.SetBool(MenuPanel, true);
                _battlePanelInteractionBlocker?.Active = false;
                break;
            default:
                MasterAnimator(MenuPanel);
                return;
        }

        PlayButtonSound();
    }

    /// <summary>Leaves only the battle panel up.</summary>
    public void SetupPanels()
    {
        _battlePanel?.Active = true;
        foreach (var panel in new[] { _upgradePanel, _shopPanel, _settingsPanel, _tankSelectPanel }) panel?.Active = false;
    }

    public void PlayButtonSound() => AudioManager.Instance?.Play("MAINMENU:BUTTON:NEUTRAL");
    public void PlayButtonSoundPositive() => AudioManager.Instance?.Play("MAINMENU:BUTTON:POSITIVE");
    public void PlayButtonSoundNegative() => AudioManager.Instance?.Play("MAINMENU:BUTTON:NEGATIVE");
    public void PlayButtonSoundHome() => AudioManager.Instance?.Play("MAINMENU:BUTTON:HOME");

    // Every blocker waits out its own half second, so the last switch is the one that lets the player in again.
    void Block()
    {
        _interactionBlocker?.Active = true;
        After(BlockSeconds, () => _interactionBlocker?.Active = false);
    }

    void ShowAllPanels()
    {
        foreach (var panel in new[] { _battlePanel, _upgradePanel, _shopPanel, _settingsPanel, _tankSelectPanel }) panel?.Active = true;
        After(PanelSetUpDelay, SetupPanels);
    }

    static void FirstVisit(string marker, Action<AnalyticsManager> report)
    {
        if (SavedKeys.FirstTime(marker) && AnalyticsManager.instance is { } analytics) report(analytics);
    }
}
