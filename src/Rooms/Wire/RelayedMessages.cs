using System.Numerics;
using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>
/// Who sent a message, in what role, and when. A sender fills in only the time; the server overwrites the rest, and
/// a receiver trusts nothing else.
/// </summary>
[MessagePackObject]
public readonly record struct Stamp(
    [property: Key(0)] double Time,
    [property: Key(1)] int Player = 0,
    [property: Key(2)] bool IsMaster = false,
    [property: Key(3)] bool IsOwner = false);

/// <summary>Whom the server passes a message on to.</summary>
public enum Audience { Others, Everybody, Master, OnePlayer }

/// <summary>Calls a method on the other copies of a view. The arguments mean nothing to the server.</summary>
[MessagePackObject]
public sealed record Call(
    [property: Key(0)] Stamp Stamp,
    [property: Key(1)] int View,
    [property: Key(2)] string Method,
    [property: Key(3)] byte[] Arguments,
    [property: Key(4)] Audience Audience,
    [property: Key(5)] bool Buffered = false,
    [property: Key(6)] int Player = 0) : Message
{
    public override bool IsWellFormed() =>
        double.IsFinite(Stamp.Time) && Limits.IsName(Method) && Arguments is not null && Enum.IsDefined(Audience)
        && (!Buffered || Audience is Audience.Others or Audience.Everybody);
}

/// <summary>Tells the whole room, the sender included, that something happened.</summary>
[MessagePackObject]
public sealed record RoomEvent(
    [property: Key(0)] Stamp Stamp,
    [property: Key(1)] byte Code,
    [property: Key(2)] byte[] Arguments,
    [property: Key(3)] bool Buffered = false) : Message
{
    public override bool IsWellFormed() => double.IsFinite(Stamp.Time) && Arguments is not null;
}

/// <summary>Creates an object on every other client, and on those that come later.</summary>
[MessagePackObject]
public sealed record Spawn(
    [property: Key(0)] Stamp Stamp,
    [property: Key(1)] int View,
    [property: Key(2)] int Owner,
    [property: Key(3)] string Resource,
    [property: Key(4)] Vector3 Position,
    [property: Key(5)] Quaternion Rotation,
    [property: Key(6)] byte[]? Data) : Message
{
    public override bool IsWellFormed() =>
        double.IsFinite(Stamp.Time) && Limits.IsName(Resource)
        && float.IsFinite(Position.LengthSquared()) && float.IsFinite(Rotation.LengthSquared());
}

/// <summary>The latest state of one view.</summary>
[MessagePackObject]
public readonly record struct ViewState([property: Key(0)] int View, [property: Key(1)] byte[] Values)
{
    /// <summary>The most that the id and the framing add to the values on the wire.</summary>
    const int Overhead = 9;

    public int WireSize() => Values.Length + Overhead;
}

/// <summary>The state of the views that one client acts for. It may be lost: the next one replaces it.</summary>
[MessagePackObject]
public sealed record Streams([property: Key(0)] Stamp Stamp, [property: Key(1)] ViewState[] Views) : Message
{
    public override bool IsWellFormed()
    {
        if (!double.IsFinite(Stamp.Time) || Views is null) return false;

        int size = 0;
        foreach (var state in Views)
        {
            if (state.Values is null) return false;
            size += state.WireSize();
        }
        return size <= Limits.StreamBytes;
    }
}
