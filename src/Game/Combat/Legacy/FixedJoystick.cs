/*
 * Turns one finger's press, drag and release into ability calls on the input hub. A press moves
 * the stick under the finger, so drag offsets are measured from the touch point; a release reports
 * the cast as ended or cancelled and sends the stick home. deadZone changes during a drag: it
 * starts at its full size, shrinks to cancelDeadZone once crossed, and is restored from
 * tempDeadZone on release.
 */
namespace Kelmoria.Game;

/// <summary>An ability stick: a drag beyond its dead zone aims a cast, and coming back inside it cancels the cast.</summary>
public sealed class FixedJoystick : AbilityStick
{
    public bool _tutorial;
    public float currentMagnitude;
    public Vector2 handleSize, handleSizeHalf;

    /// <summary>The pointer's offset from the stick, in pixels.</summary>
    public Vector2 _direction;

    public override void OnDrag(Pointer pointer)
    {
        if (!isInteractable) return;
        _direction = pointer.Position - Position;
        currentMagnitude = _direction.Length();
        if (currentMagnitude > deadZone)
        {
            isCanceled = false;
            SizeHandle(handleSizeHalf);
            // The smaller zone stops the cast from flickering at the edge. With a dead zone of 40,
            // aiming starts beyond 40 pixels, but the finger must come back to 20 or less to
            // cancel.
            if (!_isDragged) (_isDragged, deadZone) = (true, cancelDeadZone);
            inputVector = StickVector(_direction);
            ClampJoystick();
            PlaceHandleByInput();
            // Listeners get the raw offset in pixels, not clamped to an axis or to length one;
            // inputVector serves only to place the handle.
            _inputManager?.JoystickDrag(_direction, joystickAbilityType);
            return;
        }
        SizeHandle(handleSize);
        PlaceHandle(Vector2.Zero);
        isCanceled = true;
        // Raised again at each drag event inside the zone, so listeners must accept repeated
        // cancels.
        _inputManager?.CancelJoystickCast(joystickAbilityType, true);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (!isInteractable) return;
        Position = pointer.Position;
        Press(pointer: true, down: false);
        wasDragRelease = false;
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (!isInteractable) return;
        if (joystickAbilityType == AbilityType.Primary) _inputManager?.BasicAttackPointerUp();
        if (_isDragged)
        {
            EndDrag();
            // Without this the next press would start aiming at the smaller cancel distance.
            deadZone = tempDeadZone;
            SizeHandle(handleSize);
            if (isCanceled) _inputManager?.CancelJoystickCast(joystickAbilityType, true);
            else _inputManager?.JoystickEnd(_direction, joystickAbilityType);
        }
        ResetJoystickPosition();
    }

    public override void OnPointerClick(Pointer pointer) => Click(down: false);

    public override void OnButtonDown(Pointer pointer) => Click(down: true);

    protected override void OnFirstFrame()
    {
        // Both this and tempDeadZone must be read before the first drag, which overwrites
        // deadZone.
        cancelDeadZone = deadZone * 0.5f;
        _inputManager = InputManager.instance;
        handleSize = handle?.Find<Box>()?.Size ?? Vector2.Zero;
        handleSizeHalf = handleSize / 2f;
        tempDeadZone = deadZone;
        joystickStartPos = Position;
        if (_tutorial) Entity.Active = false;
    }

    void Click(bool down)
    {
        if (!isInteractable || TakeDragRelease()) return;
        // A pointer click ends up as the basic attack's button down, and a button down as its
        // pointer down.
        Press(pointer: down, down: !down);
    }

    // Undoes a cancel; a press that is no drag also starts the basic attack, by pointer or by button.
    void Press(bool pointer, bool down)
    {
        if (Uncancel() || !PressFires) return;
        if (pointer) _inputManager?.BasicAttackPointerDown();
        else if (down) _inputManager?.BasicAttackButtonDown();
    }

    void SizeHandle(Vector2 size)
    {
        if (handle?.Find<Box>() is { } box) box.Size = size;
    }
}
