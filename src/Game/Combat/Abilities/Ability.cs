using System.Text.Json.Serialization;

namespace Kelmoria.Game;

/// <summary>
/// What an authored ability is: its stats, texts, icons and flags. A tank casts a copy of its own, never the authored one, and
/// the menu lists it for the tanks that can take it.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Ability_Projectile_PowerShot), "PowerShot")]
[JsonDerivedType(typeof(Ability_Projectile_ExplosiveShot), "ExplosiveShot")]
public abstract partial class Ability
{
    /// <summary>Sent with every shot; it names the object that the shot spawns.</summary>
    public int abilityId;

    /// <summary>Handed to the tank's animation when the explosive variant fires.</summary>
    public int abilityTier;

    public string abilityName = "New Ability";
    public string abilityDescription = "Detalied description of ability";
    public string abilityShortDescription = "Short description of ability";
    [JsonIgnore]
    public Sprite? abilityButtonSprite, abilityUnlockedSprite, abilityLockedSprite;

    /// <summary>Seconds for which a cast keeps the ability's locks.</summary>
    public float abilityDuration = 1f;

    /// <summary>The tank level from which the ability is there to take.</summary>
    public int abilityUnlockLevel = 1;

    /// <summary>Seconds until the next cast.</summary>
    public float abilityCooldownTime = 1f;

    public int abilityDamage = 1;
    public float abilityEffectDuration;
    public float abilityRange = 5f;

    /// <summary>Shown in the stat line; the launch force of the power shot.</summary>
    public int abilitySpeed;

    public AbilityType abilityType = AbilityType.Primary;
    public AbilityCastType castType = AbilityCastType.Projectile;

    /// <summary>False during the cooldown.</summary>
    public bool readyToUse;

    /// <summary>A cast puts the tank into combat, which stops its regeneration.</summary>
    public bool setsInCombatState;

    /// <summary>The player dragged the joystick into its cancel zone.</summary>
    public bool isCanceled;

    /// <summary>While a cast runs, the basic attack is locked.</summary>
    public bool locksBasicAttack;

    /// <summary>The object that a cast spawns, and the name of its template once the ability is bound to a tank.</summary>
    [JsonIgnore]
    public Template? abilitySpawnedResourcesObject;

    public string abilitySpawnedResourcesObjectName = "";

    /// <summary>The last direction given to the joystick's drag and cancel events.</summary>
    [JsonIgnore]
    public Vector2 abilityJoystickDirection;

    /// <summary>A joystick drag has started at least once.</summary>
    [JsonIgnore]
    public bool _dragActivated;

    /// <summary>Where the nearest enemy is looked for; the enemy team's layer joins them when the ability is bound.</summary>
    [JsonIgnore]
    public LayerMask autoAimLayers;
}
