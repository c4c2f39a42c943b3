/*
 * Holds the tank's tuning and state, and the calls through which input, abilities and the network
 * steer it. SetMovement stores the drive input, and the physics step turns it into pushes and
 * rotation. Each change of the speed limit goes through SetCap, measured from savedStartVelocity,
 * which is filled in on the first frame. Of all this state the stream carries only the turret's
 * rotation, written by one client and applied by the others.
 */
namespace Kelmoria.Game;

/// <summary>Drives a tank: turns its hull towards where it travels, aims its turret and pushes its body by the drive input.</summary>
public sealed partial class CharacterMovement : Component, IStreamed
{
    /// <summary>
    /// Serves two measures: the length of the drive input, and the speed below which the hull keeps
    /// its heading.
    /// </summary>
    const float DeadZone = 0.05f;
    const float BotSpeed = 1.4f;
    const float StoppedSpeed = 0.1f;
    const float FloorTilt = 0.45f;
    /// <summary>
    /// Degrees turned between two physics steps, not an angle to the target, like HardTurnAngle
    /// below.
    /// </summary>
    const float SlightestTurn = 2f;
    const float HardTurnAngle = 130f;
    const float HardTurnValue = 300f;
    const float HardTurnSeconds = 0.75f;
    const float KnockbackSeconds = 0.2f;

    public NetPlayerManager? _netPlayerManager;

    /// <summary>The tank's engine and track sounds; the tank's own when not set.</summary>
    public AvatarAudioHandler? audioHandler;
    public string _avatarPrefix = "";
    public PlayerMovementState currentMovementState = PlayerMovementState.Stopped;
    public NetAvatarView? _avatarView;
    public InputManager? _inputManager;

    /// <summary>
    /// The speeds here and in the next two fields are push strengths; the real limit on how fast
    /// the tank travels is maximumVelocity.
    /// </summary>
    public float maxMovementSpeed = 930f;
    public float maxTurningSpeed = 450f;
    public float movementSpeed = 5f;
    public float lastMovementSpeed;
    public float maximumVelocity = 10f;
    /// <summary>
    /// SetCap overwrites this along with maximumVelocity, so it doesn't keep the starting value;
    /// savedStartVelocity does.
    /// </summary>
    public float startMaximumVelocity = 10f;
    public float savedStartVelocity;
    public float velocityLerpSpeed = 1.2f;
    public float accelerationSpeed, turnDecelerationSpeed, decelerationSpeed;
    public float friction = 0.8f;
    public bool turning;
    /// <summary>
    /// The hull's turn in degrees since the last step, or HardTurnValue as a hard turn begins;
    /// Drive multiplies its braking by it.
    /// </summary>
    public float turnValueMultiplier;
    public bool hardTurn;
    public bool normalizeMovementAxes = true;
    /// <summary>
    /// When off, SetMovement pushes at once, once per call, and OnStep's checks for ownership,
    /// death and fullStop don't apply to that push.
    /// </summary>
    public bool updateMovementEveryFrame = true;
    public bool isHighRev;
    public bool lerpRotation = true;
    public float rotationSpeed = 5f;
    public float turretRotationSpeed = 5f;

    /// <summary>
    /// Must stay the square of maximumVelocity, since HandleMovement compares with this one and
    /// cuts to the other; change both through SetCap.
    /// </summary>
    public float _maximumVelocitySqr;
    /// <summary>
    /// Holds the squared speed despite its name: 9 means 3 units per second. GetCurrentVelocity
    /// gives the plain speed.
    /// </summary>
    public float _currentVelocity;
    public Vector3 _movementVector, _lastMovementVector, _lastForwardVector, _lastRotationVector;
    public Vector3 _aimVector, _lastAimVector, _aimVectorWorld;
    public bool _allowMovement = true, _allowRotation = true;
    public bool canDash = true;
    public bool _velocityUsingCurve;
    public float dashSpeed = 10f;

    /// <summary>The hull's visual, which turns; the tank's own entity when not set.</summary>
    public Entity? _visualTransform;

    public Rigidbody? _rigidbody;

    /// <summary>The wreck's body, pushed at death.</summary>
    public Rigidbody? _ragdollRigidbody;

    public Vector3 _lastRagdollForce;
    public float _lastRagdollSpeed;
    public bool isNPC, fullStop, isMinion;
    public NetView? _netView;

    /// <summary>The drive input is relative to the camera.</summary>
    public bool _3rdPerson;

    public bool _cameraAim;
    public Entity? _cameraController;
    public Entity? _turret;
    public Entity? _turretShootPoint;
    public bool isTank;
    public bool m_firstTake = true;
    public float m_Angle;
    /// <summary>
    /// The last rotation received, towards which RotateTurret eases the turret of another player's
    /// tank.
    /// </summary>
    public Quaternion m_NetworkRotation = Quaternion.Identity;

    /// <summary>Where the four ground rays start.</summary>
    public Entity? backLeft, backRight, frontLeft, frontRight;

