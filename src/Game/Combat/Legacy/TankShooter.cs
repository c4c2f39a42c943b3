/*
 * Spends and regrows a tank's ammunition. StartShootLoop runs ShootLoop, which calls ShootLogic
 * once per cooldown; that takes one shot through ReduceAmmo, which also halts the regrowth, and
 * fires the ability. StopShootLoop only clears isFiring, so the loop ends after the cooldown it is
 * waiting out, and both of them start the regrowth again. The shot limit and the cooldown begin at
 * zero, so Init or SetDefaultShootValues has to run before the first shot unless they are set
 * elsewhere.
 */
namespace Kelmoria.Game;

/// <summary>
/// An older ammunition shooter, meant as a base class: a few shots that fire one cooldown apart while the trigger is held,
/// and that grow back continuously or one at a time. Its empty steps are for a subclass to fill.
/// </summary>
public partial class TankShooter : Component
{
    const int DefaultMaxAmmo = 3;
    const float DefaultShotCooldown = 0.5f;
    const float DefaultDamage = 50f;

    public NetView? view;
    public Image? reloadBar;
    public float ammoRegenDelayModifier = 1f;
    public int _maxAmmo;
    public float _singleShotCooldown;
    public float _damage;
    public float damageItemModifier = 1f;
    /// <summary>
    /// Read in two ways: shots per second with bulletTypeConstant, seconds per shot without it. At
    /// 2 and a modifier of 1, three shots grow back in about 1.5 seconds or about 6.
    /// </summary>
    public float AmmoRegenSpeed;
    public float ammoRegenModifier = 1f;
    public NetPlayerManager? avatar;
    public bool bulletTypeConstant;
    public float ammoRegenDelay;
    public Entity? projectileSpawnpoint;
    public float currentAmmo, _lastAmmo;
    public bool isReloaded, isFiring, canShoot;
    public Ability_Projectile? shootAbility;
    public float _midWayReloadValue;

    public Routine? ammoRegenRoutine { get; private set; }
    public Routine? shootRoutine { get; private set; }
    public Routine? constantAmmoReducer { get; private set; }

    public float RealDamage => _damage * damageItemModifier;

    /// <summary>How many shots have left the muzzle; the ability, when there is one, fires each.</summary>
    public int ShotsFired { get; private set; }

    public virtual float GetLowHealthDamageModifier() => 1f;

    protected override void OnFirstFrame()
    {
        // Both lookups come before FirstFrame, so a subclass can already use the view and the
        // avatar there.
        view ??= Entity.FindAbove<NetView>();
        avatar ??= Entity.FindAbove<NetPlayerManager>();
        FirstFrame();
    }

    protected override void OnFrame() => FrameStep();

    protected virtual void FirstFrame() { }

    /// <summary>The owner's copy reads the inputs each frame.</summary>
    protected virtual void FrameStep()
    {
        // A tank without a view counts as this client's own, so it reads inputs outside a network
        // too.
        if (view is not { IsMine: false }) ProcessInputs();
    }

    public virtual void Init() => SetDefaultShootValues(true);

    public virtual void SetDefaultShootValues(bool refill)
    {
        (_maxAmmo, _singleShotCooldown, _damage) = (DefaultMaxAmmo, DefaultShotCooldown, DefaultDamage);
        // Emptied first, so that without a refill the tank begins at zero and has to wait out the
        // regrowth delay.
        currentAmmo = _lastAmmo = 0f;
        if (refill) ResetAmmo();
        else StartAmmoRegen();
    }

    public virtual void ResetAmmo()
    {
        isReloaded = true;
        currentAmmo = _maxAmmo;
        reloadBar?.FillAmount = 1f;
    }

    public void StartShootLoop() => shootRoutine = Start(ShootLoop());

    public void StopShootLoop()
    {
        isFiring = false;
        StartAmmoRegen();
    }

    public virtual IEnumerator<Wait> ShootLoop()
    {
        isFiring = true;
        // With three shots and a 0.5 second cooldown they leave at about 0, 0.5 and 1 second.
        // After that the loop keeps waiting without firing until isFiring is cleared.
        while (isFiring)
        {
            ShootLogic();
            isReloaded = false;
            yield return Wait.Seconds(_singleShotCooldown);
            isReloaded = true;
        }
        StartAmmoRegen();
        shootRoutine = null;
    }

    public virtual void ShootLogic()
    {
        // A missing avatar or health component does not block the shot; only health that reports
        // death does.
        if (avatar?.Entity.Find<CharacterHealth>() is { isAlive: false } || currentAmmo <= 0f) return;
        ReduceAmmo();
        ShotsFired++;
        shootAbility?.FireProjectile();
    }

    public virtual void ReduceAmmo()
    {
        _lastAmmo = currentAmmo;
        currentAmmo -= 1f;
        StopAmmoRegen();
    }

    public virtual void TouchShoot(bool fingerDown) { }

    public virtual void Shoot() { }

    public virtual void TouchSpecialAttack(bool fingerDown) { }

    public virtual void ProcessInputs() { }

    public virtual void AnimateShooting() { }

    public virtual void OnTankDestroyed() { }

    public virtual void OnTankSpawned() { }

    public virtual void CancelShooting() { }

    public void Refresh() { }

    public void StopHealthRegen() { }

    public void RestartHealthRegen() { }
}
