namespace Kelmoria.Game;

// The firing loop: the lock-on, then a shot at each turn of the fire rate while the target is in sight and in range.
public sealed partial class LookAtAutoFire
{
    /// <summary>The aim trail as a lock-on starts, and as high as it climbs between shots.</summary>
    const float LockingAlpha = 150f / 255f, ReloadingShotAlpha = 200f / 255f;

    public void StopShootLoop()
    {
        if (shootLoopRoutine is null) return;
        Log.Info("AUTO: STOPPING SHOOTLOOP!");
        shootLoopRoutine.Stop();
        (isWeaponPrimed, targetInRange, targetInSights, shootLoopRoutine) = (false, false, false, null);
        LockProgress = 0f;
        Target = null;
        if (!crosshair) ShowLockMarkers(false);
    }

    IEnumerator<Wait> ShootLoop()
    {
        while (Match is not { matchStarted: true }) yield return Wait.Frame;
        if (!crosshair) ShowLockMarkers(false);
        SetAimTrailAlpha(0f);
        while (hasReaload && isReloading) yield return Wait.Frame;
        yield return Wait.For(LockOn());
        yield return Wait.For(FireWhilePrimed());
    }

    /// <summary>Holds the target in sight for the time a lock takes, filling the aim trail; losing it on the way ends the loop.</summary>
    IEnumerator<Wait> LockOn()
    {
        startTime = Clock.Now;
        float timer = 0f;
        Log.Info("AUTO: STARTING TARGETING TIMER!");
        SetAimTrailAlpha(LockingAlpha);
        if (!crosshair) ShowLockMarkers(true);
        Log.Info("AUTO: STARTING TARGETING TIMER! 2");
        while (timer <= timeRequiredToTrigger)
        {
            bool dropped = !targetInSights;
            if (dropped)
            {
                Log.Info("AUTO: TARGET DROPPED WHILE TARGETING, STOPPING!");
                StopShootLoop();
            }
            timer = Clock.Now - startTime;
            SetAimTrailAlpha(timer / timeRequiredToTrigger);
            if (dropped) yield break;
            LockProgress = Maths.Clamp01(timer / timeRequiredToTrigger);
            yield return Wait.Frame;
        }

        Log.Info("AUTO: TIMER OVER, TARGET ACQUIRED!!");
        (isWeaponPrimed, startTime, LockProgress) = (true, Clock.Now, 1f);
    }

    /// <summary>Fires at each turn of the fire rate while the target is in sight and in range, until it stays out of sight too long or a reload starts.</summary>
    IEnumerator<Wait> FireWhilePrimed()
    {
        float timer = 0f;
        while (isWeaponPrimed)
        {
            if (hasReaload && isReloading) StopWhileReloading();
            if (!targetInSights)
            {
                if (timer < targetDropTime) timer = Clock.Now - startTime;
                else
                {
                    Log.Info("AUTO: TOO LONG OUT OF SIGHT, STOPPING!");
                    StopShootLoop();
                }
            }
            if (ammoCount > 0 && canShoot && !isReloading)
            {
                isOutOfAmmo = false;
                if (targetInRange && targetInSights) Fire();
            }
            if (isReloading)
            {
                StopWhileReloading();
                yield break;
            }
            if (!isWeaponPrimed) yield break;
            yield return Wait.For(BetweenShots());
        }
    }

    void Fire()
    {
        if (hasReaload)
        {
            ammoCount--;
            ShowMagazine();
        }
        SetAimTrailAlpha(1f);
        Log.Info("AUTO: TARGET IN RANGE, FIRING!");
        InputManager.instance?.BasicAttackPointerUp();
        Fired?.Invoke();
    }

    void StopWhileReloading()
    {
        if (!crosshair) ShowLockMarkers(false);
        SetAimTrailAlpha(0f);
        StopShootLoop();
    }

    /// <summary>The fire rate's wait, counted in physics steps; a reload that starts cuts it short.</summary>
    IEnumerator<Wait> BetweenShots()
    {
        float from = Clock.Now;
        while (Clock.Now - from < fireRate && !isReloading)
        {
            yield return Wait.Step;
            SetAimTrailAlpha(Maths.Lerp(0f, ReloadingShotAlpha, (Clock.Now - from) / fireRate));
        }
    }

    void ShowLockMarkers(bool shown) => Match?.quadReticleChild?.Active = shown;
}
