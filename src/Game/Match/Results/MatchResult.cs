namespace Kelmoria.Game;

/// <summary>One participant's match statistics as they reached this client, with whose they are.</summary>
/// <param name="IsLocal">Sent by this client's own human tank: the one result that counts for the saved progress.</param>
/// <param name="Sender">Tells participants apart: a human by the client that owns the tank, a bot by its name.</param>
public sealed record MatchResult(TeamID Team, string Name, int Kills, int Assists, int Damage, TankModel Tank, bool IsLocal, string Sender);
