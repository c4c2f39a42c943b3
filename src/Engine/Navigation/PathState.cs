namespace Kelmoria.Engine;

/// <summary>Where a path request stands.</summary>
public enum PathState
{
    /// <summary>Waiting for its turn, which comes on a later frame.</summary>
    Queued,

    /// <summary>Worked out and handed to its callback: see <see cref="GridPath.HasError"/>.</summary>
    Done,

    /// <summary>Withdrawn before its turn; its callback never runs.</summary>
    Cancelled,
}
