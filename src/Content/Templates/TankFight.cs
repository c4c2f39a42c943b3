namespace Kelmoria.Content;

/// <summary>What a tank template adds to its health to fight: its abilities, its death with the wreck (which takes its gun's target away), and its spawn column.</summary>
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
            wreckPieces = [.. WreckParts.Pieces.Select(piece => (WreckParts.Path(model, piece), WreckParts.StartOf(model, piece)))],
        },
        new AvatarLife { spawnOwnSide = EffectTemplates.SpawnBlue, spawnOtherSide = EffectTemplates.SpawnRed },
    ];
}
