namespace Kelmoria.Game.Tests.Bots;

/// <summary>A bot's basic attack that is always loaded and only counts where it was fired.</summary>
sealed class CountingGun : Component, IBotArsenal
{
    public List<Vector3> Shots { get; } = [];

    public int NPC_level => 1;

    public Ability? basicAttackAbility { get; } = new Gun { readyToUse = true };

    public void SetupAllAbilities() { }

    public void CastAbilityForAI(Ability ability, Entity caster, Vector3 direction) => Shots.Add(direction);

    sealed class Gun : Ability;
}
