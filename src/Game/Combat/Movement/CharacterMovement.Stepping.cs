/*
 * Runs the tank's physics step in a fixed order. The velocity becomes the aim vector, and
 * FindGround sets upDir, which tilts both hull and turret through Upright. RotateHull then judges
 * how sharply the tank turns, which HandleMovement needs for its braking later in the same step.
 * ShiftGear comes before the drive, so it reacts to the movement state the previous step left
 * behind.
 */
namespace Kelmoria.Game;

// Each physics step: the ground under the tank, the hull and turret, the engine's gear and the drive.
public sealed partial class CharacterMovement
{
    const float GroundRayLength = float.PositiveInfinity;

    protected override void OnStep()
    {
        // A copy turns by the velocity its avatar view holds, while the owner takes its own
        // body's; without an avatar view the body's serves for both.
        _aimVector = _avatarView?._networkvelocity ?? _rigidbody?.Velocity ?? Vector3.Zero;
        if (IsMine) _aimVector = _rigidbody?.Velocity ?? _aimVector;
        FindGround();
        RotateHull();
        RotateTurret();
        ShiftGear();
        // Only the client that acts for the tank drives it; a copy rolls on at the velocity its stream gave it.
        if (DrivesHere && updateMovementEveryFrame && !IsDead && !fullStop) HandleMovement();
        MirrorAimModes();
    }

    void FindGround()
    {
        var bl = GroundPoint(backLeft);
        var br = GroundPoint(backRight);
        var fl = GroundPoint(frontLeft);
        var fr = GroundPoint(frontRight);
        // Sums four normals taken across the corners, so uneven ground is averaged. On a flat unit
        // square each product is (0, 1, 0) and the sum normalizes to straight up. The order of the
        // operands matters: swapping a pair turns its normal downwards.
        upDir = (Vector3.Cross(fr - br, br - bl) + Vector3.Cross(fl - fr, fr - br) + Vector3.Cross(br - fl, fl - fr)
            + Vector3.Cross(br - bl, br - fl)).Normalized;
        // A normal pointing more than about 27 degrees below the horizon is replaced by straight
        // up, so the tank isn't turned over.
        if (Vector3.Dot(upDir, Vector3.Down) > FloorTilt) upDir = Vector3.Up;
    }

    // A ray that meets nothing counts as meeting the origin of the world.
    Vector3 GroundPoint(Entity? origin)
    {
        if (origin is null) return Vector3.Zero;
        Physics.Raycast(origin.Position, downDir, GroundRayLength, groundColliderMask, out var hit);
        return hit.Point;
    }

    void RotateHull()
    {
        if (!_allowRotation || _aimVector.Length() < DeadZone || _visualTransform is null) return;
        _aimVector = _aimVector.Normalized;
        Vector3 travel;
        if (!isNPC)
        {
            // _lastAimVector holds the hull's forward from the previous pass, so this is how far
            // the hull has turned since then, not its angle to the input.
            var angle = Vector3.Angle(_visualTransform.Forward, _lastAimVector);
            turnValueMultiplier = angle;
            // During a hard turn the turning flag stays as HardTurn set it, even if the hull
            // straightens sooner.
            if (!hardTurn)
            {
                if (angle > HardTurnAngle) Start(HardTurn());
                else turning = angle > SlightestTurn;
            }
            _lastAimVector = _visualTransform.Forward;
            _lastRotationVector = _aimVector;
            travel = _aimVector;
        }
        else if (!lerpRotation)
        {
            Entity.LookAt(Entity.Position + _movementVector with { Y = 0f });
            return;
        }
        else travel = _movementVector != Vector3.Zero ? _movementVector : _lastRotationVector;

        if (travel == Vector3.Zero) return;
        var target = Upright() * Quaternion.Facing(travel.Flat);
        // When the visual is the tank's own entity, a rotationSpeed of 5 and a step of 0.02 close
        // a tenth of the remaining gap each step, so the turn eases out.
        _visualTransform.Rotation = Maths.Lerp(Entity.Rotation, target, rotationSpeed * Clock.StepSize);
    }

