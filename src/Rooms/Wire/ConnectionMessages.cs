using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>A client's first words. It only ever meets clients that gave the same version and region.</summary>
[MessagePackObject]
public sealed record Hello([property: Key(0)] string Version, [property: Key(1)] string Region) : Message
{
    public override bool IsWellFormed() => Limits.IsName(Version) && Limits.IsName(Region);
}

/// <summary>The server's answer to <see cref="Hello"/>.</summary>
[MessagePackObject]
public sealed record Welcome(
    [property: Key(0)] double ServerTime,
    [property: Key(1)] int PlayersOnline,
    [property: Key(2)] int PlayersInRooms) : Message
{
    public override bool IsWellFormed() => double.IsFinite(ServerTime);
}

/// <summary>Measures the round trip, and shows that the client is still running.</summary>
[MessagePackObject]
public sealed record Ping([property: Key(0)] double ClientTime) : Message
{
    public override bool IsWellFormed() => double.IsFinite(ClientTime);
}

/// <summary>The server's answer to <see cref="Ping"/>.</summary>
[MessagePackObject]
public sealed record Pong([property: Key(0)] double ClientTime, [property: Key(1)] double ServerTime) : Message
{
    public override bool IsWellFormed() => double.IsFinite(ClientTime) && double.IsFinite(ServerTime);
}
