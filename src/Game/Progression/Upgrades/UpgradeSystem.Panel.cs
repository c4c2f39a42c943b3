namespace Kelmoria.Game;

// What the panel is wired to.
public sealed partial class UpgradeSystem
{
    /// <summary>Parts of a kind that unlocking one part of a locked tank takes.</summary>
    public const int PartUnlockPrice = 20;

    /// <summary>Higher levels have nothing left to reach.</summary>
    public const int TopLevel = 15;

    public string? tank;
    public string? type;
    public int maxPartUpgradeLevel = Stats._maxPartLevel;
    public int levelUpCost, levelUpEXPLimit;
    public bool _UpgradeInProgress;

    public AvatarUpgradeCost? _upgradeCost;
    public SaveLoadManager? save;
    public AvatarSelectionManager? avatarSelection;
    public AvatarInfoSetup? characterSetup;
    public MenuTankHolder? menuTank;
    public MainMenuUI? mainMenuUI;

    /// <summary>Every button that an action locks while it runs.</summary>
    public Button[] interactionButtons = [];

    /// <summary>The panel's animator, whose bool "Tank" is set while the panel is open, and the ability screen's.</summary>
    public Animator? windowAnimator, skillScreenAnimator;

    /// <summary>Switches the main menu to the named state.</summary>
    public Action<string>? menuStates;

    /// <summary>Stands for the experience counter at the top level.</summary>
    public string maxTerm = "MAX LEVEL";

    public Colour validColor = Colour.Hex(0x7CFF5B), invalidStatColor = Colour.Hex(0xC9D3E0), invalidCostColor = Colour.Hex(0xFF5A4A);
    public Sprite? buttonActiveSprite, buttonDisabledSprite;

    /// <summary>The faces' colours, where the faces are tinted rather than drawn apart.</summary>
    public Colour? buttonActiveColor, buttonDisabledColor;

    /// <summary>The colour of a button's lip under a face of the given colour.</summary>
    public Func<Colour, Colour> lipOf = colour => colour;

    public Button? levelUpButton;
    public Entity? levelUpButtonObject, levelUpStateImage, progressAreaObject, experienceCounterObject;
    public Label? levelUpButtonText, levelUpCostText, levelUpExpLimitText, tankPartsUnlockedText;
    public Slider? levelUpSlider;
    public Label? levelupNextDamageText, levelupNextHealthText, levelupNextSpeedText;

    public PartUpgradeControls turret = new() { part = Part.Turret };
    public PartUpgradeControls hull = new() { part = Part.Hull };
    public PartUpgradeControls track = new() { part = Part.Track };

    public static UpgradeSystem? instance => Singleton<UpgradeSystem>.Value;

    public IEnumerable<PartUpgradeControls> Parts => [turret, hull, track];

    public PartUpgradeControls Controls(Part part) => part switch
    {
        Part.Hull => hull,
        Part.Track => track,
        _ => turret,
    };

    public void LockButtons(bool lockstate)
    {
        foreach (var button in interactionButtons) button.Interactable = !lockstate;
    }

    public void LockButtonOnClick(Button button) => button.Interactable = false;

    public void SendNotification(int n) => Notifications.instance?.NotificationSetup(n);

    /// <summary>Opens an ability slot on the ability screen, which lets the panel's buttons go again.</summary>
    public void AbilityPopup(int button)
    {
        LockButtons(true);
        if (AbilitiesManager.instance is { } abilities) abilities.SetAbilityIcons(button);
        else LockButtons(false);
    }

    /// <summary>The back key: closes the panel unless an action is still running.</summary>
    public void CloseHeroPanel()
    {
        if (!_UpgradeInProgress && windowAnimator?.GetBool("Tank") == true) CallMainMenuAnimator("Menu");
    }

    public void CallAnimator(bool tank) => windowAnimator?.SetBool("Tank", tank);

    public void CallSkillScreenanimator(string state) => skillScreenAnimator?.SetTrigger(state);

    public void CallMainMenuAnimator(string state) => menuStates?.Invoke(state);

    public void TutorialMenuTransition() => CallMainMenuAnimator("Menu");

    public int CurrentRank => TrophyRanks.Of(tankTrophies);

    SaveLoadManager Save => save.OrNull() ?? SaveLoadManager.instance;

    MainMenuUI? Menu => mainMenuUI.OrNull() ?? MainMenuUI.instance;

    AvatarSelectionManager? Roster => avatarSelection.OrNull() ?? AvatarSelectionManager.instance;

    UpgradeCostObject Row(int index) => _upgradeCost!.Row(index);

    static void Play(string sound) => AudioManager.Instance?.Play(sound);

    protected override void OnCreate() => Singleton<UpgradeSystem>.Value = this;

    protected override void OnEnable() => ResizeText();

    protected override void OnFirstFrame()
    {
        save = SaveLoadManager.instance;
        ResizeText();
        CheckLevelingPossibilities();
    }
}
