namespace Kelmoria.Game;

/// <summary>
/// The aiming pad: a drag across it turns the camera sideways and tilts the turret. As the ability pad, a tap also fires and a
/// long drag aims a cast.
/// </summary>
public sealed partial class TrackpadJoystick : AbilityStick
{
    const float ReferenceWidth = 2000f;
    const float StoppedAimHeight = 0.45f;
    const float CentredOffset = 0.5f, AsideOffset = 0.45f;

    public bool _verticalAim, _isCameraAim, _isCameraOffset;
    public float _vertivalDeadzone;
    public float _verticalSensitivity = 1f;
    public JoystickType joystickType = JoystickType.Aim;

    /// <summary>How far the pointer moved this frame, in pixels.</summary>
    public Vector2 TouchDist;

    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;
    public bool isAbilityJoystick;
    public Vector2 _direction, _startPoint, _YdirectionMaxPoint;
    public float _yMaxDragAreaSize = 0.3f;
    public float _dragYArea;
    public float _normalizedYDrag;
    public float dragDistance;

    /// <summary>Pixels of drag to units of camera axis.</summary>
    public float currentMagnitude;

    public float originalMagnitude;
    public float joystickSensitivityMultiplier = 0.6f;
    public bool _isStopped = true;

    /// <summary>Drive the third-person camera.</summary>
    public bool _3ps;

    public FreeLookCamera? _freeLook;
    public FreeLookAxisDriver? _axisDriver;
    public bool _inputBlockerActive;

    public void TurretAim()
    {
        SetHubModes(noAim: false, cameraAim: false, turretAim: true);
        (_verticalAim, _isCameraAim) = (true, false);
        if (_freeLook is not null) _freeLook.YAxis.Value = StoppedAimHeight;
    }

    public void CameraAim()
    {
        SetHubModes(noAim: false, cameraAim: true, turretAim: false);
        (_verticalAim, _isCameraAim) = (true, true);
    }

    public void NoAim()
    {
        SetHubModes(noAim: true, cameraAim: false, turretAim: false);
        _verticalAim = false;
        if (_freeLook is not null) _freeLook.YAxis.Value = StoppedAimHeight;
    }

    public void AimTrail()
    {
        if (_inputManager is not null) _inputManager.aimTrail = !_inputManager.aimTrail;
    }

    public void CameraOffset()
    {
        if (_freeLook is not null)
        {
            foreach (var rig in _freeLook.Rigs) rig.ScreenX = _isCameraOffset ? CentredOffset : AsideOffset;
        }
        _isCameraOffset = !_isCameraOffset;
    }

    public void UpdateJoystickSensitivity(float value) => currentMagnitude = originalMagnitude * value;

    public void SetupJoystickPosition(Entity image)
    {
        joystickStartPos = image.Position.XY;
        ResetJoystickPosition();
    }

    void SetHubModes(bool noAim, bool cameraAim, bool turretAim)
    {
        if (_inputManager is not { } hub) return;
        (hub.noAim, hub.cameraAim, hub.turretAim) = (noAim, cameraAim, turretAim);
    }
}
