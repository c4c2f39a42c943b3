namespace Kelmoria.Engine;

sealed partial class PhysicsSystem
{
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
