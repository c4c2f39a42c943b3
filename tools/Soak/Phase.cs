namespace Kelmoria.Soak;

/// <summary>Where a match stands, as the master sees it; a fault strikes at a moment of one of them.</summary>
enum Phase
{
    Menu,
    WaitingRoom,
    Loading,
    Countdown,
    Fight,
    SuddenDeath,
    End,
}
