namespace Kelmoria.Game;

/// <summary>Whether a tank is being driven.</summary>
public enum PlayerMovementState
{
    Stopped = 0,
    Moving = 1,
}
