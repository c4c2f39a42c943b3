namespace Kelmoria.Bench;

/// <summary>The frames of one fight, from "GO!" to the end of the match.</summary>
sealed record FightLog(int Count, double Median, double Worst, int WorstAt, int MedianDrawCalls, int MostDrawCalls, int Kills,
    double MedianEmpty)
{
    /// <summary>What the game's thread and the rasteriser's threads spent over the fight.</summary>
    public ThreadTimes Cpu { get; init; }
}
