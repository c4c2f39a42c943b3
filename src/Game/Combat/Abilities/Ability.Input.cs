/*
 * Attaches the ability's cast methods to InputManager's static basic-attack events and detaches
 * them again. RegisterToInputManager fills the handler fields and subscribes them;
 * UnRegisterFromInputManager removes those same handlers. The calls must pair up: a second
 * registration in a row would run each cast method twice per event, and the static events keep the
 * ability reachable until its handlers are removed.
 */
using System.Text.Json.Serialization;

namespace Kelmoria.Game;

// The local player's basic attack hears the input hub's basic-attack events.
public abstract partial class Ability
{
    /// <summary>
    /// Copy() clones these fields too, so a copy has to be made before its source registers;
    /// otherwise ??= would keep handlers that call the source.
    /// </summary>
    [JsonIgnore] InputManager.OnInputManagerButtonPress? pointerDown, pointerUp, buttonDown, buttonUp;
    [JsonIgnore] InputManager.OnInputManagerJoystickEventDelegate? dragged, ended, started, cancelled, uncancelled;

    public void RegisterToInputManager()
    {
        if (abilityType != AbilityType.Primary) return;
        pointerDown ??= CastAbilityPointerDown;
        pointerUp ??= CastAbilityPointerUp;
        buttonDown ??= CastAbilityButtonDown;
        buttonUp ??= CastAbilityButtonUp;
        dragged ??= CastAbilityJoystickDragged;
        ended ??= CastAbilityJoystickEnd;
        started ??= CastAbilityJoystickDragStart;
        cancelled ??= CancelCasting;
        uncancelled ??= UncancelCasting;
        InputManager.basicAttackPointerDownDelegate += pointerDown;
        InputManager.basicAttackPointerUpDelegate += pointerUp;
        InputManager.basicAttackButtonDownDelegate += buttonDown;
        InputManager.basicAttackButtonUpDelegate += buttonUp;
        InputManager.basicAttackJoystickDragDelegate += dragged;
        InputManager.basicAttackJoystickEndDelegate += ended;
        InputManager.basicAttackJoystickStartDelegate += started;
        InputManager.cancelAbilityBasicAttackDelegate += cancelled;
        InputManager.uncancelAbilityBasicAttackDelegate += uncancelled;
    }

    public void UnRegisterFromInputManager()
    {
        Log.Info($"UnRegisterFromInputManager {abilityType}");
        // A null pointerDown stands for all nine handlers, which are set together, and means that
        // nothing was registered. The fields stay set after removal, so a later registration
        // reuses them.
        if (abilityType != AbilityType.Primary || pointerDown is null) return;
        InputManager.basicAttackPointerDownDelegate -= pointerDown;
        InputManager.basicAttackPointerUpDelegate -= pointerUp;
        InputManager.basicAttackButtonDownDelegate -= buttonDown;
        InputManager.basicAttackButtonUpDelegate -= buttonUp;
        InputManager.basicAttackJoystickDragDelegate -= dragged;
        InputManager.basicAttackJoystickEndDelegate -= ended;
        InputManager.basicAttackJoystickStartDelegate -= started;
        InputManager.cancelAbilityBasicAttackDelegate -= cancelled;
        InputManager.uncancelAbilityBasicAttackDelegate -= uncancelled;
    }
}
