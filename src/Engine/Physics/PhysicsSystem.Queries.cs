/*
 * Answers ray, moving ball and overlap queries from the simulation's tree of shapes. Each query
 * first calls Ask, which settles waiting colliders and stores the mask and trigger choice in
 * fields that Accepts reads for each candidate. The casts hand their filters to the tree and turn
 * its answer into a RayHit. Overlap instead gathers candidates by box and tests each one exactly.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    // The simulation wants a finite reach; nothing in an arena is this far away.
    const float Unbounded = 1e9f;

    readonly DynamicTree.RayCastFilterPre rayFilter;
    readonly DynamicTree.RayCastFilterPost rayOutside;
    readonly DynamicTree.SweepCastFilterPre sweepFilter;
    readonly DynamicTree.SweepCastFilterPost sweepOutside;
    LayerMask queryMask;
    bool queryTriggers;

    /// <summary>The nearest collider along a ray, leaving out those the ray starts in.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool triggers, out RayHit hit)
    {
        hit = default;
        var heading = direction.Normalized;
        // Written as a negated comparison so that a NaN distance is refused along with zero and
        // negative ones.
        if (heading == Vector3.Zero || !(maxDistance > 0f)) return false;
        Ask(mask, triggers);
        if (!space.DynamicTree.RayCast(origin.ToJitter(), heading.ToJitter(), Reach(maxDistance), rayFilter, rayOutside,
                out var proxy, out var normal, out var lambda)) return false;
        // The heading has length 1, so lambda is a distance: from x = 2 along +x, a lambda of 3
        // gives x = 5.
        hit = new(origin + heading * lambda, normal.ToEngine(), lambda, ((IColliderShape)proxy!).Owner);
        return true;
    }

    /// <summary>The first collider that a ball meets as it moves, leaving out those it starts in.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, bool triggers,
        out RayHit hit)
    {
        hit = default;
        var heading = direction.Normalized;
        if (heading == Vector3.Zero || !(maxDistance > 0f)) return false;
        Ask(mask, triggers);
        var (start, way) = (origin.ToJitter(), heading.ToJitter());
        if (!space.DynamicTree.SweepCastSphere(MathF.Max(radius, 0f), in start, in way, Reach(maxDistance), sweepFilter,
                sweepOutside, out var proxy, out _, out var point, out var normal, out var lambda)) return false;
        var outward = normal.ToEngine();
        // The normal is made to face the oncoming ball: with heading and normal both (1, 0, 0) the
        // dot product is 1, so the hit gets (-1, 0, 0).
        hit = new(point.ToEngine(), Vector3.Dot(outward, heading) > 0f ? -outward : outward, lambda, ((IColliderShape)proxy!).Owner);
        return true;
    }

    public int OverlapSphere(Vector3 centre, float radius, LayerMask mask, bool triggers, List<Collider> found)
    {
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, 0f));
        // The box only narrows the search. With radius 1, a tiny collider offset by 0.9 on each
        // axis is in the box but about 1.56 away, so the exact test drops it.
        return Overlap(ref ball, new(centre - new Vector3(radius), centre + new Vector3(radius)), centre, Quaternion.Identity,
            mask, triggers, found);
    }

    int Overlap<T>(ref T probe, Bounds reach, Vector3 centre, Quaternion rotation, LayerMask mask, bool triggers, List<Collider> found)
        where T : ISupportMappable
    {
        found.Clear();
        Ask(mask, triggers);
        var box = reach.ToJitter();
        var (turn, place) = (rotation.ToJitter(), centre.ToJitter());
        nearby.Clear();
        space.DynamicTree.Query(nearby, in box);
        foreach (var proxy in nearby)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape || proxy is not IColliderShape { Owner: var owner }) continue;
            var (otherTurn, otherPlace) = (owner.Host!.Orientation, owner.Host.Position);
            if (NarrowPhase.Overlap(in probe, in shape, in turn, in otherTurn, in place, in otherPlace)) found.Add(owner);
        }

        // FindOverlaps shares this list, so neither may leave colliders behind in it.
        nearby.Clear();

        // The tree's order carries no meaning for callers; sorting by id makes the result
        // repeatable.
        CollectionsMarshal.AsSpan(found).Sort(static (x, y) => x.Id.CompareTo(y.Id));
        return found.Count;
    }

    /// <summary>
    /// The filters are built once and read these fields when called, so this must run before the
    /// tree is asked.
    /// </summary>
    void Ask(LayerMask mask, bool triggers)
    {
        Settle();
        (queryMask, queryTriggers) = (mask, triggers);
    }

    bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape { Owner: var collider } && queryMask.Contains(collider.Entity.Layer) && (queryTriggers || !collider.IsTrigger);

    static float Reach(float maxDistance) => MathF.Min(maxDistance, Unbounded);
}
