namespace Kelmoria.Game;

/// <summary>The bots' timing and aim, authored once for all bots.</summary>
public sealed class BotDifficultySettings
{
    public BotDifficultyLevel level = BotDifficultyLevel.Easy;
    public float aimDeviationAreaSize = 2f;
    public float aimDeviationMax = 1f;
    public float aimDeviationMin = 1f;
    public float abilityThinkTime = 2f;
    public float stateThinkTime = 2f;

    public static BotDifficultySettings Load() => DataFile.Load<BotDifficultySettings>("bots.json");
}
