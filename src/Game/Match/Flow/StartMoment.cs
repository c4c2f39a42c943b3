namespace Kelmoria.Game;

/// <summary>The moments of the start sequence that the in-match screens answer.</summary>
public enum StartMoment
{
    /// <summary>The loading screen may go.</summary>
    LoadingExit,

    /// <summary>The player's own panel comes up as the numbers start.</summary>
    Countdown,

    /// <summary>Tanks may drive and fire.</summary>
    Go,
}
