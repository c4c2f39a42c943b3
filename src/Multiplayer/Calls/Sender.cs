namespace Kelmoria.Multiplayer;

/// <summary>Who may send a call or an event, judged by the server's stamp.</summary>
public enum Sender
{
    Anyone,

    /// <summary>The client that acts for the view: its owner, or the master if it has none.</summary>
    Owner,
    Master,
    OwnerOrMaster,
}
