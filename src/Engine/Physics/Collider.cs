using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Kelmoria.Engine;

/// <summary>
/// A shape that others bump into or, as a trigger, pass through. It is static unless a rigidbody on its entity or an ancestor
/// carries it; all the colliders that one rigidbody carries move as one body. Its size follows its entity's scale.
/// </summary>
public abstract class Collider : Component
{
    const float DefaultFriction = 0.6f;

    /// <summary>The middle of the shape, in its entity's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>Reports what passes through it, and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>
    /// How strongly it resists sliding. Where two colliders meet the larger friction counts, so a body slides freely only where both
    /// have none; a body with several colliders takes the values of its first solid one. A rigidbody held to a plane that cannot
    /// tip out of it slides freely on whatever does not move.
    /// </summary>
    public float Friction { get; set => Reshape(ref field, MathF.Max(value, 0f)); } = DefaultFriction;

    /// <summary>From 0, no bounce, to 1, a bounce without loss.</summary>
    public float Bounciness { get; set => Reshape(ref field, Maths.Clamp01(value)); }

    /// <summary>The rigidbody that carries it; null for a static collider or one that is not in the simulation.</summary>
    public Rigidbody? AttachedRigidbody => Carrier;

    /// <summary>The box along the axes around it: where the simulation has it, or, while it is switched off, where its entity is.</summary>
    public Bounds Bounds
    {
        get
        {
            var (shape, orientation, position) = Shape is not null && Host is not null
                ? (Shape, Host.Orientation, Host.Position)
                : (new ColliderShape(this, Build(), Vector3.Transform(Centre, Entity.Matrix).ToJitter(), Entity.Matrix.LinearPart()),
                    JQuaternion.Identity, JVector.Zero);
            shape.CalculateBoundingBox(in orientation, in position, out var box);
            return box.ToEngine();
        }
    }

    /// <summary>Its place in the order of contacts; given when it first joins the simulation.</summary>
    internal int Id { get; set; }

    internal bool Registered { get; set; }
    internal bool Unsettled { get; set; }
    internal RigidBodyShape? Shape { get; set; }
    internal Body? Host { get; set; }
    internal Rigidbody? Carrier { get; set; }
    internal Matrix4x4 Placement { get; set; }
    internal Entity? SeenRoot { get; set; }
    internal int SeenHierarchy { get; set; }
    internal int SeenPose { get; set; }

    /// <summary>The plain shape, about the origin of its entity's unscaled space.</summary>
    internal abstract RigidBodyShape Build();

    /// <summary>The plain shape that knows it is this collider's, for one that sits at its body's origin, unturned and unscaled.</summary>
    internal abstract RigidBodyShape BuildOwn();

    protected override void OnEnable() => PhysicsSystem.Current.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);

    /// <summary>Rebuilds the shape at the next step or query, for a change in its make.</summary>
    protected void Reshape<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        if (Registered) PhysicsSystem.Current.Unsettle(this);
    }
}
