namespace Kelmoria.Bench;

/// <summary>What the bench reads from the servers that it starts.</summary>
static class Lines
{
    public const string RelayPort = "Relay on UDP port";

    /// <summary>The server says where it serves the rooms in its first line of news.</summary>
    public const string ServerRooms = "Rooms on UDP ";
}
