namespace Kelmoria.Rooms;

/// <summary>How bad an in-memory line is, in each direction.</summary>
/// <param name="Delay">Seconds that every message takes.</param>
/// <param name="Jitter">Up to this many seconds more, at random.</param>
/// <param name="Loss">The share of sequenced messages that never arrive.</param>
public readonly record struct LineQuality(double Delay = 0, double Jitter = 0, double Loss = 0);
