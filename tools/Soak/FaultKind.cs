namespace Kelmoria.Soak;

/// <summary>What goes wrong in a match.</summary>
enum FaultKind
{
    None,

    /// <summary>A player quits the game, or leaves the room from within it.</summary>
    Leave,

    /// <summary>A player other than the master loses its line for good.</summary>
    CutOne,

    /// <summary>The master loses its line for good.</summary>
    CutMaster,

    /// <summary>The master's game stops running for some seconds, as when its window is in the background.</summary>
    PauseMaster,

    /// <summary>The room server is gone without a word.</summary>
    StopServer,
}
