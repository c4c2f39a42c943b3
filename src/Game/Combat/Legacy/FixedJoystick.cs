namespace Kelmoria.Game;

/// <summary>An ability stick: a drag beyond its dead zone aims a cast, and coming back inside it cancels the cast.</summary>
public sealed class FixedJoystick : Joystick
{
    public bool _tutorial;
    public float deadZone = 33f;
    public float cancelDeadZone = 25f;
    public float tempDeadZone;
    public float currentMagnitude;
    public bool _isDragged, wasDragRelease, isCanceled;
    public Vector2 handleSize, handleSizeHalf;
    public AbilityType joystickAbilityType = AbilityType.Primary;
    public InputManager? _inputManager;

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
            if (!_isDragged) (_isDragged, deadZone) = (true, cancelDeadZone);
            inputVector = StickVector(_direction);
            ClampJoystick();
            PlaceHandleByInput();
            _inputManager?.JoystickDrag(_direction, joystickAbilityType);
            return;
        }
        SizeHandle(handleSize);
        PlaceHandle(Vector2.Zero);
        isCanceled = true;
        _inputManager?.CancelJoystickCast(joystickAbilityType, true);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (!isInteractable) return;
        Position = pointer.Position;
        Uncancel(pointer: true, down: false);
        wasDragRelease = false;
    }

    public override void OnPointerUp(Pointer pointer)
    {
        if (!isInteractable) return;
        if (joystickAbilityType == AbilityType.Primary) _inputManager?.BasicAttackPointerUp();
        if (_isDragged)
        {
            wasDragRelease = true;
            inputVector = Vector2.Zero;
            PlaceHandle(Vector2.Zero);
            _isDragged = false;
            deadZone = tempDeadZone;
            SizeHandle(handleSize);
            if (isCanceled) _inputManager?.CancelJoystickCast(joystickAbilityType, true);
            else _inputManager?.JoystickEnd(_direction, joystickAbilityType);
        }
        ResetJoystickPosition();
    }

    public override void OnPointerClick(Pointer pointer) => Press(down: false);

    public override void OnButtonDown(Pointer pointer) => Press(down: true);

    public override void SetInteractable(bool interactable)
    {
        isInteractable = interactable;
        if (!interactable) ResetJoystickPosition();
    }

    public override void ResetJoystickPosition()
    {
        PlaceHandle(Vector2.Zero);
        Position = joystickStartPos;
    }

    protected override void OnFirstFrame()
    {
        cancelDeadZone = deadZone * 0.5f;
        _inputManager = InputManager.instance;
        handleSize = handle?.Find<Box>()?.Size ?? Vector2.Zero;
        handleSizeHalf = handleSize / 2f;
        tempDeadZone = deadZone;
        joystickStartPos = Position;
        if (_tutorial) Entity.Active = false;
    }

    void Press(bool down)
    {
        if (!isInteractable) return;
        if (wasDragRelease)
        {
            wasDragRelease = false;
            return;
        }
        Uncancel(pointer: down, down: !down);
    }

    // Undoes a cancel; a press that is no drag also starts the basic attack, by pointer or by button.
    void Uncancel(bool pointer, bool down)
    {
        if (isCanceled)
        {
            isCanceled = false;
            _inputManager?.CancelJoystickCast(joystickAbilityType, false);
            return;
        }
        _inputManager?.CancelJoystickCast(joystickAbilityType, false);
        if (_isDragged || joystickAbilityType != AbilityType.Primary) return;
        if (pointer) _inputManager?.BasicAttackPointerDown();
        else if (down) _inputManager?.BasicAttackButtonDown();
    }

    void SizeHandle(Vector2 size)
    {
        if (handle?.Find<Box>() is { } box) box.Size = size;
    }
}
