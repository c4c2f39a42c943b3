namespace Kelmoria.Content;

/// <summary>The shots that clients spawn for each other's tanks, under the names of the ability id table.</summary>
public static class ShotTemplates
{
    const float ShellRadius = 0.12f;
    const float HealEffectLife = 1.5f;

    public static void Register()
    {
        Templates.Register(ShotSpawn.Folder + "VudadShell", () => DirectShell("VudadShell", steps: 12));
        Templates.Register(ShotSpawn.Folder + "DeroduvShell", () => DirectShell("DeroduvShell", steps: 10));
        Templates.Register(ShotSpawn.Folder + "RazaradShell", ExplosiveShell.Build);
        Templates.Register(ShotSpawn.Folder + "HealthGainEffect", HealEffect);
    }

    /// <summary>A shell that flies flat and straight to the gun's range and bursts on what it meets.</summary>
    static Entity DirectShell(string name, int steps)
    {
        var trigger = new SphereCollider { Radius = ShellRadius, IsTrigger = true };
        var mesh = new Entity("Mesh");
        var explosion = new Entity("Explosion") { Active = false };
        var hits = new NetworkedHitColliderBehaviour { destroySelfOnCollision = false, singleHitSameTarget = true };
        var flight = new ProjectileBehaviour
        {
            steps = steps,
            maxFlightTime = true,
            damageTrigger = trigger,
            projectileMesh = mesh,
            explosionObject = explosion,
        };
        return new Entity(name, new Rigidbody { UseGravity = false }, trigger, new NetworkedAbilityInfo(), hits, flight, mesh, explosion)
        {
            Tag = Tags.Projectiles,
        };
    }

    static Entity HealEffect() =>
        new Entity("HealthGainEffect", new NetworkedAbilityInfo(), new ShotLifetime(HealEffectLife));
}
