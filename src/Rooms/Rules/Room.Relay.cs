/*
 * Passes on members' calls, events, spawns and streams. Each overload replaces the sender's stamp
 * with one the room vouches for, sends the result to its audience and, where latecomers need it,
 * keeps the same bytes in the buffer. Only the spawn overload reports failure, which Handle
 * returns to its caller.
 */
namespace Kelmoria.Rooms;

// Stamps what the members say to each other and passes it on.
sealed partial class Room
{
    /// <summary>
    /// Sender and master flag come from the room, not the message; a time in the future becomes
    /// now, and one too old is raised to the limit.
    /// </summary>
    Stamp Restamp(Stamp claimed, Member sender, double now, bool isOwner = false) =>
        new(Math.Clamp(claimed.Time, now - Limits.BackdatingSeconds, now), sender.Number, IsMaster(sender), isOwner);

    void Relay(Member sender, Call call, double now)
    {
        call = call with { Stamp = Restamp(call.Stamp, sender, now, Owns(sender, call.View)) };

        if (call.Audience is Audience.Master or Audience.OnePlayer)
        {
            // Goes to one member, is never buffered, and is dropped if that player is gone.
            Find(call.Audience == Audience.Master ? master : call.Player)?.Session.Send(call);
            return;
        }

        byte[] bytes = Broadcast(call, except: call.Audience == Audience.Others ? sender : null);
        if (call.Buffered) buffer.KeepCall(sender, call.View, bytes);
    }

    void Relay(Member sender, RoomEvent raised, double now)
    {
        byte[] bytes = Broadcast(raised with { Stamp = Restamp(raised.Stamp, sender, now) });
        if (raised.Buffered) buffer.KeepEvent(sender, bytes);
    }

    bool Relay(Member sender, Spawn spawn, double now)
    {
        if (ViewIds.CreatorOf(spawn.View) != sender.Number || spawn.View <= sender.LastView) return false;
        if (spawn.Owner != sender.Number && spawn.Owner != ViewIds.SceneOwner) return false;
        // Used up even if the spawn is refused below, so the id can't return.
        sender.LastView = spawn.View;

        if (spawn.Owner == ViewIds.SceneOwner && !IsMaster(sender))
        {
            // It may have been the master when it spoke, and then holds a copy that nobody else will ever see.
            sender.Session.Send(new Despawn(spawn.View));
            return true;
        }

        byte[] bytes = Codec.Write(spawn with { Stamp = Restamp(spawn.Stamp, sender, now, isOwner: true) });
        if (!buffer.TryKeepSpawn(sender, spawn, bytes)) return false;
        Broadcast(bytes, Delivery.Reliable, except: sender);
        return true;
    }

    void Relay(Member sender, Streams streams, double now)
    {
        // Views the sender doesn't own are left out; the rest still go.
        var allowed = Array.FindAll(streams.Views, state => Owns(sender, state.View));
        if (allowed.Length > 0) Broadcast(new Streams(Restamp(streams.Stamp, sender, now), allowed), except: sender);
    }
}
