namespace Kelmoria.Game;

// Which events the tank listens to, and the speed it is given, as it comes to life.
public sealed partial class CharacterMovement
{
    bool IsMine => _netView is { IsMine: true };

    bool IsOwnHumanTank => IsMine && !isNPC;

    /// <summary>Whether this client drives the tank: it acts for it, or the tank is nobody else's, out of any network.</summary>
    bool DrivesHere => _netView is not { IsMine: false };

    /// <summary>A bot's tank on the client that runs its brain.</summary>
    bool IsDrivenBot => isNPC && Net.IsMaster;

    bool IsDead => _netPlayerManager is { characterDead: true };

    protected override void OnCreate()
    {
        _avatarView ??= Entity.Find<NetAvatarView>();
        _rigidbody ??= Entity.Find<Rigidbody>();
        _netView ??= Entity.Find<NetView>();
        _netPlayerManager ??= Entity.Find<NetPlayerManager>();
        audioHandler ??= Entity.Find<AvatarAudioHandler>();
        _visualTransform ??= Entity;
    }

    protected override void OnEnable()
    {
        m_firstTake = true;
        _lastRotationVector = Vector3.Zero;
        if (IsOwnHumanTank)
        {
            InputManager.mobileMovementUpdateDelegate += SetMovement;
            InputManager.tempKeyboardUpdateDelegate += SetMovement;
            GiveHubTurretLimits();
        }
        lerpRotation = IsDrivenBot || !IsMine;
        isHighRev = false;
        lastMovementSpeed = 0f;
        turning = false;
        downDir = new(0f, -0.2f, 0f);
        if (_inverseAim) _adjustmentModifier = -1;
    }

    protected override void OnDisable()
    {
        if (!IsOwnHumanTank) return;
        InputManager.mobileMovementUpdateDelegate -= SetMovement;
        InputManager.tempKeyboardUpdateDelegate -= SetMovement;
    }

    protected override void OnFirstFrame()
    {
        _inputManager = InputManager.instance;
        if (IsOwnHumanTank) GiveHubTurretLimits();
        // Without the saved profile a tank keeps the speed it was built with.
        var speed = isNPC ? BotSpeed
            : Singleton<SaveLoadManager>.Value?.LoadTankSpeed(_netPlayerManager?.tankModel ?? default) ?? startMaximumVelocity;
        if (IsOwnHumanTank)
        {
            _cameraController = (CameraManager.instance?.mainCamera ?? Camera.Main)?.Entity;
            if (_cameraController is not null) _lastMovementVector = _cameraController.Forward;
        }
        savedStartVelocity = speed;
        SetCap(speed);
    }

    void GiveHubTurretLimits()
    {
        if (InputManager.instance is not { } hub) return;
        (hub._turretAimValueMax, hub._turretAimValueMin) = (_turretMaxAngle, _turretMinAngle);
    }
}
