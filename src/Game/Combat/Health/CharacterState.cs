namespace Kelmoria.Game;

/// <summary>Whether a tank is still in the fight on this client.</summary>
public enum CharacterState
{
    Alive = 0,
    Dead = 1,
}
