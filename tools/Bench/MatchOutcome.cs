namespace Kelmoria.Bench;

/// <summary>How one offline match went, and whether its seed played it the same again.</summary>
/// <param name="Seconds">Game seconds from the start of the game to the end of the match.</param>
/// <param name="BytesPerFrame">Room traffic, both ways, for each frame while the match clock ran.</param>
sealed record MatchOutcome(double Seconds, int Kills, int PlayerKills, int Shots, int StuckBots, double BytesPerFrame, string Digest)
{
    public bool Repeats { get; init; }
}
