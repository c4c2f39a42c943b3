namespace Kelmoria.Content;

/// <summary>The heavy tank's lobbed shell: it climbs, drops onto the ground ahead and bursts over an area.</summary>
static class ExplosiveShell
{
    const float ShellRadius = 0.15f;
    const float BlastRadius = 1.2f;

    /// <summary>Ground covered in each authored frame: about ten units over the shell's life.</summary>
    const float StepAlong = 0.23f;

    /// <summary>Climb in the first authored frame; the shell is back on the ground when its life ends.</summary>
    const float FirstClimb = 0.09f;

    /// <summary>The shell noses over from 40° up to 40° down.</summary>
    const float Pitch = 40f;

    public static Entity Build()
    {
        var arrow = new SphereCollider { Radius = ShellRadius, IsTrigger = true };
        var blast = new SphereCollider { Radius = BlastRadius, IsTrigger = true };
        var hits = new NetworkedHitColliderBehaviour { singleHitSameTarget = true };
        // The burst is heard where the shell comes down, whatever it lands on.
        var boom = new AbilitySounds { spawnSound = "IMPACT:EXPLOSION" };
        var blastObject = new Entity("Explosion", blast, hits, boom, Explosions.Shell(), Scorches.Build()) { Active = false };
        var mesh = ShellLooks.Build(TankModel.Razarad);
        var shell = new Behaviour_Ranger_Damage_ExplosiveShot
        {
            arrowCollider = arrow,
            explosionCollider = blast,
            explosionColliderObject = blastObject,
            projectileMesh = mesh,
            bulletRotation = mesh,
            projectileVelocityCurve = Curve.Linear((0f, StepAlong), (1f, StepAlong)),
            projectileHeightCurve = Curve.Linear((0f, FirstClimb), (1f, -FirstClimb)),
            projectileRotationCurve = Curve.Linear((0f, -Pitch), (1f, Pitch)),
        };
        var sounds = new AbilitySounds
        {
            spawnSound = "RAROVAR:SHOT",
            hasLoopedSound = true,
            loopedSoundName = "SHELL:WHISTLE",
            firstHitSoundName = "IMPACT:TANK",
        };
        var root = new Entity("RazaradShell", new Rigidbody { UseGravity = false, IsKinematic = true }, arrow, new NetworkedAbilityInfo(), shell, sounds, mesh,
            blastObject)
        {
            Tag = Tags.Projectiles,
        };
        hits._childObject1 = root;
        return root;
    }
}
