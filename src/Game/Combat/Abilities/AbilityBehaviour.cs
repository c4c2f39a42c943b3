namespace Kelmoria.Game;

/// <summary>The base of an ability that lives on the tank as a component rather than as authored data.</summary>
public abstract class AbilityBehaviour : Component
{
    public float abilityCooldownTime;
    public int abilityDamage;

    public abstract void InitializeAbilityOnPlayer(Entity player);

    public abstract void CastAbility();
}
