namespace Kelmoria.Rooms;

/// <summary>The server's end of the line to one client.</summary>
public interface IPeer
{
    /// <summary>The bytes may be shared with other peers, and must not be changed.</summary>
    void Send(byte[] bytes, Delivery delivery);

    void Close();
}
