namespace Kelmoria.Game;

// Ammunition growing back after a pause: continuously, or one shot at a time, keeping a half-reloaded shot's progress.
public partial class TankShooter
{
    public void StopAmmoRegen()
    {
        ammoRegenRoutine?.Stop();
        ammoRegenRoutine = null;
    }

    /// <summary>
    /// Starts the regeneration afresh. Only stopping it here would let the end of a shoot loop cancel the regeneration that
    /// letting go of the trigger had just started, and the ammunition would never grow back.
    /// </summary>
    public virtual void StartAmmoRegen()
    {
        StopAmmoRegen();
        ammoRegenRoutine = Start(AmmoRegen());
    }

    IEnumerator<Wait> AmmoRegen()
    {
        yield return Wait.Seconds(ammoRegenDelay * ammoRegenDelayModifier);
        while (currentAmmo < _maxAmmo)
        {
            if (bulletTypeConstant)
            {
                currentAmmo = MathF.Min(currentAmmo + Clock.Delta * AmmoRegenSpeed * ammoRegenModifier, _maxAmmo);
                reloadBar?.FillAmount = currentAmmo / _maxAmmo;
            }
            else ReloadOneShot();
            if (currentAmmo >= _maxAmmo) break;
            yield return Wait.Frame;
        }
        currentAmmo = _maxAmmo;
        reloadBar?.FillAmount = 1f;
        yield return Wait.Frame;
        ammoRegenRoutine = null;
    }

    void ReloadOneShot()
    {
        float shotTime = AmmoRegenSpeed / ammoRegenModifier;
        reloadBar?.FillAmount = currentAmmo / _maxAmmo + _midWayReloadValue / shotTime / _maxAmmo;
        _midWayReloadValue += Clock.Delta;
        if (_midWayReloadValue < shotTime) return;
        _midWayReloadValue = 0f;
        _lastAmmo = currentAmmo;
        currentAmmo += 1f;
    }
}