    public LayerMask groundColliderMask;
    public Vector3 upDir = Vector3.Up;
    public Vector3 downDir = new(0f, -0.2f, 0f);
    public float _turretMaxAngle = 13f, _turretMinAngle = -13f;
    public bool _turretAim;
    public bool _inverseAim;
    /// <summary>
    /// Multiplies the turret's pitch; OnEnable sets it to -1 for inverted aim.
    /// </summary>
    public int _adjustmentModifier = 1;
    public float _angleAdjustment;
    public float completion, timeStartedLerping, timeSinceStart;

    public void SetMovement(Vector3 movement)
    {
        // Only a non-zero input is remembered, so after a release the last direction is still
        // known.
        if (_movementVector != Vector3.Zero) _lastMovementVector = _movementVector;
        _movementVector = movement;
        if (!updateMovementEveryFrame) HandleMovement();
    }

    /// <summary>
    /// Goes in as ordinary drive input, so the tank also moves that way unless movement is locked.
    /// </summary>
    public void ForceRotation(Vector3 rotation) => SetMovement(rotation);

    public void SetMaximumVelocity(float velocity) => SetCap(velocity);

    public void AddToMaximumVelocity(float added)
    {
        Log.Info($"Speed: {added}");
        // Counted from the saved speed, so bonuses replace each other: from 10, adding 3 gives 13,
        // and adding 2 afterwards gives 12, not 15. A heavy slowdown stops at 1, so the tank can
        // still move.
        SetCap(MathF.Max(1f, savedStartVelocity + added));
    }

    public void ResetMaximumVelocity() => SetCap(savedStartVelocity);

    public float GetCurrentVelocity() => _rigidbody?.Velocity.Length() ?? 0f;

    public void ResetVelocity()
    {
        if (_rigidbody is not null) _rigidbody.Velocity = Vector3.Zero;
        // Marking it stopped lets ShiftGear drop the engine sound on its next pass. movementSpeed
        // is left alone, so driving on resumes with the strength already built up.
        currentMovementState = PlayerMovementState.Stopped;
    }

    public void SetKinematic(bool kinematic)
    {
        if (_rigidbody is null) return;
        _rigidbody.IsKinematic = kinematic;
        // Continuous detection keeps a fast body from passing through thin colliders, and is
        // switched on only while physics moves the body.
        _rigidbody.ContinuousCollision = !kinematic;
    }

    public void AllowMovement(bool allow) => _allowMovement = allow;

    public void AllowRotation(bool allow) => _allowRotation = allow;

    public void AddImpulseForceToRigidbody(Vector3 direction, float speed) => _rigidbody?.AddForce(direction * speed, ForceMode.Impulse);

    public void AddImpulseForceToRagdoll(Vector3 direction, float speed)
    {
        (_lastRagdollForce, _lastRagdollSpeed) = (direction, speed);
        // The direction and speed above are recorded even when there is no wreck body to push.
        _ragdollRigidbody?.AddForce(direction * speed, ForceMode.Impulse);
    }

    public void ChangeMovementState(PlayerMovementState state) => currentMovementState = state;

    public PlayerMovementState GetMovementState() => currentMovementState;

    /// <summary>
    /// Plays no sound itself, but if the flag then disagrees with the movement state, ShiftGear
    /// plays the matching change on its next pass.
    /// </summary>
    public void ChangeRev() => isHighRev = !isHighRev;

    public Vector3 GetCurrentMovementDirection() => _movementVector;

    public Vector3 GetLastMovementDirection() => _lastMovementVector;

    public Entity GetLastTransform() => Entity;

    public Vector3 GetCurrentRotationDirection() => _aimVector;

    /// <summary>
    /// Moves only the world point; _aimVector is left as it is, and OnStep rewrites that from the
    /// velocity.
    /// </summary>
    public void SetRotationPointWorld(Vector3 point) => _aimVectorWorld = point;

    public void ForceSetPosition(Vector3 position) => Entity.Position = position;

    void SetCap(float velocity)
    {
        maximumVelocity = startMaximumVelocity = velocity;
        _maximumVelocitySqr = velocity * velocity;
    }


    /// <summary>
    /// Writes one quaternion even without a turret, because ReadStream takes exactly one; the two
    /// must change together.
    /// </summary>
    public void WriteStream(ValueWriter stream) => stream.Write(_turret?.Rotation ?? Quaternion.Identity);

    public void ReadStream(ValueReader stream, MessageInfo info)
    {
        // Read before the turret is checked, so the value is taken off the stream even when there
        // is nothing to turn.
        m_NetworkRotation = stream.ReadQuaternion();
        if (m_firstTake) m_Angle = 0f;
        // Set at once, without easing, so the turret already stands at the rotation RotateTurret
        // would blend towards.
        if (_turret is not null) _turret.Rotation = m_NetworkRotation;
        m_firstTake = false;
    }
}
