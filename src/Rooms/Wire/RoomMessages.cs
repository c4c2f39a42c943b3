using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>Opens the room to newcomers or closes it. Master only.</summary>
[MessagePackObject]
public sealed record SetOpen([property: Key(0)] bool Open) : Message;

/// <summary>Names the scene that everybody in the room should be in. Master only.</summary>
[MessagePackObject]
public sealed record SetScene([property: Key(0)] int Index) : Message;

/// <summary>Moves the master role: the master may name anybody, the others only themselves.</summary>
[MessagePackObject]
public sealed record SetMaster([property: Key(0)] int Player) : Message;

/// <summary>Changes the sender's nickname and properties; the server fills in whose they are.</summary>
[MessagePackObject]
public sealed record SetProfile([property: Key(0)] Profile Profile, [property: Key(1)] int Player = 0) : Message
{
    public override bool IsWellFormed() => Profile?.IsWellFormed() == true;
}

/// <summary>Gives a spawned view to another player. Its owner or the master only.</summary>
[MessagePackObject]
public sealed record SetOwner([property: Key(0)] int View, [property: Key(1)] int Owner) : Message;

/// <summary>Removes a spawned object, and its buffered calls, for everybody. Its owner or the master only.</summary>
[MessagePackObject]
public sealed record Despawn([property: Key(0)] int View) : Message;

/// <summary>Takes the calls on one view out of the buffer. Its owner or the master only.</summary>
[MessagePackObject]
public sealed record ForgetCalls([property: Key(0)] int View) : Message;

/// <summary>Takes what one player called and raised out of the buffer. That player or the master only.</summary>
[MessagePackObject]
public sealed record ForgetPlayerCalls([property: Key(0)] int Player) : Message;

/// <summary>Removes every object that one player owns. That player, or the master once that player has left the room.</summary>
[MessagePackObject]
public sealed record RemovePlayerObjects([property: Key(0)] int Player) : Message;
