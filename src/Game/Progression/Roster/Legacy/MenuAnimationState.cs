namespace Kelmoria.Game;

/// <summary>What an older menu model can be asked to play.</summary>
public enum MenuAnimationState
{
    Stop,
    Idle,
    Interrupt,
    Training,
    Leveling,
    Unlocking,
}
