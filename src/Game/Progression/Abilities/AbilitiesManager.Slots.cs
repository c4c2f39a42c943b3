/*
 * Draws the row of ability slots and handles the choice among them, with tempAbility as the index
 * of the ability on show. SetAbilityIcons redraws the row from Prefs and the tank's level,
 * ChangeAbilities moves tempAbility to a pressed slot, and SetAbilityToUsable stores that choice
 * and redraws. The Prefs keys begin with _tank, so SetAbilityInfo(Abilities) has to supply the
 * tank first. Where a widget is missing or out of range, At gives null and the assignment is
 * skipped.
 */
namespace Kelmoria.Game;

// The row of slots, and choosing the basic attack.
public sealed partial class AbilitiesManager
{
    public const string AbilityKey = "_Ability", NotificationKey = "_notification", UtilityKey = "_Utility", DamageKey = "_Damage";

    /// <summary>Rebuilds the row of slots, and lets the tank panel's buttons go.</summary>
    public void SetAbilityIcons(int button)
    {
        // Other button values keep tempAbility, so a redraw does not lose the player's choice.
        if (button == OpenOnBasicAttack && _abilities is { } set) tempAbility = set._currentPrimaryAbilityNumber;
        _tankLevel = PanelLevel;
        var somethingNew = false;
        // Here i counts abilities and slot counts widgets: with abilityListStart 9, abilityListEnd
        // 18 and 12 abilities, i runs from 9 to 11 and fills slots 0 to 2.
        for (var i = abilityListStart; i < Math.Min(abilityListEnd, allAbilities.Count); i++)
        {
            var slot = i - abilityListStart;
            var ability = allAbilities[i];
            At(abilityLevelTexts, slot)?.Enabled = false;
            At(_abilityIcons, slot)?.Sprite = ability.abilityUnlockedSprite;
            At(_InspectedBorder, slot)?.Active = false;
            if (i == tempAbility) SetAbilityInfo(ability);

            // The key holds 0 until the ability has been looked at and 1 afterwards, so a stored 1
            // is never new again.
            var key = _tank + AbilityKey + i;
            var isNew = !Prefs.Has(key) || (Prefs.GetInt(key) == 0 && _tankLevel >= ability.abilityUnlockLevel);
            if (isNew) Prefs.SetInt(key, 0);
            somethingNew |= isNew;
            At(_InspectedMarker, slot)?.Active = isNew;

            // This has to come after the steps above, because ShowLocked hides the marker and
            // turns the level text back on.
            if (_tankLevel < ability.abilityUnlockLevel) ShowLocked(slot, ability);
            else ShowChosen(slot, IsChosen(i));
        }

        Prefs.SetInt(_tank + NotificationKey, somethingNew ? 1 : 0);
        _newAbilityNotification?.Active = somethingNew;
        Panel?.LockButtons(false);
    }

    /// <summary>
    /// The argument is an index into allAbilities, unlike the widget position that ShowChosen
    /// takes.
    /// </summary>
    bool IsChosen(int slot) =>
        slot == Prefs.GetInt(_tank + Abilities.BasicAttackKey) || slot == Prefs.GetInt(_tank + UtilityKey) || slot == Prefs.GetInt(_tank + DamageKey);

    void ShowLocked(int slot, Ability ability)
    {
        At(_abilityIcons, slot)?.Sprite = ability.abilityLockedSprite ?? ability.abilityUnlockedSprite;
        At(_chosenBorder, slot)?.Active = false;
        At(_chosenBorderShadow, slot)?.Active = true;
        At(_InspectedMarker, slot)?.Active = false;
        LevelText(slot, ability);
    }

    void ShowChosen(int slot, bool chosen)
    {
        At(_chosenBorder, slot)?.Active = chosen;
        At(_chosenBorderShadow, slot)?.Active = !chosen;
    }

    void LevelText(int slot, Ability ability)
    {
        if (At(abilityLevelTexts, slot) is not { } text) return;
        (text.Text, text.Enabled) = ("Level " + Whole(ability.abilityUnlockLevel), true);
    }

    /// <summary>A slot pressed: shows it, and, for an unlocked basic attack, makes it the one on show.</summary>
    public void ChangeAbilities(int buttonNumber)
    {
        _tankLevel = PanelLevel;
        if (buttonNumber < 0 || buttonNumber >= allAbilities.Count) return;
        tempAbility = buttonNumber;
        AudioManager.Instance?.Play("SKILLSELECT");
        var ability = allAbilities[buttonNumber];
        var slot = buttonNumber - abilityListStart;
        // A locked ability can be read about, but its key is not set to 1, so it still counts as
        // new once the level is reached.
        if (_tankLevel < ability.abilityUnlockLevel)
        {
            SetAbilityInfo(ability);
            LevelText(slot, ability);
            return;
        }
        if (buttonNumber > LastChoosableSlot) return;

        // The 1 makes the next SetAbilityIcons leave this slot's marker off; the marker on screen
        // now is hidden below.
        Prefs.SetInt(_tank + AbilityKey + buttonNumber, 1);
        if (_abilities is { } set)
        {
            set._currentPrimaryAbilityNumber = buttonNumber;
            set.UpdateCurrentAbilities();
        }
        SetAbilityInfo(ability);
        At(_InspectedMarker, slot)?.Active = false;
    }

    /// <summary>Makes the slot on show the tank's basic attack, once the tank's level has reached it.</summary>
    public void SetAbilityToUsable()
    {
        _tankLevel = PanelLevel;
        if (tempAbility < 0 || tempAbility >= allAbilities.Count || _tankLevel < allAbilities[tempAbility].abilityUnlockLevel) return;
        abilityType = "PrimaryAttack";
        Prefs.SetInt(_tank + Abilities.PrimaryAttackKey, tempAbility);
        AbilitiesList.instance?.UpdateCurrentAbilities();
        // Since 4 is not OpenOnBasicAttack, the redraw keeps tempAbility on the slot just chosen.
        SetAbilityIcons(4);
    }
}
