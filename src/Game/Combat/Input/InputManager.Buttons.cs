/*
 * Forwards presses and stick moves from the controls to whatever listens to the matching event. A
 * button method reads its event at the moment of the call and passes it to CallButtonDelegate; the
 * stick methods go through the fields s, d, e and c and then CallJoystickDelegate. With no
 * listener these two callers log a warning and carry on, so a control may be pressed before a tank
 * has subscribed.
 */
namespace Kelmoria.Game;

// What the on-screen buttons and the ability joysticks call.
public sealed partial class InputManager
{
    public void BasicAttackPointerDown() => CallButtonDelegate(basicAttackPointerDownDelegate);
    public void BasicAttackPointerUp() => CallButtonDelegate(basicAttackPointerUpDelegate);
    public void BasicAttackButtonDown() => CallButtonDelegate(basicAttackButtonDownDelegate);
    public void BasicAttackButtonUp() => CallButtonDelegate(basicAttackButtonUpDelegate);
    public void SkillOnePointerDown() => CallButtonDelegate(abilityOnePointerDownDelegate);
    public void SkillOnePointerUp() => CallButtonDelegate(abilityOnePointerUpDelegate);
    public void SkillOneButtonDown() => CallButtonDelegate(abilityOneButtonDownDelegate);
    public void SkillOneButtonUp() => CallButtonDelegate(abilityOneButtonUpDelegate);
    public void SkillTwoPointerDown() => CallButtonDelegate(abilityTwoPointerDownDelegate);
    public void SkillTwoPointerUp() => CallButtonDelegate(abilityTwoPointerUpDelegate);
    public void SkillTwoButtonDown() => CallButtonDelegate(abilityTwoButtonDownDelegate);
    public void SkillTwoButtonUp() => CallButtonDelegate(abilityTwoButtonUpDelegate);

    public void BasicAttackPressed()
    {
        // With no listener this returns silently, whereas the other buttons log a warning.
        if (attackButtonPressed is not { } attack) return;
        Log.Info("Attacking!");
        attack();
    }

    public void JoystickStart(Vector2 joystickDir, AbilityType joystickType)
    {
        // Starting a stick counts as the player's first input. NoteFirstInput stores the
        // preference once and returns at once on later calls.
        NoteFirstInput();
        // The event is read afresh at each primary start because delegates are immutable: a copy
        // kept from an earlier call would miss listeners added since.
        if (joystickType == AbilityType.Primary) s = basicAttackJoystickStartDelegate;
        CallJoystickDelegate(s, joystickDir);
    }

    public void JoystickDrag(Vector2 joystickDir, AbilityType joystickType)
    {
        if (joystickType == AbilityType.Primary) d = basicAttackJoystickDragDelegate;
        CallJoystickDelegate(d, joystickDir);
    }

    public void JoystickEnd(Vector2 joystickDir, AbilityType joystickType)
    {
        if (joystickType == AbilityType.Primary) e = basicAttackJoystickEndDelegate;
        CallJoystickDelegate(e, joystickDir);
    }

    public void CancelJoystickCast(AbilityType joystickType, bool cancel)
    {
        // For the primary attack, true picks the cancel event and false the uncancel event. Either
        // is called with a zero vector, so listeners must not read a direction from it.
        if (joystickType == AbilityType.Primary) c = cancel ? cancelAbilityBasicAttackDelegate : uncancelAbilityBasicAttackDelegate;
        CallJoystickDelegate(c, Vector2.Zero);
    }

    public static void CallButtonDelegate(OnInputManagerButtonPress? button)
    {
        if (button is null) Log.Warning("Tried calling a button delegate event, but listeners didn't exist! ");
        else button();
    }

    public static void CallJoystickDelegate(OnInputManagerJoystickEventDelegate? joystick, Vector2 direction)
    {
        if (joystick is null) Log.Warning("Tried calling a joystick delegate event, but listeners didn't exist!");
        else joystick(direction);
    }

    public static void CallJoystickDelegate(OnInputManagerJoystickEventDelegate? joystick)
    {
        if (joystick is null) Log.Warning("Tried calling a joystick cancel event, but listeners didn't exist!");
        else joystick(Vector2.Zero);
    }
}
