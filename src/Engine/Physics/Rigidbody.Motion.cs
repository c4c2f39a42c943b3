using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

public sealed partial class Rigidbody
{
    Vector3 velocity;
    Vector3 angularVelocity;

    /// <summary>Metres per second. A kinematic body keeps to its moves, so setting its velocity does nothing.</summary>
    public Vector3 Velocity
    {
        get => Native?.Velocity.ToEngine() ?? velocity;
        set
        {
            if (Native is null) velocity = value;
            else if (Native.MotionType == MotionType.Dynamic) Native.Velocity = value.ToJitter();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Native?.AngularVelocity.ToEngine() ?? angularVelocity;
        set
        {
            if (Native is null) angularVelocity = value;
            else if (Native.MotionType == MotionType.Dynamic) Native.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>Where the last step put it. Setting it moves body and entity at once, without a slide in between.</summary>
    public Vector3 Position
    {
        get => Native is null ? Entity.Position : Stepped.Position;
        set => Place(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => Native is null ? Entity.Rotation : Stepped.Rotation;
        set => Place(Position, value);
    }

    /// <summary>At rest, and left out of the simulation until something wakes it.</summary>
    public bool IsSleeping => Native is { IsActive: false };

    internal Pose Previous { get; set; }
    internal Pose Stepped { get; set; }
    internal int WrittenPose { get; set; }
    internal bool ShowsDrawnPose { get; set; }
    internal Vector3? TargetPosition { get; set; }
    internal Quaternion? TargetRotation { get; set; }
    internal bool Moving { get; set; }
    internal Vector3 VelocityBeforeStep { get; set; }

    /// <summary>
    /// A kinematic body arrives there by the end of the next step, pushing what is in the way; another jumps there at once.
    /// Either way the drawing slides there, as it does between any two steps.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic) TargetPosition = position;
        else if (Native is null) Position = position;
        else Native.Position = position.ToJitter();
    }

    public void MoveRotation(Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        if (IsKinematic) TargetRotation = rotation;
        else if (Native is null) Rotation = rotation;
        else Native.Orientation = rotation.ToJitter();
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Native is not { MotionType: MotionType.Dynamic } body) return;
        var push = (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * Mass : force).ToJitter();
        if (mode is ForceMode.Force or ForceMode.Acceleration) body.AddForce(in push, true);
        else body.ApplyImpulse(in push, true);
    }

    /// <summary>A turning push about the world's axes: newton metres for a force, else in the units of the mode.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Native is not { MotionType: MotionType.Dynamic } body) return;
        var turn = torque.ToJitter();
        var inverseInertia = body.Data.InverseInertiaWorld;
        switch (mode)
        {
            case ForceMode.Force: body.Torque += turn; break;
            case ForceMode.Impulse: body.AngularVelocity += JVector.Transform(turn, inverseInertia); break;
            case ForceMode.Acceleration: body.AngularVelocity += turn * Clock.StepSize; break;
            default: body.AngularVelocity += turn; break;
        }

        body.SetActivationState(true);
    }

    internal void Place(Vector3 position, Quaternion rotation)
    {
        if (Native is null)
        {
            (Entity.Position, Entity.Rotation) = (position, rotation);
            return;
        }

        Native.Position = position.ToJitter();
        Native.Orientation = rotation.ToJitter();
        Previous = Stepped = new(position, rotation);
        Show(Stepped);
    }

    /// <summary>Puts its entity at a pose, and remembers that pose as its own doing.</summary>
    internal void Show(Pose pose)
    {
        (Entity.Position, Entity.Rotation) = (pose.Position, pose.Rotation);
        WrittenPose = Entity.PoseVersion;
    }

    /// <summary>Takes over a velocity given before it joined the simulation; once it leaves and comes back, it starts at rest.</summary>
    internal void Launch()
    {
        if (Native is { MotionType: MotionType.Dynamic })
        {
            Native.Velocity = velocity.ToJitter();
            Native.AngularVelocity = angularVelocity.ToJitter();
        }

        (velocity, angularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Sets mass, inertia, friction and bounce from its solid colliders; its triggers weigh nothing.</summary>
    internal void Refit()
    {
        if (Native is null) return;
        var inertia = new JSymmetricMatrix(0f, 0f, 0f, 0f, 0f, 0f);
        var volume = 0f;
        Collider? first = null;
        foreach (var collider in Attached)
        {
            if (collider.IsTrigger || collider.Shape is null) continue;
            first ??= collider;
            collider.Shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeVolume);
            JSymmetricMatrix.Add(in inertia, in shapeInertia, out inertia);
            volume += shapeVolume;
        }

        inertia = volume > 0f ? JSymmetricMatrix.Multiply(in inertia, Mass / volume) : JSymmetricMatrix.CreateScale(Mass, Mass, Mass);
        Native.SetMassInertia(in inertia, Mass, false);
        Native.Friction = first?.Friction ?? 0f;
        Native.Restitution = first?.Bounciness ?? 0f;
    }
}
