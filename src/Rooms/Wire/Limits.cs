namespace Kelmoria.Rooms;

/// <summary>The bounds on everything a client can make the server read or keep.</summary>
public static class Limits
{
    public const int MessageBytes = 4096;

    /// <summary>Leaves room for the stamp inside one UDP datagram, because unreliable messages cannot be split.</summary>
    public const int StreamBytes = 900;

    public const int NameLength = 64;
    public const int Properties = 16;
    public const int Nesting = 8;
    public const int PlayersInRoom = 16;
    public const int Connections = 4096;
    public const int Rooms = 2048;

    public const int ObjectsPerPlayer = 1024;
    public const int BufferedBytesPerPlayer = 256 * 1024;

    public const int MessagesPerSecond = 300;
    public const int BytesPerSecond = 64 * 1024;

    /// <summary>How many seconds' allowance may arrive at once, as it does when a stalled line clears.</summary>
    public const int BurstSeconds = 4;

    /// <summary>Either side gives the other up after hearing nothing for this long.</summary>
    public const double SilenceSeconds = 9;

    /// <summary>How far before its arrival a message may claim to have been sent.</summary>
    public const double BackdatingSeconds = 1;

    public static bool IsName(string? text) => text is { Length: <= NameLength };

    public static bool AreProperties(Dictionary<string, int>? properties) =>
        properties is { Count: <= Properties } && properties.Keys.All(IsName);
}
