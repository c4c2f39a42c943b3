namespace Kelmoria.Content;

/// <summary>
/// What a tank template adds so that guns find it and its own gun fires by itself: the trigger that other tanks' rays meet,
/// the gun's auto-fire with its model's tuning, the faint aim trail along the barrel and, for a lobbing gun, the drawn arc.
/// </summary>
public static class TankAim
{
    /// <summary>A little wider than the body, so that the rays meet it before the tank itself.</summary>
    const float TargetRadius = 0.75f;

    const float TargetHeight = 0.5f;
    const float TrailWidth = 0.05f;
    const float ReticleNear = 1f;

    /// <summary>The lobbed shell's drawn arc: its reach, launch speed, the shell's gravity and the lift over the barrel.</summary>
    const float ArcReach = 9.8f, ArcSpeed = 13f, ArcGravity = 9.81f, ArcLift = 45f, ArcWidth = 0.09f;

    /// <summary>The ground point's path has no half on its gravity; this steepens the drawn arc so that it comes down there too.</summary>
    const float ArcDrop = 1.333f;

    /// <summary>Samples of the path, 0.05 s apart: long enough for the shell to come down.</summary>
    const int ArcSamples = 30;

    static readonly Colour TrailColour = Colour.Hex(0xFFF4D6, 0f);
    /// <summary>A pale gold wash: seen from behind the tank, where the arc runs straight away, it must not read as a solid beam.</summary>
    static readonly Colour ArcColour = Colour.Hex(0xFFE9A8, 0.4f);

    /// <summary>
    /// Where the gun's rays and shells leave: at the muzzle, but level with the turret, so that a barrel that rises, like the
    /// mortar's, neither aims its rays at the sky nor lobs its shells into it.
    /// </summary>
    public static Entity Sight(Entity turret)
    {
        var muzzle = turret.FindChild("Muzzle")!;
        var sight = new Entity("Gun Sight") { LocalPosition = turret.ToLocal(muzzle.Position) };
        turret.Add(sight);
        return sight;
    }

    /// <summary>The parts, and the trigger that a wreck switches off.</summary>
    public static (SceneItem[] Parts, Entity Target) Build(TankModel model, bool isBot, Entity sight)
    {
        var gun = TankGun.Of(model);
        var trigger = new SphereCollider { Radius = TargetRadius, Centre = new(0f, TargetHeight, 0f), IsTrigger = true };
        var handler = new AutoFireTargetHandler { autoFireTargetingCollider = trigger };
        var target = new Entity("Auto Fire Target", trigger, handler) { Tag = Tags.AutoFireTrigger };

        var trail = new LineRenderer
        {
            Points = [Vector3.Zero, new(0f, 0f, gun.MaxRange)],
            Width = TrailWidth,
            StartColour = TrailColour with { A = 1f },
            EndColour = TrailColour,
            Enabled = false,
        };
        sight.Add(new Entity("Aim Trail", trail));
        if (gun.HighArc) sight.With(Arc(isBot, sight));

        var autoFire = new LookAtAutoFire
        {
            isNPC = isBot,
            highArcAim = gun.HighArc,
            hasReaload = true,
            rayCastSpawn = sight,
            magazineSize = gun.Magazine,
            timeRequiredToTrigger = gun.LockOn,
            targetDropTime = gun.DropAfter,
            fireRate = gun.FireRate,
            reloadTime = gun.Reload,
            ShootTriggerMinRange = gun.MinRange,
            ShootTriggerMaxRange = gun.MaxRange,
            reticleMinRange = ReticleNear,
            reticleMaxRange = gun.MaxRange,
            _aimTrail = trail,
            _aimtrailMaterial = trail,
        };
        return ([autoFire, target], target);
    }

    /// <summary>The ribbon of the lobbed shell's path, drawn from the barrel on the player's own tank.</summary>
    static SceneItem[] Arc(bool isBot, Entity sight)
    {
        var ribbon = new MeshRenderer(new Mesh([]), Material.Transparent()) { CastsShadow = false, Colour = ArcColour };
        return
        [
            ribbon,
            new BallisticTrajectoryRay
            {
                _npc = isBot,
                _meshFilter = ribbon,
                _lineWidth = ArcWidth,
                _lineResolution = ArcSamples,
                turret = sight.Parent,
                shootpoint = sight,
                maxDist = ArcReach,
                velocity = ArcSpeed,
                gravity = ArcGravity,
                angleAdjustment = ArcLift,
                aimtrailRadianAngleAdjustment = ArcDrop,
            },
        ];
    }
}
