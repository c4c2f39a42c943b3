namespace Kelmoria.Game;

/// <summary>
/// The local player's gun that needs no trigger: a fan of five rays along the turret finds an enemy, a short lock-on follows,
/// and then the basic attack fires by itself at the tank's fire rate while the enemy stays in range. It also places the
/// reticle, keeps the magazine and reloads it.
/// </summary>
public sealed partial class LookAtAutoFire : Component
{
    const float StartDelay = 0.5f;
    const int Rays = 5, MiddleRay = 2;

    public bool isNPC, isMine, crosshair, highArcAim, hasReaload;

    /// <summary>Where the rays leave; its forward is where the gun aims.</summary>
    public Entity? rayCastSpawn;

    public NetPlayerManager? ppManager;
    public CharacterHealth? characterHealth;
    public PlayerAbilities? playerAbilities;

    public int magazineSize = 1, ammoCount;

    /// <summary>Seconds the target has to stay in sight before the gun fires.</summary>
    public float timeRequiredToTrigger = 0.4f;

    /// <summary>Seconds after the lock for which a target out of sight is still held.</summary>
    public float targetDropTime = 1f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 1f;

    public float reloadTime = 2f;
    public float raycastMaxDistance = 30f;

    /// <summary>The firing range, from the tank to the target's object.</summary>
    public float ShootTriggerMaxRange = 10f, ShootTriggerMinRange;

    /// <summary>How near and far the reticle goes along the aim, from the rays' origin.</summary>
    public float reticleMaxRange = 10f, reticleMinRange = 1f;

    public float reticleOffset = 0.5f;

    public bool hasMultipleMagazines;
    public Slider? reloadSlider, magazineSlider, addionalMagazineSlider;
    public Image? outOfAmmoIcon;
    public bool isOutOfAmmo;

    /// <summary>The fan's spread: each ray leans this much more upwards than the one before.</summary>
    public float rayCastAngle = 0.3f, rayCastAngleFactorDivider = 2f, rayAngleOffsetMultiplier = -1f;

    public float rayCastAngleFactor, rayAngleOffset;
    public Entity? mainCamera;

    /// <summary>What the rays stop at; the enemy team's layer joins once the match knows the sides.</summary>
    public LayerMask rayLayerMask = Layers.Scenery;

    public Routine? raycaster, shootLoopRoutine;
    public bool targetInRange, targetInSights, isWeaponPrimed;
    public float startTime;
    public bool isReloaded = true, isReloading;
    public Renderer? quadReticle, quadReticleCrosshair;
    public List<Renderer> quadReticleChild = [];
    public BallisticTrajectoryRay? ballisticTrajectory;
    public LineRenderer? _aimTrail;
    public bool _aimTrailOn;

    /// <summary>The aim trail's colour carries how far the lock and the next shot have come.</summary>
    public Renderer? _aimtrailMaterial;

    public bool canShoot = true;

    /// <summary>The enemy tank that the rays last met, while it is in sight or held after the lock.</summary>
    public Entity? Target { get; private set; }

    /// <summary>The lock is on: the gun fires whenever the target is in range.</summary>
    public bool IsLocked => isWeaponPrimed;

    /// <summary>From 0 as a lock-on starts to 1 when the gun is primed.</summary>
    public float LockProgress { get; private set; }

    /// <summary>Raised with each shot that the gun fires by itself.</summary>
    public event Action? Fired;

    GamemodeController? Match => GamemodeController.instance;

    protected override void OnFirstFrame()
    {
        SetAimTrailAlpha(0f);
        raycaster = Start(Aim());
        After(StartDelay, StartAutoFire);
        rayCastAngleFactor = rayCastAngle / rayCastAngleFactorDivider;
        ammoCount = magazineSize;
        characterHealth ??= Entity.Find<CharacterHealth>();
        ppManager ??= Entity.Find<NetPlayerManager>();
        playerAbilities ??= Entity.Find<PlayerAbilities>();

        if (isNPC)
        {
            if (Net.IsMaster || !Net.InRoom) Start(Reload());
            return;
        }
        if (Entity.Find<NetView>() is not { IsMine: true }) return;

        ChooseHudSliders();
        canShoot = false;
        isMine = true;
        mainCamera = (CameraManager.instance?.mainCamera ?? Camera.Main)?.Entity;
        TakeReticle();
        if (hasReaload) ShowMagazine();
        Start(Reload());
        Start(OutOfAmmoNotification());
    }

    public void StartAutoFire() => canShoot = true;

    protected override void OnFrame()
    {
        if (!isMine || !canShoot) return;
        rayCastAngleFactor = rayCastAngle / rayCastAngleFactorDivider;
        if (InputManager.instance is { } hub && _aimTrail is not null && _aimTrailOn != hub.aimTrail)
        {
            _aimTrailOn = hub.aimTrail;
            _aimTrail.Enabled = _aimTrailOn;
        }
        if (highArcAim && ballisticTrajectory is not null && Match?.quadReticleCircle is { } circle)
            circle.Position = ballisticTrajectory.groundHit;
        if (Match is { matchEnded: true }) Freeze();
    }

    /// <summary>Once the match is over the tank neither shoots nor moves, and nothing can hurt it.</summary>
    void Freeze()
    {
        canShoot = false;
        characterHealth?.Invulnerable(true);
        if (Entity.Find<CharacterMovement>() is { } movement)
        {
            movement._allowMovement = movement._allowRotation = false;
            movement.ResetVelocity();
        }
    }

    void SetAimTrailAlpha(float alpha)
    {
        if (_aimtrailMaterial is not null) _aimtrailMaterial.Colour = _aimtrailMaterial.Colour with { A = alpha };
    }
}
