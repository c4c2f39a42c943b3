/*
 * Owns the simulation space and the lists of what is switched on in it. Adding a collider only
 * queues it; its shape is made by the next Settle, at a step or a query, whereas removal takes
 * effect at once. Adding or removing a rigidbody queues the colliders it may gain or lose, so that
 * they look for their carrier again. Run ties the steps and the shown poses to the phases of a
 * frame.
 */
using Jitter2;
using Jitter2.Dynamics;
using Space = Jitter2.World;

namespace Kelmoria.Engine;

/// <summary>A world's simulation: the bodies and colliders that are switched on, the steps that move them and their contacts.</summary>
sealed partial class PhysicsSystem : IWorldSystem, IDisposable
{
    const int Layers = 32;
    static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    readonly Space space = new();
    readonly List<Collider> colliders = [];
    readonly List<Collider> triggers = [];
    readonly List<Collider> unsettled = [];
    readonly List<Rigidbody> bodies = [];
    /// <summary>
    /// Contacts name shapes by id, and this leads back to the collider; an entry lives from Attach
    /// to Detach.
    /// </summary>
    readonly Dictionary<ulong, Collider> shapes = [];
    /// <summary>
    /// One row of bits per layer, where a set bit means that the two layers pass through each
    /// other.
    /// </summary>
    readonly int[] passes = new int[Layers];
    int lastId;

    public PhysicsSystem()
    {
        space.SolveMode = SolveMode.Deterministic;
        space.Gravity = DefaultGravity.ToJitter();
        space.BroadPhaseFilter = new PairFilter(this);
        space.PreSubStep += _ => Unstick();
        space.NarrowPhaseFilter = new PlaneContacts();
        rayFilter = Accepts;
        // A lambda of zero means that the cast began inside the shape, so the tree goes on to
        // others.
        rayOutside = static hit => hit.Lambda > 0f;
        sweepFilter = Accepts;
        sweepOutside = static hit => hit.Lambda > 0f;
    }

    public static PhysicsSystem Current => World.Shared<PhysicsSystem>();

    public void Run(FramePhase phase)
    {
        // Stepped poses come back before simulating because Prepare and Follow read the entities'
        // poses.
        if (phase == FramePhase.Dispatch) ShowSteppedPoses();
        else if (phase == FramePhase.Simulate) Simulate();
        else if (phase == FramePhase.Input) ShowDrawnPoses();
    }

    public void Dispose() => space.Dispose();

    /// <summary>Whether colliders on two layers stop each other and trigger each other.</summary>
    public bool LayersMeet(int a, int b) => (passes[a & (Layers - 1)] & (1 << (b & (Layers - 1)))) == 0;

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(a, Layers);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(b, Layers);
        // Both rows change together, so the order of the layers never matters: ignoring 3 and 5
        // sets bit 5 in row 3 and bit 3 in row 5.
        if (ignore) (passes[a], passes[b]) = (passes[a] | (1 << b), passes[b] | (1 << a));
        else (passes[a], passes[b]) = (passes[a] & ~(1 << b), passes[b] & ~(1 << a));
    }

    internal void Add(Collider collider)
    {
        // Zero means no id yet. A collider that is switched on again keeps its first id, and with
        // it its place in sorted results.
        if (collider.Id == 0) collider.Id = ++lastId;
        collider.Registered = true;
        colliders.Add(collider);
        Unsettle(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Registered = collider.Unsettled = false;
        colliders.Remove(collider);
        // Left in the queue, the collider would be attached again by the next Settle.
        unsettled.Remove(collider);
        Detach(collider);
    }

    internal void Unsettle(Collider collider)
    {
        if (collider.Unsettled) return;
        collider.Unsettled = true;
        unsettled.Add(collider);
    }

    internal void Add(Rigidbody body)
    {
        var native = space.CreateRigidBody();
        native.Tag = body;
        native.Position = body.Entity.Position.ToJitter();
        native.Orientation = body.Entity.Rotation.ToJitter();
        body.Native = native;
        // Equal poses leave nothing to blend from, and the noted version keeps Prepare from taking
        // this placement for a move by hand.
        body.Previous = body.Stepped = new(body.Entity.Position, body.Entity.Rotation);
        body.WrittenPose = body.Entity.PoseVersion;
        body.Configure();
        body.Refit();
        body.Launch();
        bodies.Add(body);
        // Colliders here and below may now have a nearer carrier than before, or their first.
        UnsettleBelow(body.Entity);
    }

    internal void Remove(Rigidbody body)
    {
        if (body.Native is null) return;
        // Detach takes colliders out of Attached, so the loop walks a copy. It must run while
        // Native is set; the next Settle then finds another carrier or makes a static body.
        foreach (var collider in body.Attached.ToArray())
        {
            Detach(collider);
            Unsettle(collider);
        }

        space.Remove(body.Native);
        body.Native = null;
        bodies.Remove(body);
    }

    void UnsettleBelow(Entity entity)
    {
        foreach (var component in entity.Components)
        {
            if (component is Collider { Registered: true } collider) Unsettle(collider);
        }

        foreach (var child in entity.Children) UnsettleBelow(child);
    }
}
