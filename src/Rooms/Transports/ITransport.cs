namespace Kelmoria.Rooms;

/// <summary>A client's way to a room server.</summary>
public interface ITransport
{
    /// <summary>Starts to connect and returns at once. What is sent meanwhile waits for the line.</summary>
    IConnection Connect();
}
