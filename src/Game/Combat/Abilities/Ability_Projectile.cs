using System.Text.Json.Serialization;

namespace Kelmoria.Game;

/// <summary>A basic attack that fires a shell from a spawn point under the turret's muzzle, on release of the stick or button.</summary>
public abstract class Ability_Projectile : Ability
{
    public const string SpawnPointName = "Projectile Spawn Point";

    public string spawnedProjectileName = "";

    /// <summary>How far from the muzzle, in its own axes, the shell leaves.</summary>
    public Vector3 _spawnPointSpawnPositionAddedVector;

    [JsonIgnore] public Entity? _projectileSpawnPoint;

    /// <summary>Where the shot aims when nothing else says so: the camera's look, or the tank's when there is no camera.</summary>
    [JsonIgnore] public Func<Vector3>? aimForward;

    protected override void Bound()
    {
        _projectileSpawnPoint = new Entity(SpawnPointName);
        _turretTransform!.Add(_projectileSpawnPoint);
        _projectileSpawnPoint.LocalPosition = _spawnPointSpawnPositionAddedVector;
        if (abilitySpawnedResourcesObject is not null) spawnedProjectileName = abilitySpawnedResourcesObject.Name;
        else if (spawnedProjectileName == "") spawnedProjectileName = abilitySpawnedResourcesObjectName;
    }

    public override void Cast(Vector3 direction)
    {
        if (!readyToUse || (abilityType == AbilityType.Primary && _playerAbilities is { basicAttackLock: true })) return;
        base.Cast(direction);
        SetAbilityLocks(false);
        _playerAbilities?.Start(Attack(direction));
    }

    public override void CastAbilityPointerUp() => FireProjectile();

    public override void CastAbilityButtonUp() => FireProjectile();

    public override void CastAbilityJoystickDragged(Vector2 direction) { }

    /// <summary>Fires along the camera's look, flattened onto the ground.</summary>
    public void FireProjectile()
    {
        if (_netView is not { IsMine: true }) return;
        var forward = aimForward?.Invoke() ?? _playerTransform?.Forward ?? Vector3.Forward;
        Cast(TranslateJoystickVectorToWorld(TranslateWorldVectorToJoystick(forward)));
    }

    /// <summary>What a cast does after it has taken the locks.</summary>
    protected virtual IEnumerator<Wait> Attack(Vector3 direction)
    {
        yield break;
    }

    /// <summary>A dead tank fires nothing and stops where it is.</summary>
    protected bool Dead => _charHealth is { isAlive: false };

    protected void Spawn(Vector3 addedAngle, int force)
    {
        var point = _projectileSpawnPoint ?? _turretTransform!;
        _shots?.InstantiateObject(point.Position, point.Angles + addedAngle, abilityDamage, force, abilityId);
    }

    protected void StartCooldown() => _playerAbilities?.Start(Cooldown(abilityCooldownTime));
}
