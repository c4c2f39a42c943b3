namespace Kelmoria.Multiplayer;

/// <summary>Who runs a remote call. A buffered call also reaches those who join later.</summary>
public enum Target
{
    /// <summary>The sender at once, and the others when it arrives.</summary>
    All,
    AllBuffered,
    Others,
    OthersBuffered,

    /// <summary>At once if the sender is the master.</summary>
    Master,

    /// <summary>Everybody in the server's order. The sender too runs it only at a later dispatch, also offline.</summary>
    AllViaServer,
    AllBufferedViaServer,
}
