namespace Kelmoria.Gallery;

/// <summary>
/// A picture to take: its name, and what the player does to reach it from the one before. A timed shot also reports how long the
/// renderer takes to draw it.
/// </summary>
sealed record Shot(string Name, Action<Player> Reach, bool Timed = false);
