namespace Kelmoria.Game;

/// <summary>One participant's match statistics as they reached this client, with whose they are.</summary>
/// <param name="IsLocal">Sent for this client's own player: the one result that counts for the saved progress.</param>
/// <param name="Sender">Tells participants apart, also those of the same name.</param>
public sealed record MatchResult(TeamID Team, string Name, int Kills, int Assists, int Damage, TankModel Tank, bool IsLocal, string Sender);
