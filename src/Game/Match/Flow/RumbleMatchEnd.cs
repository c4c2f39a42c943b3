namespace Kelmoria.Game;

/// <summary>What hears that the match is over and the game-over state has begun.</summary>
public delegate void RumbleMatchEnd();
