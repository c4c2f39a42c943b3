/*
 * Fills two kinds of popup from the abilities. The detailed info splits an ability's text of
 * fields into stat rows, each spawned from a template and given a line of sprite number, title,
 * value and optional unit, joined by "&". The announcement looks for abilities whose unlock level
 * equals the panel's level, and falls back to the item slot when there are none. Both
 * announcements write to the same labels and icon, so each sets all of them.
 */
using System.Globalization;

namespace Kelmoria.Game;

// The detailed info of an ability, and the announcement of what a new level brought.
public sealed partial class AbilitiesManager
{
    public const int NewAbilityPopup = 7, NewItemSlotPopup = 15;

    /// <summary>
    /// Sent as the first field of a row's line; cooldown and duration share one.
    /// </summary>
    const int DamageSprite = 15, CooldownSprite = 5, SpeedSprite = 6;

    /// <summary>An effect that lasts a second or less is not worth a line of its own.</summary>
    const float ShortestShownDuration = 1f;

    public Entity? _abilityDetailedInfoPopup;
    public Template? _infoBlockPrefab;
    public Entity? _infoBlockParent;
    public Image? _infoPanelAbilityIcon;
    public Label? _infoPanelAbilityName, _infoPanelAbilityType, _infoPanelAbilityDescription;

    public Label? _levelUpText, _newAbilityTitle, _newAbilityName;
    public Image? _newAbilityIcon, _newAbilityIconBorder;
    public Sprite? _newItemSlotIcon;
    public Entity? _upgradeEffect;

    public void ToggleAbilityInfoPopup(bool open)
    {
        if (!open)
        {
            _abilityDetailedInfoPopup?.Active = false;
            return;
        }
        // With no ability selected, the popup stays as it was.
        if (_currentAbility is not { } ability) return;

        // Rows of the ability shown before are removed first. The copy keeps the loop independent
        // of the child list while rows are destroyed.
        foreach (var row in _infoBlockParent?.Children.ToArray() ?? []) row.Destroy();
        _infoPanelAbilityIcon?.Sprite = ability.abilityUnlockedSprite;
        Show(_infoPanelAbilityName, ability.abilityName);
        Show(_infoPanelAbilityType, ability.abilityType.ToString());
        Show(_infoPanelAbilityDescription, ability.abilityDescription);

        // Fields 0, 1, 2 and 4 are read as damage, cooldown, duration and speed. A text with fewer
        // than five fields throws.
        var fields = ability.GetAbilityInfo().Split('&');
        // The invariant culture keeps "1.5" at one and a half on devices whose decimal sign is a
        // comma.
        float Field(int at) => float.Parse(fields[at], CultureInfo.InvariantCulture);
        if (Field(0) > 0f) AddRow($"{DamageSprite}&Damage&{Whole(Boosted(Field(0)))}");
        if (Field(1) > 0f)
        {
            // An effect's running time is taken off the cooldown shown: a field of 12 with an
            // effect of 4 seconds shows 8.
            var cooldown = ability.abilityEffectDuration > 0f ? Field(1) - ability.abilityEffectDuration : Field(1);
            AddRow($"{CooldownSprite}&Cooldown&{Number(cooldown)}&s");
        }
        if (Field(2) > ShortestShownDuration) AddRow($"{CooldownSprite}&Duration&{fields[2]}&s");
        // Compared with zero for inequality, so that a negative speed, a slowdown, gets its row
        // too.
        if (Field(4) != 0f) AddRow($"{SpeedSprite}&Speed&{fields[4]}");
        _abilityDetailedInfoPopup?.Active = true;
    }

    void AddRow(string line)
    {
        if (_infoBlockPrefab is null || _infoBlockParent is null) return;
        var row = _infoBlockPrefab.Spawn(_infoBlockParent);
        row.Find<AbilityStatHolder>()?.InitializeStatHolder(line);
    }

    /// <summary>After a level-up: what the new level unlocked, an ability or else an item slot.</summary>
    public void ShowNewAbility()
    {
        _tankLevel = PanelLevel;
        // Only the first SlotCount abilities are considered. If several unlock at this level, each
        // overwrites the popup's texts, and the last one's remain.
        var unlocked = allAbilities.Take(SlotCount).Where(ability => ability.abilityUnlockLevel == _tankLevel).ToArray();
        foreach (var ability in unlocked)
        {
            SetNewAbilityPopupInfo(ability, _tankLevel, true);
            Notifications.instance?.NotificationSetup(NewAbilityPopup);
            // Saved under the tank's name, so the mark outlasts the session.
            Prefs.SetInt(_tank + NotificationKey, 1);
            _newAbilityNotification?.Active = true;
        }
        // Any level that unlocks no ability is announced as an item slot.
        if (unlocked.Length > 0) return;
        SetNewItemSlotPopupInfo(_tankLevel);
        Notifications.instance?.NotificationSetup(NewItemSlotPopup);
    }

    /// <summary>
    /// With newability false, only the level is announced: title and name are blanked and the icon
    /// is hidden, though its sprite stays.
    /// </summary>
    public void SetNewAbilityPopupInfo(Ability? ability, int level, bool newability)
    {
        Show(_levelUpText, "Level " + Whole(level));
        _upgradeEffect?.Active = true;
        Show(_newAbilityTitle, newability ? "New Ability Unlocked" : "");
        Show(_newAbilityName, newability ? ability?.abilityName ?? "" : "");
        _newAbilityIcon?.Enabled = newability;
        _newAbilityIconBorder?.Enabled = newability;
        if (newability) _newAbilityIcon?.Sprite = ability?.abilityUnlockedSprite;
        _newAbilityNotification?.Active = newability;
    }

    public void SetNewItemSlotPopupInfo(int level)
    {
        Show(_levelUpText, "Level " + Whole(level));
        _upgradeEffect?.Active = true;
        Show(_newAbilityTitle, "Item Slot Unlocked");
        // Switched on again because a plain level announcement may have hidden them.
        _newAbilityIcon?.Enabled = true;
        _newAbilityIconBorder?.Enabled = true;
        _newAbilityIcon?.Sprite = _newItemSlotIcon;
        Show(_newAbilityName, "Check inventory");
        _newAbilityNotification?.Active = false;
    }
}
