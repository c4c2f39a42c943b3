namespace Kelmoria.Multiplayer;

/// <summary>Where a call or a stream came from.</summary>
/// <param name="Sender">The player who sent it.</param>
/// <param name="View">The view that it was sent on. A room event has none.</param>
/// <param name="SentAt">When it was sent, on the clock of <see cref="Net.Time"/>.</param>
public readonly record struct MessageInfo(RoomPlayer Sender, NetView View, double SentAt);
