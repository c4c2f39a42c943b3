using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// The ability screen of the tank panel: a row of slots for the inspected tank's abilities, each locked until the tank's level
/// reaches it, the detail of the chosen slot, and markers for abilities that the player has not looked at yet.
/// </summary>
public sealed partial class AbilitiesManager : Component
{
    public const int SlotCount = 9;

    /// <summary>Only the first slots hold basic attacks, which are all that a tank can choose.</summary>
    public const int LastChoosableSlot = 2;

    /// <summary>The slot that the tank panel opens with; it goes back to the tank's basic attack first.</summary>
    public const int OpenOnBasicAttack = 1;

    /// <summary>Each point of the tank's power adds a hundredth to an ability's damage.</summary>
    const float BoostPerPower = 0.01f;

    public Abilities? _abilities;
    public List<Ability> allAbilities = [];
    public List<Ability> currentAbilities = [];
    public Ability? _currentAbility;
    public string _tank = "";
    public int _tankLevel;
    public int tempAbility;
    public int abilityListStart;
    public int abilityListEnd = SlotCount;
    public string abilityType = "";

    public UpgradeSystem? upgradeSystem;

    public Image?[] _abilityIcons = [];
    public Entity?[] _InspectedMarker = [], _InspectedBorder = [], _chosenBorder = [], _chosenBorderShadow = [];
    public Label?[] abilityLevelTexts = [];

    public Image? _activeAbilityIcon;
    public Label? _abilityName, _abilityType, _abilityDamage, _abilityCooldown, _abilityDuration, _abilityLockText;
    public Colour mainSkillColor = Colour.Hex(0xF34024);

    /// <summary>Shown on the menu while a tank has an ability that the player has not looked at.</summary>
    public Entity? _newAbilityNotification;

    public static AbilitiesManager? instance => Singleton<AbilitiesManager>.Value;

    UpgradeSystem? Panel => upgradeSystem.OrNull() ?? UpgradeSystem.instance;

    int PanelLevel => Panel?.tankLevel ?? 1;

    float PanelPower => Panel?._currentPower ?? 0f;

    protected override void OnCreate()
    {
        Singleton<AbilitiesManager>.Claim(this);
        _abilityDetailedInfoPopup?.Active = false;
    }

    /// <summary>Takes the inspected tank's set. The chosen slot is kept only while it is the same tank's.</summary>
    public void SetAbilityInfo(Abilities abilities)
    {
        _abilities = abilities;
        if (abilities._tank != _tank)
        {
            tempAbility = abilities._currentPrimaryAbilityNumber;
            _tank = abilities._tank;
        }
        allAbilities = abilities._abilities;
        currentAbilities = abilities._currentAbilities;
    }

    /// <summary>Fills the detail area with one ability.</summary>
    public void SetAbilityInfo(Ability ability)
    {
        _currentAbility = ability;
        _tankLevel = PanelLevel;
        _activeAbilityIcon?.Sprite = ability.abilityUnlockedSprite;
        Show(_abilityLockText, _tankLevel < ability.abilityUnlockLevel ? "Unlocks at level " + Whole(ability.abilityUnlockLevel) : " ");
        Show(_abilityName, ability.abilityName);
        _abilityType?.Colour = mainSkillColor;
        if (ability.abilityType != AbilityType.Primary)
            Log.Warning($"AbilitiesManager: Setting ability type text defaulted with ability {ability.abilityName}");
        Show(_abilityType, "Primary");
        Show(_abilityDamage, ability.abilityDamage != 0 ? "Damage: " + Whole(Boosted(ability.abilityDamage)) : ability.abilityShortDescription);
        Show(_abilityCooldown, "Cooldown: " + Number(ability.abilityCooldownTime - ability.abilityEffectDuration));
        Show(_abilityDuration, "Duration: " + Number(ability.abilityDuration));
    }

    /// <summary>A damage as the inspected tank's power raises it.</summary>
    int Boosted(float damage) => (int)(damage * (1f + PanelPower * BoostPerPower));

    static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;

    static void Show(Label? label, string text) => label?.Text = text;

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
