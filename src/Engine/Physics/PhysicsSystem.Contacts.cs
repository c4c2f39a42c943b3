using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    readonly List<IDynamicTreeProxy> nearby = [];
    List<Touch> collisions = [];
    List<Touch> lastCollisions = [];
    List<Touch> overlaps = [];
    List<Touch> lastOverlaps = [];

    /// <summary>Reads the solver's contacts into touches; a removed body's contacts simply vanish, and so end.</summary>
    void FindCollisions()
    {
        (lastCollisions, collisions) = (collisions, lastCollisions);
        collisions.Clear();
        foreach (ref var contact in space.RawData.Contacts)
        {
            if ((contact.UsageMask & ContactData.MaskContactAll) == 0) continue;
            if (!shapes.TryGetValue(contact.Key.Key1, out var first) || !shapes.TryGetValue(contact.Key.Key2, out var second)) continue;
            var point = Point(ref contact, out var normal);
            collisions.Add(Touch.Of(first, second, first.Host!.Position.ToEngine() + point, normal));
        }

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

    /// <summary>Tells the components of every contact that began, went on or ended in this step, in the order of the colliders' ids.</summary>
    void Report()
    {
        Compare(lastCollisions, collisions, trigger: false);
        Compare(lastOverlaps, overlaps, trigger: true);
    }

    void Compare(List<Touch> before, List<Touch> now, bool trigger)
    {
        int i = 0, j = 0;
        while (i < before.Count || j < now.Count)
        {
            if (j == now.Count || (i < before.Count && before[i].Key < now[j].Key)) Tell(before[i++], ContactPhase.Exit, trigger);
            else if (i == before.Count || now[j].Key < before[i].Key) Tell(now[j++], ContactPhase.Enter, trigger);
            else
            {
                Tell(now[j++], ContactPhase.Stay, trigger);
                i++;
            }
        }
    }

    static void Tell(Touch touch, ContactPhase phase, bool trigger)
    {
        if (trigger)
        {
            Tell(touch.A, phase, touch.B);
            Tell(touch.B, phase, touch.A);
            return;
        }

        var ended = phase == ContactPhase.Exit;
        var (speedA, speedB) = (touch.A.Carrier?.VelocityBeforeStep ?? default, touch.B.Carrier?.VelocityBeforeStep ?? default);
        Tell(touch.A, phase, new Collision(touch.B, ended ? default : touch.Point, ended ? default : -touch.Normal, speedB - speedA));
        Tell(touch.B, phase, new Collision(touch.A, ended ? default : touch.Point, ended ? default : touch.Normal, speedA - speedB));
    }

    static void Tell(Collider self, ContactPhase phase, Collider other)
    {
        Tell(self.Entity, phase, other);
        if (self.Carrier?.Entity is { } bodyEntity && bodyEntity != self.Entity) Tell(bodyEntity, phase, other);
    }

    static void Tell(Collider self, ContactPhase phase, Collision collision)
    {
        Tell(self.Entity, phase, collision);
        if (self.Carrier?.Entity is { } bodyEntity && bodyEntity != self.Entity) Tell(bodyEntity, phase, collision);
    }

    static void Tell(Entity entity, ContactPhase phase, Collider other)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++) components[i].Overlapped(phase, other);
    }

    static void Tell(Entity entity, ContactPhase phase, Collision collision)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++) components[i].Collided(phase, collision);
    }
}
