namespace Kelmoria.Game;

/// <summary>
/// The battle's hub between the on-screen controls and the keyboard on one side and the player's tank on the other: it keeps
/// the latest drive and aim and raises them as events, which the tank's parts listen to.
/// </summary>
public sealed partial class InputManager : Component
{
    public const string FirstMoveKey = "match_input_first_time";
    public const string FirstAimKey = "camera_pan_first_time";
    const float DefaultTurretLimit = 13f;

    public delegate void OnInputManagerMobileEventDelegate(Vector3 vector);
    public delegate void OnInputManagerButtonPress();
    public delegate void OnInputManagerJoystickEventDelegate(Vector2 vector);

    public Vector2 _movementVector, _aimVector;
    public float _turretAimValue;
    public float _turretAimValueMin = -DefaultTurretLimit, _turretAimValueMax = DefaultTurretLimit;

    public bool usePCControls, useKeyboardMovement;
    public bool useMobileControls = true;

    public bool _isWaitingForFirstTimeMove, _isWaitingForFirstTimeAim;
    public bool noAim, cameraAim, turretAim, aimTrail;

    /// <summary>The joystick events last chosen for drag, start, end and cancel.</summary>
    public OnInputManagerJoystickEventDelegate? d, s, e, c;

    public static InputManager? instance => Singleton<InputManager>.Value;

    /// <summary>The turret's pitch from the aim pad, in degrees.</summary>
    public float turretAimValue => _turretAimValue;

    public void UpdateMovementVector(Vector2 vector)
    {
        NoteFirstInput();
        _movementVector = vector;
    }

    public void UpdateAimVector(Vector3 vector)
    {
        if (_isWaitingForFirstTimeMove) AnalyticsManager.instance?.LogFirstTimeInputInMatch("aim");
        NoteFirstInput();
        _aimVector = new(vector.X, vector.Y);
    }

    public void UpdateTurretAimVector(float newAim)
    {
        NoteFirstInput();
        _turretAimValue = Math.Clamp(_turretAimValue - newAim, _turretAimValueMin, _turretAimValueMax);
    }

    protected override void OnCreate()
    {
        Singleton<InputManager>.Claim(this);
        _isWaitingForFirstTimeMove = !Prefs.Has(FirstMoveKey);
        _isWaitingForFirstTimeAim = !Prefs.Has(FirstAimKey);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.M)) useMobileControls = !useMobileControls;
        var keyboard = Vector3.Zero;
        if (usePCControls)
        {
            keyboard = KeyboardPath();
            MousePath();
        }
        if (useKeyboardMovement) keyboard = KeyboardPath();
        if (useMobileControls) MobilePath(keyboard);
    }

    protected override void OnDisable() => ForgetButtonListeners();

    Vector3 KeyboardPath()
    {
        var keys = new Vector3(Input.Horizontal, 0f, Input.Vertical);
        tempKeyboardUpdateDelegate?.Invoke(keys);
        mobileAimUpdateDelegate?.Invoke(keys);
        return keys;
    }

    void MousePath()
    {
        tempMouseUpdateDelegate?.Invoke(Vector3.Zero);
        if (Input.MouseWentDown) BasicAttackButtonDown();
        if (Input.MouseWentUp) BasicAttackButtonUp();
    }

    // A stick at rest would otherwise undo, later in the same frame, what the keys just drove.
    void MobilePath(Vector3 keyboard)
    {
        if (_movementVector != Vector2.Zero || keyboard == Vector3.Zero)
            mobileMovementUpdateDelegate?.Invoke(new(_movementVector.X, 0f, _movementVector.Y));
        mobileAimUpdateDelegate?.Invoke(new(_aimVector.X, 0f, _aimVector.Y));
    }

    void NoteFirstInput()
    {
        if (!_isWaitingForFirstTimeMove) return;
        Prefs.SetInt(FirstMoveKey, 1);
        _isWaitingForFirstTimeMove = false;
    }
}
