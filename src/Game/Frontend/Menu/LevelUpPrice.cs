namespace Kelmoria.Game;

/// <summary>What taking a tank from one level to the next asks for: coins, and experience earned in battle.</summary>
public sealed record LevelUpPrice(int levelUpCurrencyCost, int levelUpExperienceRequirement);
