namespace Kelmoria.Game;

/// <summary>What a quest asks for and what it would pay.</summary>
public sealed class QuestGoal
{
    public RewardType rewardType;
    public int rewardAmmount;
    public int requiredAmmount;
    public int currentAmmount;
}
