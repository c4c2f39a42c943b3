namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
    /// <summary>Tells the components of every contact that began, went on or ended in this step, in the order of the colliders' ids.</summary>
    void Report()
    {
        Compare(lastCollisions, collisions, trigger: false);
        Compare(lastOverlaps, overlaps, trigger: true);
    }

    /// <summary>
    /// Walks both sorted lists at once. A collider switched off during the reports of a step hears no more of it; a contact that
    /// began with such a collider is kept unheard, so that neither side hears it end without having heard it begin.
    /// </summary>
    void Compare(List<Touch> before, List<Touch> now, bool trigger)
    {
        int i = 0, j = 0;
        while (i < before.Count || j < now.Count)
        {
            if (j == now.Count || (i < before.Count && before[i].Key < now[j].Key))
            {
                if (!before[i].Unheard) Tell(before[i], ContactPhase.Exit, trigger);
                i++;
            }
            else
            {
                var began = i == before.Count || now[j].Key < before[i].Key || before[i].Unheard;
                if (!(now[j].A.Registered && now[j].B.Registered)) now[j] = now[j] with { Unheard = began };
                else Tell(now[j], began ? ContactPhase.Enter : ContactPhase.Stay, trigger);
                if (i < before.Count && before[i].Key == now[j].Key) i++;
                j++;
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
        if (!self.Registered) return;
        Tell(self.Entity, phase, other);
        if (self.Carrier?.Entity is { } bodyEntity && bodyEntity != self.Entity) Tell(bodyEntity, phase, other);
    }

    static void Tell(Collider self, ContactPhase phase, Collision collision)
    {
        if (!self.Registered) return;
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
