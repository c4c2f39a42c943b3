namespace Kelmoria.Game;

/// <summary>Direct fire: a shell launched at the ability's speed, its rotation turned by an authored angle.</summary>
public sealed class Ability_Projectile_PowerShot : Ability_Projectile
{
    /// <summary>Degrees added to the spawn point's rotation.</summary>
    public Vector3 _addedAngle;

    protected override IEnumerator<Wait> Attack(Vector3 direction)
    {
        if (Dead) yield break;
        _animationScript?.SetAnimationTrigger(_animationScript.primaryAbilityTrigger);
        StartCooldown();
        if (!Dead) Spawn(_addedAngle, abilitySpeed);
        yield return Wait.Seconds(abilityDuration);
        SetAbilityLocks(true);
    }
}
