namespace Kelmoria.Game;

/// <summary>The sides of a battle. The numbers travel between clients.</summary>
public enum TeamID
{
    Neutral = 0,
    Team1 = 1,
    Team2 = 2,
}
