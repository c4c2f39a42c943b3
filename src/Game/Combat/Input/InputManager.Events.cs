/*
 * Keeps the listeners of the hub's events in one InputEvents object per world and exposes each
 * slot as a static property. Subscribing with += reads the slot through the getter, combines the
 * delegates and writes the result back through the setter, so no instance of the hub is needed.
 * The button and stick properties are fixed indexes into arrays, and an index must stay the same
 * in a property's getter and setter and be used by no other property. Disabling the hub empties
 * two of those arrays in one go.
 */
namespace Kelmoria.Game;

// The events that the hub raises. They are static so that a tank can listen before the hub exists; their storage is the
// world's, and a listener removes itself when it is disabled.
public sealed partial class InputManager
{
    /// <summary>
    /// Raised from the hub's frame with the stick's X and Y moved to X and Z. It is skipped only
    /// when the stick is at rest while keys are driving, so listeners also receive zero vectors.
    /// </summary>
    public static OnInputManagerMobileEventDelegate? mobileMovementUpdateDelegate { get => Hub.mobileMovement; set => Hub.mobileMovement = value; }
    /// <summary>
    /// Both the keyboard path and the mobile path raise this, so a listener can be called several
    /// times in one frame with different vectors, zero included.
    /// </summary>
    public static OnInputManagerMobileEventDelegate? mobileAimUpdateDelegate { get => Hub.mobileAim; set => Hub.mobileAim = value; }
    public static OnInputManagerMobileEventDelegate? tempKeyboardUpdateDelegate { get => Hub.keyboard; set => Hub.keyboard = value; }
    /// <summary>
    /// Raised with a zero vector; it tells listeners that the mouse path ran, not where the mouse
    /// is.
    /// </summary>
    public static OnInputManagerMobileEventDelegate? tempMouseUpdateDelegate { get => Hub.mouse; set => Hub.mouse = value; }

    /// <summary>
    /// Button slots come in groups of four: basic attack from 0, ability one from 4, ability two
    /// from 8. Within a group the order is pointer down, pointer up, button down, button up, so
    /// ability two's button down is 8 + 2 = 10.
    /// </summary>
    public static OnInputManagerButtonPress? basicAttackPointerDownDelegate { get => Hub.Buttons[0]; set => Hub.Buttons[0] = value; }
    public static OnInputManagerButtonPress? basicAttackPointerUpDelegate { get => Hub.Buttons[1]; set => Hub.Buttons[1] = value; }
    public static OnInputManagerButtonPress? basicAttackButtonDownDelegate { get => Hub.Buttons[2]; set => Hub.Buttons[2] = value; }
    public static OnInputManagerButtonPress? basicAttackButtonUpDelegate { get => Hub.Buttons[3]; set => Hub.Buttons[3] = value; }
    public static OnInputManagerButtonPress? abilityOnePointerDownDelegate { get => Hub.Buttons[4]; set => Hub.Buttons[4] = value; }
    public static OnInputManagerButtonPress? abilityOnePointerUpDelegate { get => Hub.Buttons[5]; set => Hub.Buttons[5] = value; }
    public static OnInputManagerButtonPress? abilityOneButtonDownDelegate { get => Hub.Buttons[6]; set => Hub.Buttons[6] = value; }
    public static OnInputManagerButtonPress? abilityOneButtonUpDelegate { get => Hub.Buttons[7]; set => Hub.Buttons[7] = value; }
    public static OnInputManagerButtonPress? abilityTwoPointerDownDelegate { get => Hub.Buttons[8]; set => Hub.Buttons[8] = value; }
    public static OnInputManagerButtonPress? abilityTwoPointerUpDelegate { get => Hub.Buttons[9]; set => Hub.Buttons[9] = value; }
    public static OnInputManagerButtonPress? abilityTwoButtonDownDelegate { get => Hub.Buttons[10]; set => Hub.Buttons[10] = value; }
    public static OnInputManagerButtonPress? abilityTwoButtonUpDelegate { get => Hub.Buttons[11]; set => Hub.Buttons[11] = value; }
    public static OnInputManagerButtonPress? attackButtonPressed { get => Hub.attackPressed; set => Hub.attackPressed = value; }

