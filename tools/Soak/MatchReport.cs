namespace Kelmoria.Soak;

/// <summary>What one soak match broke, and the kills that crossed its end in flight, which are no fault.</summary>
sealed record MatchReport(Scenario Scenario, IReadOnlyList<string> Violations, IReadOnlyList<string> Crossings, float Seconds);
