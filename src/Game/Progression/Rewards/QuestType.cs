namespace Kelmoria.Game;

/// <summary>What a daily quest counts.</summary>
public enum QuestType
{
    KillSession,
    KillCumulative,
    GoldSession,
    GoldCumulative,
    Survive,
    Visit,
}
