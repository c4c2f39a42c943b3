namespace Kelmoria.Game;

/// <summary>What a bot's brain needs of its tank's abilities: the bot's level, the basic attack, and a cast in a given direction.</summary>
public interface IBotArsenal
{
    /// <summary>The bot's level, from which its difficulty follows.</summary>
    int NPC_level { get; }

    Ability? basicAttackAbility { get; }

    void SetupAllAbilities();

    /// <summary>Fires the ability from the bot along the direction.</summary>
    void CastAbilityForAI(Ability ability, Entity caster, Vector3 direction);
}
