namespace Kelmoria.Game.Tests.Bots;

/// <summary>A bot's basic attack that is always loaded and only counts where it was fired.</summary>
sealed class CountingGun : Ability
{
    /// <summary>Shared with the tank's own copy.</summary>
    public List<Vector3> Shots { get; } = [];

    public override void CastAbilityForAI(Entity transform, Vector3 direction, bool findNearest) => Shots.Add(direction);

    public static List<Vector3> ShotsOf(AIBehaviour bot) => ((CountingGun)bot.Entity.Get<PlayerAbilities>().basicAttackAbility!).Shots;
}
