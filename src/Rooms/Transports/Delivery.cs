namespace Kelmoria.Rooms;

/// <summary>What a transport promises about a message.</summary>
public enum Delivery
{
    /// <summary>It arrives, once and in order.</summary>
    Reliable,

    /// <summary>It may be lost, but never arrives after a newer one.</summary>
    Sequenced,
}
