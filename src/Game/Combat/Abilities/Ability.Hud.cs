using System.Text.Json.Serialization;

namespace Kelmoria.Game;

// What the local player's copy of the ability knows of the HUD: its button, its icon, and whether it may fire now.
public abstract partial class Ability
{
    [JsonIgnore] public UIController? _uiController;
    [JsonIgnore] public Image? _abilityImage;
    [JsonIgnore] public Button? _abilityButton;

    public void SetAbilityImageAndButtonUIConnection(Image? image, Button? button) => (_abilityImage, _abilityButton) = (image, button);

    /// <summary>Shows a cooldown of so many seconds on the ability's button.</summary>
    public void AbilityButtonTimer(float seconds) => _uiController?.StartCooldownOnButton((int)abilityType, seconds);

    public void AbilityIconFill(AbilityType type, float amount) => _uiController?.SetAbilityIconFill((int)type, amount);

    /// <summary>
    /// Whether this client may fire the ability now: its owner for a tank, the master for one that belongs to the arena. A cast
    /// that may not go ahead forgets that it was cancelled.
    /// </summary>
    public bool AbilityIsReadyToUse()
    {
        if (readyToUse && !isCanceled && _netView is { } view
            && ((view.IsMine && !view.IsSceneOwned) || (Net.IsMaster && view.IsSceneOwned))) return true;
        isCanceled = false;
        return false;
    }

    public bool CheckAbilityTypeLock() => abilityType == AbilityType.Primary && _playerAbilities is { basicAttackLock: true };

    /// <summary>The ability cast at a place; the family decides what that does.</summary>
    public virtual void CastPosition(Entity transform)
    {
        if (setsInCombatState) _charHealth?.SetCombatState(true);
    }

    public void SetJoystickAbilityLocks(AbilityType type) => SetAbilityLocks([locksBasicAttack]);
}
