namespace Kelmoria.Game;

/// <summary>The three rows of the daily quests.</summary>
public enum QuestDifficulty
{
    Easy,
    Medium,
    Hard,
}
