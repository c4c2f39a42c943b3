/*
 * Turns the drive input into pushes on the rigid body. HandleMovement runs from the physics step,
 * or straight from SetMovement when updateMovementEveryFrame is off; it takes a direction from
 * Drive or Coast, pushes along it by movementSpeed and then caps the velocity. Drive relies on the
 * turning values that RotateHull has just worked out. The knockback and curve routines bypass this
 * path and act on the body directly, over several frames.
 */
namespace Kelmoria.Game;

// Pushing the hull: speeding up to the top speed, slowing in turns, coasting to a stop, and never faster than the cap.
public sealed partial class CharacterMovement
{
    bool IsRolling => _rigidbody is { } body && body.Velocity != Vector3.Zero;

    void HandleMovement()
    {
        if (_rigidbody is not { } body) return;
        if (!_allowMovement)
        {
            Stop();
            return;
        }
        if (_movementVector.Length() < DeadZone) Stop();

        Vector3 direction;
        if (_movementVector != Vector3.Zero) direction = Drive();
        else direction = Coast(body);

        // movementSpeed is the strength of the push, not a speed: 930 with a step of 0.02 gives an
        // impulse of 18.6 along a unit direction.
        body.AddForce(direction * Clock.StepSize * movementSpeed, ForceMode.Impulse);
        if (currentMovementState != PlayerMovementState.Moving) return;
        _currentVelocity = body.Velocity.LengthSquared();
        // Comparing squares spares a root: with a cap of 10, a speed of 12 gives 144 against 100
        // and is cut to 10 with its direction kept.
        if (_currentVelocity > _maximumVelocitySqr) body.Velocity = body.Velocity.Normalized * maximumVelocity;
    }

    // Inside the dead zone a rolling tank stops at once; one at rest keeps the small input for this step.
    void Stop()
    {
        currentMovementState = PlayerMovementState.Stopped;
        if (!IsRolling) return;
        _rigidbody!.Velocity = Vector3.Zero;
        _movementVector = Vector3.Zero;
    }

    Vector3 Drive()
    {
        if (currentMovementState == PlayerMovementState.Stopped) currentMovementState = PlayerMovementState.Moving;
        var step = Clock.StepSize;
        // The sharper the turn, the harder the braking, but never below maxTurningSpeed. With a
        // turnDecelerationSpeed of 5, a multiplier of 40 and a step of 0.02, each step takes off
        // 4.
        if (movementSpeed > maxTurningSpeed && turning)
            movementSpeed = MathF.Max(maxTurningSpeed, movementSpeed - turnDecelerationSpeed * turnValueMultiplier * step);
        else
        {
            // A turning tank that is slower than maxTurningSpeed speeds up only to that value;
            // otherwise the limit is maxMovementSpeed.
            var cap = turning && movementSpeed < maxTurningSpeed ? maxTurningSpeed : maxMovementSpeed;
            movementSpeed = MathF.Min(cap, movementSpeed + accelerationSpeed * step);
        }
        lastMovementSpeed = movementSpeed;

        if (normalizeMovementAxes) _movementVector = _movementVector.Normalized;
        // Dropping Y keeps the push level but also shortens it: a camera pitched 60 degrees down
        // leaves half of a forward input. The result is stored because Coast pushes along it once
        // the input ends.
        if (_3rdPerson && _cameraController is { } camera && !isNPC)
            return _lastForwardVector = (camera.Forward * _movementVector.Z + camera.Right * _movementVector.X) with { Y = 0f };
        return _movementVector = _movementVector.Normalized with { Y = 0f };
    }

    Vector3 Coast(Rigidbody body)
    {
        if (body.Velocity.Length() < StoppedSpeed && currentMovementState == PlayerMovementState.Moving)
        {
            currentMovementState = PlayerMovementState.Stopped;
            body.Velocity = Vector3.Zero;
            timeStartedLerping = Clock.Now;
        }
        // The push fades by decelerationSpeed per second and lands exactly on zero, so it can't
        // turn negative and push backwards.
        if (movementSpeed > 0f)
        {
            movementSpeed -= decelerationSpeed * Clock.StepSize;
            if (movementSpeed <= 0f) movementSpeed = lastMovementSpeed = 0f;
        }
        timeSinceStart = Clock.Now - timeStartedLerping;
        // The share of velocityLerpSpeed that has passed: 0.6 seconds of 1.2 gives 0.5. It isn't
        // clamped and grows past 1.
        completion = timeSinceStart / velocityLerpSpeed;
        return _lastForwardVector;
    }

    /// <summary>Pushes the tank, and gives it back to its driver a moment later.</summary>
    public IEnumerator<Wait> KnockbackRoutine(Vector3 direction, float force)
    {
        _rigidbody?.AddForce(direction * force, ForceMode.Impulse);
        if (!isNPC && _netPlayerManager is not null) _netPlayerManager.interrupted = false;
        yield return Wait.Seconds(KnockbackSeconds);
        // Movement and rotation both come back allowed whatever they were before, so a lock set
        // during the wait ends here as well.
        ResetVelocity();
        (_allowMovement, _allowRotation) = (true, true);
    }

    /// <summary>Sets the velocity along a curve over some seconds, until it runs out or is stopped.</summary>
    public IEnumerator<Wait> AddVelocityUsingCurve(Func<float, float> curve, Vector3 direction, float time)
    {
        _velocityUsingCurve = true;
        var t = 0f;
        // Time must be above zero, as it divides. The clock advances before the curve is read, so
        // the curve has to accept values past 1: over 1 second with frames of 0.3 it is read at
        // 0.3, 0.6, 0.9 and 1.2.
        while (t <= time && _velocityUsingCurve)
        {
            t += Clock.Delta;
            _rigidbody?.Velocity = direction * curve(t / time);
            yield return Wait.EndOfFrame;
        }
        // Only a curve that was stopped early halts the tank; one that runs out leaves it its last
        // velocity.
        if (!_velocityUsingCurve) ResetVelocity();
        _velocityUsingCurve = false;
    }

    public void StopVelocityUsingCurve() => _velocityUsingCurve = false;

    public void SetMouseLookRotation(Vector3 mouse)
    {
        if (Camera.Main is not { } camera) return;
        var ray = camera.DirectionThrough(mouse.XY);
        if (MathF.Abs(ray.Y) < 1e-5f) return;
        // Where the ray crosses the level plane at the tank's height: a camera 10 above it and a
        // ray with Y of -0.5 give 20. A nearly level ray, or a plane behind the camera, keeps the
        // previous aim.
        var distance = (Entity.Position.Y - camera.Entity.Position.Y) / ray.Y;
        if (distance <= 0f) return;
        _aimVectorWorld = camera.Entity.Position + ray * distance;
        _aimVector = _aimVectorWorld - Entity.Position;
    }

    public void PlayIdleEngineSound() => AudioManager.Instance?.Play(_avatarPrefix + ":ENGINE:IDLE", Entity);
}
