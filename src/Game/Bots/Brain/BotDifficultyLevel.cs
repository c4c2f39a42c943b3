namespace Kelmoria.Game;

/// <summary>How sharp a bot is, from its level.</summary>
public enum BotDifficultyLevel
{
    Hard = 0,
    Medium = 1,
    Easy = 2,
    Minion = 3,
}
