namespace Kelmoria.Gallery;

/// <summary>A picture to take: its name, and what the player does to reach it from the one before.</summary>
sealed record Shot(string Name, Action<Player> Reach);
