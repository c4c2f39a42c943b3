using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    /// <summary>What a query found, emptied after each: it would hold the colliders of a scene that is gone.</summary>
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<ArbiterKey> parted = [];
    List<Touch> collisions = [];
    List<Touch> lastCollisions = [];
    List<Touch> overlaps = [];
    List<Touch> lastOverlaps = [];

    /// <summary>
    /// Reads the solver's contacts into touches; a removed body's contacts simply vanish, and so end. A contact between layers
    /// that no longer meet, since a layer or the matrix changed, is dropped, for the solver would otherwise keep a resting one.
    /// </summary>
    void FindCollisions()
    {
        (lastCollisions, collisions) = (collisions, lastCollisions);
        collisions.Clear();
        foreach (ref var contact in space.RawData.Contacts)
        {
            if ((contact.UsageMask & ContactData.MaskContactAll) == 0) continue;
            if (!shapes.TryGetValue(contact.Key.Key1, out var first) || !shapes.TryGetValue(contact.Key.Key2, out var second)) continue;
            if (!LayersMeet(first.Entity.Layer, second.Entity.Layer))
            {
                parted.Add(contact.Key);
                continue;
            }

            var point = Point(ref contact, out var normal);
            collisions.Add(Touch.Of(first, second, first.Host!.Position.ToEngine() + point, normal));
        }

        Part();
        CollectionsMarshal.AsSpan(collisions).Sort();
    }

    /// <summary>Tests each trigger against everything its box meets; a pair of two static colliders never counts.</summary>
    void FindOverlaps()
    {
        (lastOverlaps, overlaps) = (overlaps, lastOverlaps);
        overlaps.Clear();
        foreach (var trigger in triggers)
        {
            var box = trigger.Shape!.WorldBoundingBox;
            nearby.Clear();
            space.DynamicTree.Query(nearby, in box);
            foreach (var proxy in nearby)
            {
                if (proxy is RigidBodyShape shape and IColliderShape { Owner: var other } && Overlapping(trigger, other, shape))
                    overlaps.Add(Touch.Of(trigger, other, default, default));
            }
        }

        nearby.Clear();

        CollectionsMarshal.AsSpan(overlaps).Sort();
    }

    bool Overlapping(Collider trigger, Collider other, RigidBodyShape shape)
    {
        if (other.Host == trigger.Host || (other.IsTrigger && other.Id < trigger.Id)) return false;
        if (trigger.Carrier is null && other.Carrier is null) return false;
        if (!LayersMeet(trigger.Entity.Layer, other.Entity.Layer)) return false;
        var (ownShape, ownTurn, ownPlace) = (trigger.Shape!, trigger.Host!.Orientation, trigger.Host.Position);
        var (turn, place) = (other.Host!.Orientation, other.Host.Position);
        return NarrowPhase.Overlap(in ownShape, in shape, in ownTurn, in turn, in ownPlace, in place);
    }

    void Part()
    {
        foreach (var key in parted)
        {
            if (!space.GetArbiter(key.Key1, key.Key2, out var arbiter)) continue;
            if (arbiter.Body1.MotionType != MotionType.Static) arbiter.Body1.SetActivationState(true);
            if (arbiter.Body2.MotionType != MotionType.Static) arbiter.Body2.SetActivationState(true);
            space.Remove(arbiter);
        }

        parted.Clear();
    }

    static Vector3 Point(ref ContactData contact, out Vector3 normal)
    {
        var valid = contact.UsageMask;
        ref var chosen = ref contact.Contact0;
        if ((valid & ContactData.MaskContact0) == 0) chosen = ref contact.Contact1;
        if ((valid & (ContactData.MaskContact0 | ContactData.MaskContact1)) == 0) chosen = ref contact.Contact2;
        if ((valid & (ContactData.MaskContact0 | ContactData.MaskContact1 | ContactData.MaskContact2)) == 0) chosen = ref contact.Contact3;
        normal = chosen.Normal.ToEngine();
        return chosen.RelativePosition1.ToEngine();
    }
}
