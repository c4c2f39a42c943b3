namespace Kelmoria.Bench;

/// <summary>How one contender carried the load.</summary>
/// <param name="Cores">Processor seconds for each second of the measured time.</param>
sealed record Outcome(string Name, double DeliveredPercent, double Cores, double P50Milliseconds, double P99Milliseconds);
