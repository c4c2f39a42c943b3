namespace Kelmoria.Game;

/// <summary>Whether a bot's template thinks of it as a brawler or a shooter.</summary>
public enum CombatType
{
    CloseCombat = 0,
    Ranged = 1,
}
