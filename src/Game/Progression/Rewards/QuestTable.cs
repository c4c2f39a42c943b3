namespace Kelmoria.Game;

/// <summary>The authored daily quests, by difficulty.</summary>
public static class QuestTable
{
    public const string File = "quests.json";

    /// <summary>A fresh copy of the quests of one difficulty.</summary>
    public static Quest[] Of(QuestDifficulty difficulty) =>
        [.. DataFile.Load<Quest[]>(File).Where(quest => quest.questDifficulty == difficulty)];
}