    IEnumerator<Wait> HardTurn()
    {
        (hardTurn, turnValueMultiplier, turning) = (true, HardTurnValue, true);
        yield return Wait.Seconds(HardTurnSeconds);
        hardTurn = false;
    }

    void RotateTurret()
    {
        if (!_allowRotation || _turret is null) return;
        Quaternion target;
        if (IsOwnHumanTank)
        {
            if (_cameraController is not { } camera) return;
            var direction = camera.Forward;
            // Replaces the last input kept by SetMovement, so GetLastMovementDirection gives the
            // camera's direction for the player's own tank.
            _lastMovementVector = direction;
            var pitch = 0f;
            // Camera aim wins when both modes are on. Either mode keeps the camera's own tilt and
            // adds a pitch, such as (8 + 2) * -1 = -10 with inverted turret aim; with neither, the
            // turret stays level.
            if (_inputManager is { cameraAim: true }) pitch = _angleAdjustment * _adjustmentModifier;
            else if (_inputManager is { turretAim: true } hub) pitch = (hub.turretAimValue + _angleAdjustment) * _adjustmentModifier;
            else direction = direction.Flat;
            target = Upright() * Quaternion.Facing(direction) * Quaternion.Euler(pitch, 0f, 0f);
        }
        else if (IsDrivenBot)
        {
            // Without a target the point lies straight ahead, so the turret settles along the
            // hull.
            var point = BotTarget() ?? Entity.Position + Entity.Forward;
            _lastMovementVector = _turret.Forward;
            target = Upright() * Quaternion.Facing((point - Entity.Position).Flat);
        }
        else if (!isNPC) target = m_NetworkRotation;
        else return;

        // A tank without the isTank flag still has its aim direction recorded above, but its
        // turret isn't turned here.
        if (isTank) _turret.Rotation = Maths.Lerp(_turret.Rotation, target, turretRotationSpeed * Clock.StepSize);
    }

    /// <summary>Where the bot's brain wants the turret; none until the brain exists.</summary>
    Vector3? BotTarget() => null;

    Quaternion Upright() => FromTo(Entity.Up, upDir);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        // Directions that are parallel or exactly opposite span no axis, so both cases give no
        // turn.
        if (axis.Length() < 1e-5f) return Quaternion.Identity;
        var angle = Vector3.Angle(from, to);
        var turn = Quaternion.Around(axis, angle);
        // Tries the turn on the start direction and reverses the angle if it misses, so the result
        // doesn't depend on which way Around counts a positive angle.
        return Vector3.Distance(turn * from.Normalized, to.Normalized) < 1e-3f ? turn : Quaternion.Around(axis, -angle);
    }

    void ShiftGear()
    {
        // isHighRev remembers the gear already sounded, so the sounds start on a change of state
        // and not on every step.
        if (currentMovementState == PlayerMovementState.Moving && !isHighRev)
        {
            audioHandler?.EngineFromLowToHighGear();
            audioHandler?.PlayTrackAudio();
            isHighRev = true;
        }
        else if (currentMovementState == PlayerMovementState.Stopped && isHighRev)
        {
            audioHandler?.EngineFromHighToLowGear();
            audioHandler?.StopTrackAudio();
            isHighRev = false;
        }
    }

    void MirrorAimModes()
    {
        if (_inputManager is not { } hub) return;
        if (_cameraAim != hub.cameraAim)
        {
            // One mode is copied per step: if both change together, _turretAim follows a step
            // later. RotateTurret reads the hub itself and isn't delayed by this.
            _cameraAim = hub.cameraAim;
            return;
        }
        if (_turretAim != hub.turretAim) _turretAim = hub.turretAim;
    }
}
