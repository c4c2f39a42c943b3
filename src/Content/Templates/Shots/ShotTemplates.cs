namespace Kelmoria.Content;

/// <summary>The shots that clients spawn for each other's tanks, under the names of the ability id table.</summary>
public static class ShotTemplates
{
    const float ShellRadius = 0.12f;
    const float HealEffectLife = 1.5f;

    /// <summary>
    /// A shell closes on each point of its path over a few physics steps, about 0.1 s; points this far apart in time carry it at
    /// its launch speed, and a point time a little under that lets a late copy gain on the shot's clock.
    /// </summary>
    const float PathStep = 0.1f, PointTime = 0.08f;

    public static void Register()
    {
        Templates.Register(ShotSpawn.Folder + "VudadShell", () => DirectShell(TankModel.Vudad, steps: 7, "ZODUD:SHOT"));
        Templates.Register(ShotSpawn.Folder + "DeroduvShell", () => DirectShell(TankModel.Deroduv, steps: 6, "DERODUV:SHOT"));
        Templates.Register(ShotSpawn.Folder + "RazaradShell", ExplosiveShell.Build);
        Templates.Register(ShotSpawn.Folder + "HealthGainEffect", HealEffect);
    }

    /// <summary>A shell that flies flat and straight to the gun's range and bursts on what it meets.</summary>
    static Entity DirectShell(TankModel model, int steps, string gunSound)
    {
        var trigger = new SphereCollider { Radius = ShellRadius, IsTrigger = true };
        var mesh = ShellLooks.Build(model);
        var explosion = new Entity("Explosion", Impacts.Sparks()) { Active = false };
        var hits = new NetworkedHitColliderBehaviour { destroySelfOnCollision = false, singleHitSameTarget = true };
        var flight = new ProjectileBehaviour
        {
            steps = steps,
            timestep = PathStep,
            timeBetweenPoints = PointTime,
            maxFlightTime = true,
            damageTrigger = trigger,
            projectileMesh = mesh,
            explosionObject = explosion,
        };
        var sounds = new AbilitySounds { spawnSound = gunSound, firstHitSoundName = "IMPACT:TANK", envHitSoundName = "IMPACT:WORLD" };
        return new Entity(model + "Shell", new Rigidbody { UseGravity = false }, trigger, new NetworkedAbilityInfo(), hits, flight, sounds, mesh, explosion)
        {
            Tag = Tags.Projectiles,
        };
    }

    static Entity HealEffect() =>
        new Entity("HealthGainEffect", new NetworkedAbilityInfo(), new AbilitySounds { spawnSound = "HEAL" },
            new ShotLifetime(HealEffectLife));
}
