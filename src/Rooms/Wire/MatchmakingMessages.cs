using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>What the others in a room know about a player.</summary>
[MessagePackObject]
public sealed record Profile([property: Key(0)] string Nickname, [property: Key(1)] Dictionary<string, int> Properties)
{
    public bool IsWellFormed() => Limits.IsName(Nickname) && Limits.AreProperties(Properties);
}

/// <summary>How a room is set up. A random join finds only visible rooms, and sees only their listed properties.</summary>
[MessagePackObject]
public sealed record RoomOptions(
    [property: Key(0)] bool Visible,
    [property: Key(1)] bool Open,
    [property: Key(2)] int MaxPlayers,
    [property: Key(3)] Dictionary<string, int> Properties,
    [property: Key(4)] string[] Listed)
{
    public bool IsWellFormed() =>
        MaxPlayers is >= 1 and <= Limits.PlayersInRoom
        && Limits.AreProperties(Properties)
        && Listed is { Length: <= Limits.Properties } && Listed.All(Limits.IsName);
}

/// <summary>Asks for any open room of this capacity whose listed properties have these values.</summary>
[MessagePackObject]
public sealed record JoinRandom(
    [property: Key(0)] Profile Profile,
    [property: Key(1)] Dictionary<string, int> Properties,
    [property: Key(2)] int MaxPlayers) : Message
{
    public override bool IsWellFormed() => Profile?.IsWellFormed() == true && Limits.AreProperties(Properties);
}

/// <summary>Asks for the room of this name.</summary>
[MessagePackObject]
public sealed record JoinNamed([property: Key(0)] Profile Profile, [property: Key(1)] string Name) : Message
{
    public override bool IsWellFormed() => Profile?.IsWellFormed() == true && Limits.IsName(Name);
}

/// <summary>Opens a new room, with the sender as its master.</summary>
[MessagePackObject]
public sealed record CreateRoom(
    [property: Key(0)] Profile Profile,
    [property: Key(1)] string Name,
    [property: Key(2)] RoomOptions Options) : Message
{
    public override bool IsWellFormed() =>
        Profile?.IsWellFormed() == true && Limits.IsName(Name) && Options?.IsWellFormed() == true;
}

/// <summary>Leaves the room but not the server.</summary>
[MessagePackObject]
public sealed record LeaveRoom : Message;

/// <summary>Lets a client in. The room's buffer follows it.</summary>
[MessagePackObject]
public sealed record Joined(
    [property: Key(0)] string Name,
    [property: Key(1)] RoomOptions Options,
    [property: Key(2)] int You,
    [property: Key(3)] int Master,
    [property: Key(4)] PlayerEntered[] Players,
    [property: Key(5)] int? Scene) : Message
{
    public override bool IsWellFormed() =>
        Limits.IsName(Name) && Options?.IsWellFormed() == true
        && Players is not null && Players.All(player => player?.IsWellFormed() == true);
}

/// <summary>Why a client was not let into a room.</summary>
public enum Refusal { NoMatch, NoSuchRoom, RoomClosed, RoomFull, NameTaken, ServerFull }

/// <summary>Turns down a request to join or create a room.</summary>
[MessagePackObject]
public sealed record Refused([property: Key(0)] Refusal Reason) : Message;

/// <summary>Confirms <see cref="LeaveRoom"/>: nothing more comes from that room.</summary>
[MessagePackObject]
public sealed record Left : Message;

/// <summary>Somebody came into the room.</summary>
[MessagePackObject]
public sealed record PlayerEntered([property: Key(0)] int Player, [property: Key(1)] Profile Profile) : Message
{
    public override bool IsWellFormed() => Profile?.IsWellFormed() == true;
}

/// <summary>Somebody went. It names the master too, so that nobody ever sees a room without one.</summary>
[MessagePackObject]
public sealed record PlayerLeft([property: Key(0)] int Player, [property: Key(1)] int Master) : Message;
