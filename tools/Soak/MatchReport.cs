namespace Kelmoria.Soak;

/// <summary>What one soak match broke, and the kills that crossed its end in flight, which are no fault.</summary>
/// <param name="Upsets">With a hostile player: the promises about how the match plays out that it broke.</param>
/// <param name="Attacks">What the hostile player sent, by kind, if there was one.</param>
sealed record MatchReport(Scenario Scenario, IReadOnlyList<string> Violations, IReadOnlyList<string> Upsets, IReadOnlyList<string> Crossings,
    float Seconds, string Attacks = "");
