namespace Kelmoria.Game;

/// <summary>One slot of the daily quests: the quest it drew from its authored choices, and how far it has come.</summary>
public sealed class DailyQuest : Component
{
    public Quest? quest;
    public int current, required;
    public bool rewarded;
    public Quest[] possibleQuests = [];

    public bool completed => current >= required;

    protected override void OnCreate()
    {
        if (quest is null || Entity.Name != quest.name) InitializeActiveQuest();
    }

    public void InitializeActiveQuest()
    {
        if (GetRandomQuest() is not { } drawn) return;
        quest = drawn;
        Entity.Name = drawn.name;
        (current, rewarded, required) = (0, false, drawn.questGoal.requiredAmmount);
    }

    public Quest? GetRandomQuest() => possibleQuests.Length == 0 ? null : possibleQuests[Rng.Range(0, possibleQuests.Length)];
}
