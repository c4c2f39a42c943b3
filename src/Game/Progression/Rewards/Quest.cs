namespace Kelmoria.Game;

/// <summary>One authored daily quest: how hard, what it counts, its text, and its goal.</summary>
public sealed class Quest
{
    public string name = "";
    public QuestDifficulty questDifficulty;
    public QuestType questType;
    public string description = "";
    public QuestGoal questGoal = new();
}
