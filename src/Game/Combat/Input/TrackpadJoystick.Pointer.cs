/*
 * Polls the pressed pointer once a frame and turns its movement into camera, turret and ability
 * input. OnPointerDown records which pointer to follow, OnFrame calls Follow while it is held, and
 * OnPointerUp decides whether the gesture was a cancel, a drag or a tap. A zero _startPoint means
 * that no start has been taken yet, so the next Follow takes one. On an ability pad, crossing the
 * dead zone raises JoystickStart once, and only after that do drag events reach the hub.
 */
namespace Kelmoria.Game;

// Following the finger or the mouse across the pad, and what a press, a drag and a release raise.
public sealed partial class TrackpadJoystick
{
    // While the player's own tank is a wreck, the pad neither aims nor fires.
    static bool LocalPlayerIsDead => GamemodeController.instance?._localPlayerTransform?.Find<NetPlayerManager>() is { characterDead: true };

    public override void OnPointerDown(Pointer pointer)
    {
        (Pressed, PointerId, PointerOld) = (true, pointer.Id, pointer.Position);
        if (!IsAbilityPad) return;
        PlaceHandle(_startPoint - Position);
        RaiseUncancel(down: true);
        wasDragRelease = false;
    }

    public override void OnDrag(Pointer pointer)
    {
        // X is this frame's scaled movement, while Y is the share of the drag area covered since
        // the start, from 0 to 1. Both were worked out by the last Follow.
        if (_isDragged) _inputManager?.JoystickDrag(new(TouchDist.X * currentMagnitude, _normalizedYDrag), joystickAbilityType);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        Pressed = false;
        _startPoint = Vector2.Zero;
        // The blocker was set by a frame in which the pad was held while the player was dead. That
        // whole press is then dropped: the drag ends and no attack or cast is raised, even if the
        // player is alive again by now.
        if (_inputBlockerActive)
        {
            _inputBlockerActive = false;
            EndDrag();
            return;
        }
        if (!IsAbilityPad) return;
        if (isCanceled)
        {
            EndDrag();
            isCanceled = false;
            _inputManager?.CancelJoystickCast(joystickAbilityType, true);
        }
        else if (_isDragged)
        {
            if (joystickAbilityType == AbilityType.Primary) _inputManager?.BasicAttackPointerUp();
            EndDrag();
            _inputManager?.JoystickEnd(Vector2.Zero, joystickAbilityType);
        }
        else if (joystickAbilityType == AbilityType.Primary) _inputManager?.BasicAttackButtonUp();
    }

    public override void OnPointerClick(Pointer pointer)
    {
        Log.Info("Pointer click event.");
        Press(click: true);
    }

    public override void OnButtonDown(Pointer pointer) => Press(click: false);

    protected override void OnFirstFrame()
    {
        _inputManager = InputManager.instance;
        if (isAbilityJoystick) MeasureDragArea();
        if (_3ps) TakeCamera();
        // Scales by screen width so that a drag over the same share of any screen turns the camera
        // equally. A screen 1000 pixels wide gives 2000 / 1000 = 2, and with the multiplier of 0.6
        // a magnitude of 1.2.
        originalMagnitude = ReferenceWidth / Screen.Size.X;
        currentMagnitude = originalMagnitude * joystickSensitivityMultiplier;
        // Needs the hub and the camera fetched above: without them the hub's mode flags and the
        // camera height are silently left as they are.
        TurretAim();
        CameraOffset();
        // CameraOffset flips this flag after placing the rigs. Pinning it to true makes the next
        // call centre them.
        _isCameraOffset = true;
    }

    protected override void OnFrame()
    {
        if (Pressed && !LocalPlayerIsDead)
        {
            if (!isInteractable) return;
            Follow();
            return;
        }
        TouchDist = Vector2.Zero;
        if (Pressed) _inputBlockerActive = true;
        else if (!_isStopped)
        {
            // Runs once after a release, with TouchDist at zero, so that the camera axes do not
            // keep the last drag's value and go on turning.
            UpdateInputManager();
            _isStopped = true;
        }
        if (isAbilityJoystick) _startPoint = Vector2.Zero;
    }

