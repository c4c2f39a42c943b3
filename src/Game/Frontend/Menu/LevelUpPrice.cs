namespace Kelmoria.Game;

/// <summary>What taking a tank from one level to the next asks for: coins, and the whole experience that the tank must have earned in battle.</summary>
public sealed record LevelUpPrice(int levelUpCurrencyCost, int levelUpExperienceTotalRequirement);
