/*
 * Decides which simulation body holds each collider's shape and keeps the shape in place there. A
 * collider joins the nearest live rigidbody at or above its entity, or else gets a static body of
 * its own. Settle empties the queue of new and changed colliders through Detach and then Attach.
 * Follow comes after it in a step and compares version counters, so that a collider whose entity
 * stayed put costs little.
 */
using Jitter2.Dynamics;

namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    // Below this, a change in a collider's place on its body is rounding, not a move.
    const float Unmoved = 1e-5f;

    /// <summary>Gives every collider that arrived or changed since the last step its shape on the right body.</summary>
    void Settle()
    {
        // Count is read anew each round, so a collider queued meanwhile is settled in the same
        // pass.
        for (var i = 0; i < unsettled.Count; i++)
        {
            var collider = unsettled[i];
            collider.Unsettled = false;
            Detach(collider);
            Attach(collider);
        }

        unsettled.Clear();
    }

    void Attach(Collider collider)
    {
        var carrier = CarrierOf(collider.Entity);
        var host = carrier?.Native ?? space.CreateRigidBody();
        if (carrier is null)
        {
            host.MotionType = MotionType.Static;
            host.Position = collider.Entity.Position.ToJitter();
            host.Orientation = collider.Entity.Rotation.ToJitter();
        }

        // Without a carrier the entity is measured against itself, so position and turn cancel and
        // scale remains. With a body at x = 5 and a child at x = 7, both unturned, the offset is
        // 2.
        var placement = Placement(collider, carrier?.Entity ?? collider.Entity);
        // The plain shape serves only at the body's very origin, unturned and unscaled; a scale of
        // 2 alone already calls for the wrapper.
        var shape = collider.Centre == Vector3.Zero && Same(placement, Matrix4x4.Identity)
            ? collider.BuildOwn()
            : new ColliderShape(collider, collider.Build(), Vector3.Transform(collider.Centre, placement).ToJitter(), placement.LinearPart());
        (collider.Shape, collider.Host, collider.Carrier, collider.Placement) = (shape, host, carrier, placement);
        host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        shapes.Add(shape.ShapeId, collider);
        // The list that FindOverlaps walks is filled only here, so a change of IsTrigger reaches
        // it once the collider is attached anew.
        if (collider.IsTrigger) triggers.Add(collider);
        Remember(collider);

        if (carrier is null)
        {
            host.Friction = collider.Friction;
            host.Restitution = collider.Bounciness;
            return;
        }

        carrier.Attached.Add(collider);
        carrier.Refit();
    }

    void Detach(Collider collider)
    {
        if (collider.Shape is not { } shape) return;
        shapes.Remove(shape.ShapeId);
        triggers.Remove(collider);
        if (collider.Carrier is { } carrier)
        {
            // Native must still be there, so a rigidbody gives up its colliders before it loses
            // its body.
            carrier.Native!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            carrier.Attached.Remove(collider);
            carrier.Refit();
        }
        else
        {
            space.Remove(collider.Host!);
        }

        (collider.Shape, collider.Host, collider.Carrier) = (null, null, null);
    }

    /// <summary>Keeps each collider on the body it belongs to, at its entity's place: after a move, a new parent or a new scale.</summary>
    void Follow(Collider collider)
    {
        var root = collider.Entity.Root;
        if (root != collider.SeenRoot || root.HierarchyVersion != collider.SeenHierarchy)
        {
            // A new root or hierarchy version may leave this collider's carrier as it was; only a
            // different carrier calls for a new attachment.
            if (CarrierOf(collider.Entity) != collider.Carrier)
            {
                Detach(collider);
                Attach(collider);
                return;
            }

            (collider.SeenRoot, collider.SeenHierarchy) = (root, root.HierarchyVersion);
        }

        if (collider.Entity.PoseVersion == collider.SeenPose) return;
        collider.SeenPose = collider.Entity.PoseVersion;
        if (collider.Carrier is null)
        {
            var (position, rotation) = (collider.Entity.Position.ToJitter(), collider.Entity.Rotation.ToJitter());
            if (!collider.Host!.Position.Equals(position)) collider.Host.Position = position;
            if (!collider.Host.Orientation.Equals(rotation)) collider.Host.Orientation = rotation;
        }

        var placement = Placement(collider, collider.Carrier?.Entity ?? collider.Entity);
        // The comparison is with the placement last applied, so tiny drifts add up until they
        // count as a move.
        if (Same(placement, collider.Placement)) return;
        // Only a ColliderShape has a translation and linear part to rewrite in place; another
        // shape must be built again.
        if (collider.Shape is not ColliderShape placed)
        {
            Detach(collider);
            Attach(collider);
            return;
        }

        collider.Placement = placement;
        placed.Translation = Vector3.Transform(collider.Centre, placement).ToJitter();
        placed.Transformation = placement.LinearPart();
        collider.Carrier?.Refit();
    }

    static void Remember(Collider collider)
    {
        collider.SeenRoot = collider.Entity.Root;
        collider.SeenHierarchy = collider.SeenRoot.HierarchyVersion;
        collider.SeenPose = collider.Entity.PoseVersion;
    }

    static Rigidbody? CarrierOf(Entity entity)
    {
        // The search starts at the entity itself and passes over a rigidbody without a Native, so
        // a body higher up can take over.
        for (Entity? holder = entity; holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.Components)
            {
                if (component is Rigidbody { Native: not null } body) return body;
            }
        }

        return null;
    }

    /// <summary>Takes points of the collider's entity into the space of the body that holds it, which neither scales nor shears.</summary>
    static Matrix4x4 Placement(Collider collider, Entity bodyEntity) =>
        collider.Entity.Matrix
        * Matrix4x4.CreateTranslation(-bodyEntity.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bodyEntity.Rotation));

    static bool Same(Matrix4x4 a, Matrix4x4 b)
    {
        var difference = a - b;
        for (var row = 0; row < 4; row++)
        {
            // The fourth column is left out, since affine matrices share it; row 3 holds the
            // translation.
            for (var column = 0; column < 3; column++)
            {
                if (MathF.Abs(difference[row, column]) > Unmoved) return false;
            }
        }

        return true;
    }
}
