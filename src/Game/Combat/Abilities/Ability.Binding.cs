using System.Globalization;
using System.Text.Json.Serialization;

namespace Kelmoria.Game;

// A tank's own copy of the ability: what it is bound to, its cooldown and its locks.
public abstract partial class Ability
{
    /// <summary>The child of the tank from whose tip shots leave.</summary>
    public const string MuzzleName = "Muzzle";

    const float BoundRange = 1f;

    [JsonIgnore] public Entity? _playerTransform, _turretTransform;
    [JsonIgnore] public NetView? _netView;
    [JsonIgnore] public CharacterHealth? _charHealth;
    [JsonIgnore] public PlayerAbilities? _playerAbilities;
    [JsonIgnore] public PlayerAnimation? _animationScript;
    [JsonIgnore] public IShotSpawner? _shots;
    [JsonIgnore] public NetworkedHitColliderBehaviour? _networkedHitColliderBehaviour;

    /// <summary>A tank's private copy, which it may bind and cast.</summary>
    public Ability Copy() => (Ability)MemberwiseClone();

    /// <summary>Binds the copy to the local player's tank.</summary>
    public virtual void InitializeAbility(Entity tank)
    {
        _uiController = UIController.instance;
        Bind(tank);
        // A gun that fires shells shows the player's reticle.
        if (this is Ability_Projectile && abilityType == AbilityType.Primary && UIController.instance is { } hud)
        {
            hud._targetReticle?.Active = true;
            hud._characterHasReticle = true;
        }
    }

    /// <summary>Binds the copy to a bot's tank on the master.</summary>
    public virtual void InitializeAbilityForAI(Entity tank) => Bind(tank);

    public virtual void CastAbilityForAI(Entity transform, Vector3 direction, bool findNearest) =>
        Cast(_playerTransform?.Forward ?? Vector3.Forward);

    public virtual void Cast(Vector3 direction)
    {
        if (setsInCombatState) _charHealth?.SetCombatState(true);
    }

    public virtual void CastAbilityPointerDown() { }

    public virtual void CastAbilityPointerUp() { }

    public virtual void CastAbilityButtonDown() { }

    public virtual void CastAbilityButtonUp() { }

    public virtual void CastAbilityJoystickDragStart(Vector2 direction) => _dragActivated = true;

    public virtual void CastAbilityJoystickDragged(Vector2 direction)
    {
        isCanceled = false;
        SetJoystickAbilityLocks(abilityType);
        abilityJoystickDirection = direction;
    }

    public virtual void CastAbilityJoystickEnd(Vector2 direction) { }

    public virtual void CancelCasting(Vector2 direction)
    {
        isCanceled = true;
        SetAbilityLocks(true);
        abilityJoystickDirection = direction;
    }

    public virtual void UncancelCasting(Vector2 direction) => isCanceled = false;

    /// <summary>True frees every lock that this ability's type holds; false locks with this ability's own flags.</summary>
    public void SetAbilityLocks(bool openAll)
    {
        if (openAll) _playerAbilities?.UnlockAllAbilities(abilityType);
        else SetAbilityLocks([locksBasicAttack]);
    }

    public void SetAbilityLocks(bool[] locks) => _playerAbilities?.SetAbilityLocks(abilityType, locks);

    /// <summary>The stat line that the ability panel parses back.</summary>
    public string GetAbilityInfo() => string.Join("&",
        abilityDamage.ToString(CultureInfo.InvariantCulture), abilityCooldownTime.ToString(CultureInfo.InvariantCulture),
        abilityEffectDuration.ToString(CultureInfo.InvariantCulture), abilityRange.ToString(CultureInfo.InvariantCulture),
        abilitySpeed.ToString(CultureInfo.InvariantCulture));

    public static Vector3 TranslateJoystickVectorToWorld(Vector2 joystick) => new Vector3(joystick.X, 0f, joystick.Y).Normalized;

    public static Vector2 TranslateWorldVectorToJoystick(Vector3 direction) => new Vector2(direction.X, direction.Z).Normalized;

    /// <summary>Raised as a cooldown starts, with its seconds, for the button that shows it filling again.</summary>
    [JsonIgnore] public Action<Ability, float>? cooldownStarted;

    /// <summary>Waits out the cooldown, and then for the basic attack's lock to be freed.</summary>
    public IEnumerator<Wait> Cooldown(float seconds)
    {
        readyToUse = false;
        cooldownStarted?.Invoke(this, seconds);
        yield return Wait.Seconds(seconds);
        if (abilityType == AbilityType.Primary)
            while (_playerAbilities is { basicAttackLock: true }) yield return Wait.Step;
        readyToUse = true;
    }

    void Bind(Entity tank)
    {
        _playerTransform = tank;
        _netView = tank.Find<NetView>();
        _charHealth = tank.Find<CharacterHealth>();
        _playerAbilities = tank.Find<PlayerAbilities>();
        _animationScript = tank.Find<PlayerAnimation>();
        _shots = tank.Components.OfType<IShotSpawner>().FirstOrDefault()
            ?? (tank.Find<NetPlayerManager>() is { } avatar ? new AvatarShots(avatar) : null);
        _networkedHitColliderBehaviour = tank.FindBelow<NetworkedHitColliderBehaviour>();
        _turretTransform = tank.Find<CharacterMovement>()?._turretShootPoint ?? tank.FindChild(MuzzleName) ?? tank;
        abilityRange = BoundRange;
        if (abilitySpawnedResourcesObject is not null) abilitySpawnedResourcesObjectName = abilitySpawnedResourcesObject.Name;
        autoAimLayers |= LayerMask.Of(Layers.OfTeam(tank.Layer == Layers.Team2));
        Bound();
        readyToUse = true;
        isCanceled = false;
    }

    /// <summary>What a family adds to the binding.</summary>
    protected virtual void Bound() { }
}