    /// <summary>
    /// Stick slots come in groups of three: drag from 0, end from 3, start from 6, cancel from 9.
    /// The first three groups run basic attack, ability one, ability two.
    /// </summary>
    public static OnInputManagerJoystickEventDelegate? basicAttackJoystickDragDelegate { get => Hub.Sticks[0]; set => Hub.Sticks[0] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityOneJoystickDragDelegate { get => Hub.Sticks[1]; set => Hub.Sticks[1] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityTwoJoystickDragDelegate { get => Hub.Sticks[2]; set => Hub.Sticks[2] = value; }
    public static OnInputManagerJoystickEventDelegate? basicAttackJoystickEndDelegate { get => Hub.Sticks[3]; set => Hub.Sticks[3] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityOneJoystickEndDelegate { get => Hub.Sticks[4]; set => Hub.Sticks[4] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityTwoJoystickEndDelegate { get => Hub.Sticks[5]; set => Hub.Sticks[5] = value; }
    public static OnInputManagerJoystickEventDelegate? basicAttackJoystickStartDelegate { get => Hub.Sticks[6]; set => Hub.Sticks[6] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityOneJoystickStartDelegate { get => Hub.Sticks[7]; set => Hub.Sticks[7] = value; }
    public static OnInputManagerJoystickEventDelegate? abilityTwoJoystickStartDelegate { get => Hub.Sticks[8]; set => Hub.Sticks[8] = value; }
    /// <summary>
    /// The cancel group has its own order: ability one, ability two, and the basic attack last, at
    /// 11. The uncancel slots follow the same order.
    /// </summary>
    public static OnInputManagerJoystickEventDelegate? cancelAbilityOneDelegate { get => Hub.Sticks[9]; set => Hub.Sticks[9] = value; }
    public static OnInputManagerJoystickEventDelegate? cancelAbilityTwoDelegate { get => Hub.Sticks[10]; set => Hub.Sticks[10] = value; }
    public static OnInputManagerJoystickEventDelegate? cancelAbilityBasicAttackDelegate { get => Hub.Sticks[11]; set => Hub.Sticks[11] = value; }
    public static OnInputManagerJoystickEventDelegate? uncancelAbilityOneDelegate { get => Hub.Uncancels[0]; set => Hub.Uncancels[0] = value; }
    public static OnInputManagerJoystickEventDelegate? uncancelAbilityTwoDelegate { get => Hub.Uncancels[1]; set => Hub.Uncancels[1] = value; }
    public static OnInputManagerJoystickEventDelegate? uncancelAbilityBasicAttackDelegate { get => Hub.Uncancels[2]; set => Hub.Uncancels[2] = value; }

    /// <summary>
    /// Looked up at each access and not cached in a static field, which would keep pointing at one
    /// world's listeners after a change of world.
    /// </summary>
    static InputEvents Hub => World.Shared<InputEvents>();

    // Disabling the hub forgets the listeners of the button, joystick and cancel events; the others keep theirs.
    static void ForgetButtonListeners()
    {
        // Clearing sets the slots to null, so a later press logs the missing listener warning
        // until someone subscribes again. Uncancel listeners sit in an array of their own and are
        // not touched.
        Array.Clear(Hub.Buttons);
        Array.Clear(Hub.Sticks);
    }

    /// <summary>The listeners of the hub's events, one set for each world.</summary>
    sealed class InputEvents
    {
        public OnInputManagerMobileEventDelegate? mobileMovement, mobileAim, keyboard, mouse;
        public OnInputManagerButtonPress? attackPressed;
        /// <summary>
        /// The lengths match the highest index used above plus one; a property for a new slot needs
        /// a longer array, or its first access throws.
        /// </summary>
        public readonly OnInputManagerButtonPress?[] Buttons = new OnInputManagerButtonPress?[12];
        public readonly OnInputManagerJoystickEventDelegate?[] Sticks = new OnInputManagerJoystickEventDelegate?[12];
        public readonly OnInputManagerJoystickEventDelegate?[] Uncancels = new OnInputManagerJoystickEventDelegate?[3];
    }
}
