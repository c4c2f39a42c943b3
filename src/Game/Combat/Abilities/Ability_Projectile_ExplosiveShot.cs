namespace Kelmoria.Game;

/// <summary>A lobbed explosive shell, which always leaves with the same small force and flies its own arc.</summary>
public sealed class Ability_Projectile_ExplosiveShot : Ability_Projectile
{
    const int LobForce = 10;
    const float ExtraLock = 0.1f;

    protected override IEnumerator<Wait> Attack(Vector3 direction)
    {
        if (Dead) yield break;
        _animationScript?.SetAnimationTrigger(_animationScript.specialAbilityTrigger);
        StartCooldown();
        Spawn(Vector3.Zero, LobForce);
        yield return Wait.Seconds(abilityDuration + ExtraLock);
        SetAbilityLocks(true);
    }
}