    /// <summary>Feeds this frame's drag to the camera and the turret.</summary>
    public void UpdateInputManager()
    {
        if (joystickType != JoystickType.Aim)
        {
            Log.Warning($"Trackpad joystick somehow not 'Aim', type was: {joystickType} on Trackpad: {Entity.Name}");
            return;
        }
        if (_3ps && _freeLook is not null) _freeLook.XAxis.InputAxisValue = TouchDist.X * currentMagnitude;
        if (!_verticalAim) return;
        // The hub subtracts this amount from the pitch and clamps the result. With sensitivity 1
        // and magnitude 0.6, a 10 pixel move towards larger Y lowers the pitch by 6 degrees.
        if (!_isCameraAim) _inputManager?.UpdateTurretAimVector(_verticalSensitivity * currentMagnitude * TouchDist.Y);
        else if (_freeLook is not null) _freeLook.YAxis.InputAxisValue = currentMagnitude * TouchDist.Y;
    }

    bool IsAbilityPad => isAbilityJoystick && isInteractable;

    void TakeCamera()
    {
        _freeLook ??= CameraManager.instance?.freeLookCamera ?? Scenes.Find<FreeLookCamera>();
        _axisDriver ??= _freeLook?.Entity.Find<FreeLookAxisDriver>();

        // The pad hands the driver what to turn by; axes that read a named input of their own would ignore it.
        if (_axisDriver is not null) _axisDriver.xAxis.Name = _axisDriver.yAxis.Name = "";
    }

    void Follow()
    {
        var position = Input.TouchOrMouse(PointerId).Position;
        // The difference must be taken before PointerOld is overwritten on the next line, or it
        // would always be zero.
        TouchDist = position - PointerOld;
        PointerOld = position;
        if (_startPoint == Vector2.Zero) (_isStopped, _startPoint) = (false, PointerOld);
        dragDistance = Vector2.Distance(_startPoint, PointerOld);
        // With a drag area of 300 pixels, moving 150 towards larger Y gives 0.5. Movement the
        // other way clamps to 0, and an area of zero also gives 0 instead of dividing by it.
        _normalizedYDrag = _dragYArea > 0f ? Maths.Clamp01((PointerOld.Y - _startPoint.Y) / _dragYArea) : 0f;
        if (isAbilityJoystick && !_isDragged && dragDistance >= deadZone)
        {
            _isDragged = true;
            _inputManager?.JoystickStart(Vector2.Zero, joystickAbilityType);
        }
        UpdateInputManager();
    }

    void MeasureDragArea()
    {
        joystickStartPos = Position;
        var height = Screen.Size.Y;
        var start = joystickStartPos.Y / height;
        // Keeps the area on the screen. A pad at 0.8 of the height with a size of 0.3 would end at
        // 1.1, so the size becomes 0.2; on a screen 1000 pixels high the area is then 200 pixels.
        if (start + _yMaxDragAreaSize > 1f)
        {
            Log.Info("Trackpad Y max distance over screen, limiting to top");
            _yMaxDragAreaSize = 1f - start;
        }
        _YdirectionMaxPoint = new(joystickStartPos.X, (start + _yMaxDragAreaSize) * height);
        _dragYArea = _YdirectionMaxPoint.Y - joystickStartPos.Y;
    }

    void Press(bool click)
    {
        if (!IsAbilityPad || TakeDragRelease()) return;
        // A press that undoes a cancel does only that and starts no attack.
        if (RaiseUncancel(down: !click)) return;
        if (click && PressFires) _inputManager?.BasicAttackButtonDown();
    }

    // Undoes a cancel; a press that is no drag also starts the basic attack. True when there was a cancel to undo.
    bool RaiseUncancel(bool down)
    {
        var wasCanceled = Uncancel();
        if (!wasCanceled && down && PressFires) _inputManager?.BasicAttackPointerDown();
        return wasCanceled;
    }
}
