namespace Kelmoria.Bench;

/// <summary>The frames of one fight, from "GO!" to the end of the match.</summary>
sealed record FightLog(int Count, double Median, double Worst, int WorstAt, int MedianDrawCalls, int MostDrawCalls, int Kills,
    double MedianEmpty);
