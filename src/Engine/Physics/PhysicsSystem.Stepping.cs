using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    void Simulate()
    {
        Settle();
        foreach (var body in bodies) Prepare(body);
        for (var i = 0; i < colliders.Count; i++) Follow(colliders[i]);
        space.Step(Clock.StepSize, multiThread: false);
        foreach (var body in bodies) Conclude(body);
        FindCollisions();
        FindOverlaps();
        Report();
    }

    /// <summary>
    /// Lets a body that is held to a plane and cannot tip slide on whatever does not move. Such a body has no give at all along
    /// the axis it may not leave, and the simulation's friction along that axis, against a static or kinematic body that has
    /// none either, now and then divides by nothing and turns the body's pose into NaN.
    /// </summary>
    void Unstick()
    {
        foreach (var body in bodies)
        {
            if (!body.HeldToPlane) continue;
            foreach (var arbiter in body.Native!.Contacts)
            {
                var other = arbiter.Body1 == body.Native ? arbiter.Body2 : arbiter.Body1;
                if (other.MotionType != MotionType.Dynamic) arbiter.Handle.Data.Friction = 0f;
            }
        }
    }

    /// <summary>Takes over a move of the entity by hand, and turns a kinematic body's next move into velocities.</summary>
    void Prepare(Rigidbody body)
    {
        var native = body.Native!;
        if (body.Entity.PoseVersion != body.WrittenPose)
        {
            var moved = new Pose(body.Entity.Position, body.Entity.Rotation);
            native.Position = moved.Position.ToJitter();
            native.Orientation = moved.Rotation.ToJitter();
            body.Previous = body.Stepped = moved;
            body.WrittenPose = body.Entity.PoseVersion;
        }

        body.VelocityBeforeStep = native.Velocity.ToEngine();
        if (native.MotionType != MotionType.Kinematic) return;
        if (body.TargetPosition is null && body.TargetRotation is null && !body.Moving) return;

        var target = new Pose(body.TargetPosition ?? body.Stepped.Position, body.TargetRotation ?? body.Stepped.Rotation);
        native.Velocity = ((target.Position - body.Stepped.Position) / Clock.StepSize).ToJitter();
        native.AngularVelocity = Turning(body.Stepped.Rotation, target.Rotation).ToJitter();
        body.Moving = body.TargetPosition is not null || body.TargetRotation is not null;
        (body.TargetPosition, body.TargetRotation) = (null, null);
    }

    /// <summary>Moves the entity to where the step left the body.</summary>
    static void Conclude(Rigidbody body)
    {
        var native = body.Native!;
        body.Previous = body.Stepped;
        body.Stepped = new(native.Position.ToEngine(), JQuaternion.Normalize(native.Orientation).ToEngine());
        if (body.Stepped != body.Previous) body.Show(body.Stepped);
    }

    /// <summary>Between steps, shows each moving body part of the way from its last pose to its newest.</summary>
    void ShowDrawnPoses()
    {
        var fraction = Clock.StepFraction;
        foreach (var body in bodies)
        {
            if (body.Previous == body.Stepped || body.Entity.PoseVersion != body.WrittenPose) continue;
            body.Show(Pose.Between(body.Previous, body.Stepped, fraction));
            body.ShowsDrawnPose = true;
        }
    }

    /// <summary>Before the next steps, puts back the stepped pose of each body that was shown between steps and not moved since.</summary>
    void ShowSteppedPoses()
    {
        foreach (var body in bodies)
        {
            if (!body.ShowsDrawnPose) continue;
            body.ShowsDrawnPose = false;
            if (body.Entity.PoseVersion == body.WrittenPose) body.Show(body.Stepped);
        }
    }

    /// <summary>The angular velocity that turns one rotation into another in one step, the short way round.</summary>
    static Vector3 Turning(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        if (turn.W < 0f) turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        if (sine < 1e-6f) return Vector3.Zero;
        return axis / sine * (2f * MathF.Atan2(sine, turn.W) / Clock.StepSize);
    }
}
