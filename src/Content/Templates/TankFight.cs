namespace Kelmoria.Content;

/// <summary>What lets a tank template fight: its health, its abilities and shots, its death with the wreck, and its spawn column.</summary>
public static class TankFight
{
    public static SceneItem[] Parts(TankModel model, bool isBot) =>
    [
        new CharacterHealth { NPC = isBot },
        new PlayerAbilities { NPC = isBot, basicAttacks = isBot ? [.. AbilityTable.Current[model]] : [] },
        new AvatarCombat(),
        new PlayerDeath
        {
            NPC = isBot,
            deathEffect = EffectTemplates.TankExplosion,
            wreckPieces = [.. WreckParts.Pieces.Select(piece => (WreckParts.Path(model, piece), WreckParts.StartOf(model, piece)))],
        },
        new AvatarLife { spawnOwnSide = EffectTemplates.SpawnBlue, spawnOtherSide = EffectTemplates.SpawnRed },
    ];
}
