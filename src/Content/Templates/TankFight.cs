namespace Kelmoria.Content;

/// <summary>What a tank template adds to its health to fight: its abilities, its death (which takes its gun's target away), and the life that ties them to its respawn.</summary>
public static class TankFight
{
    public static SceneItem[] Parts(TankModel model, bool isBot, Entity? target = null) =>
    [
        new PlayerAbilities { NPC = isBot, basicAttacks = isBot ? [.. AbilityTable.Current[model]] : [] },
        new PlayerDeath
        {
            NPC = isBot,
            playerTargetCollider = target,
            deathEffect = EffectTemplates.TankExplosion,
        },
        new AvatarLife(),
    ];
}
