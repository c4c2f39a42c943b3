namespace Kelmoria.Game;

/// <summary>How the match ended for the local player's side, once it is known.</summary>
public enum ResultState
{
    Defeat = 0,
    Victory = 1,
    Undesited = 2,
}
