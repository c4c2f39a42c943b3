using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Kelmoria.Engine;

/// <summary>
/// Puts its entity, and the colliders on it and below it, under the simulation. In the physics steps, and in the first-frame
/// calls before them, its entity is where the last step put it. From the frame calls until the next frame begins, a moving body's
/// entity shows its pose interpolated between the last two steps, for the cameras and the drawing, while <see cref="Position"/>
/// and <see cref="Rotation"/> keep the stepped pose. Moving the entity by hand, at any time, carries the body along with it.
/// </summary>
public sealed partial class Rigidbody : Component
{
    const float Lightest = 1e-3f;

    public float Mass { get; set { field = MathF.Max(value, Lightest); Refit(); } } = 1f;

    /// <summary>Moved only by <see cref="MovePosition"/>, <see cref="MoveRotation"/> and its entity; pushes others and is never pushed.</summary>
    public bool IsKinematic { get; set { field = value; Configure(); } }

    public bool UseGravity { get; set { field = value; Configure(); } } = true;

    /// <summary>How fast it loses speed of its own accord, per second.</summary>
    public float Drag { get; set { field = MathF.Max(value, 0f); Configure(); } }

    public float AngularDrag { get; set { field = MathF.Max(value, 0f); Configure(); } } = 0.05f;

    public RigidbodyConstraints Constraints { get; set { field = value; Configure(); } }

    public bool FreezeRotation
    {
        get => (Constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => Constraints = value
            ? Constraints | RigidbodyConstraints.FreezeRotation
            : Constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>Sweeps its path between steps, so that a fast body does not pass through a thin one.</summary>
    public bool ContinuousCollision { get; set { field = value; Configure(); } }

    internal Body? Native { get; set; }

    /// <summary>Kept from moving along one world axis and from turning about the two others, so it cannot leave the plane or tip out of it.</summary>
    internal bool HeldToPlane => HeldOff is not null;

    /// <summary>The world axis that it is held off, when it is held to a plane.</summary>
    internal Vector3? HeldOff { get; private set; }
    internal List<Collider> Attached { get; } = [];

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);

    /// <summary>Hands its settings to the simulation's body.</summary>
    internal void Configure()
    {
        if (Native is null) return;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != motion)
        {
            Native.MotionType = motion;
            if (IsKinematic) (Native.Velocity, Native.AngularVelocity, Moving) = (JVector.Zero, JVector.Zero, false);
        }

        if (Native.AllowedMotion != Allowed(Constraints)) Native.AllowedMotion = Allowed(Constraints);
        HeldOff = IsKinematic ? null
            : Holds(RigidbodyConstraints.FreezePositionY, RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ) ? Vector3.Up
            : Holds(RigidbodyConstraints.FreezePositionX, RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ) ? Vector3.Right
            : Holds(RigidbodyConstraints.FreezePositionZ, RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY) ? Vector3.Forward
            : null;
        Native.AffectedByGravity = UseGravity;
        Native.Damping = (StepLoss(Drag), StepLoss(AngularDrag));
        Native.EnableCcd = ContinuousCollision;
    }

    bool Holds(RigidbodyConstraints axis, RigidbodyConstraints turns) => (Constraints & (axis | turns)) == (axis | turns);

    // A drag of d slows a body as v' = v / (1 + d·dt) in each step.
    static float StepLoss(float drag) => drag * Clock.StepSize / (1f + drag * Clock.StepSize);

    static MotionAxes Allowed(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionX)) allowed &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionY)) allowed &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionZ)) allowed &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationX)) allowed &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationY)) allowed &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ)) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }
}
