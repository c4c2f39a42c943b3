namespace Kelmoria.Rooms;

// Who may change what. A request without the right is ignored rather than punished, because an honest client can
// send one in the moment that the right passes to somebody else.
sealed partial class Room
{
    /// <summary>Acts on what a member said; false if no honest client would have said it.</summary>
    public bool Handle(Member sender, Message message, double now)
    {
        switch (message)
        {
            case Streams streams: Relay(sender, streams, now); break;
            case Call call: Relay(sender, call, now); break;
            case RoomEvent raised: Relay(sender, raised, now); break;
            case Spawn spawn: return Relay(sender, spawn, now);
            case SetOpen change: SetOpen(sender, change); break;
            case SetScene change: SetScene(sender, change); break;
            case SetMaster change: SetMaster(sender, change); break;
            case SetProfile change: SetProfile(sender, change); break;
            case SetOwner change: SetOwner(sender, change); break;
            case Despawn despawn: Despawn(sender, despawn); break;
            case RemovePlayerObjects removal: RemoveObjects(sender, removal); break;
            case ForgetCalls forget:
                if (Owns(sender, forget.View)) buffer.ForgetCallsOn(forget.View);
                break;
            case ForgetPlayerCalls forget:
                if (MayClearAfter(sender, forget.Player)) buffer.ForgetCallsBy(forget.Player);
                break;
            default: return false;
        }
        return true;
    }

    bool IsMaster(Member member) => member.Number == master;

    /// <summary>
    /// A player's objects are its own while it is in the room; the master acts for those of the room, and for views that the
    /// room never spawned. The master's role can be asked for by anybody, so it gives no right over other players' objects.
    /// </summary>
    bool Owns(Member member, int view) =>
        buffer.OwnerOf(view) is { } owner and not ViewIds.SceneOwner ? owner == member.Number : IsMaster(member);

    bool MaySpeakFor(Member member, int player) => IsMaster(member) || member.Number == player;

    /// <summary>The master may clear up only after a player who has gone, or it could throw anybody out of the match.</summary>
    bool MayClearAfter(Member member, int player) => member.Number == player || IsMaster(member) && Find(player) is null;

    void SetOpen(Member sender, SetOpen change)
    {
        if (!IsMaster(sender)) return;
        options = options with { Open = change.Open };
        Broadcast(change, except: sender);
    }

    void SetScene(Member sender, SetScene change)
    {
        if (!IsMaster(sender)) return;
        scene = change.Index;
        Broadcast(change, except: sender);
    }

    void SetMaster(Member sender, SetMaster change)
    {
        if (MaySpeakFor(sender, change.Player) && Find(change.Player) is not null)
        {
            master = change.Player;
            Broadcast(change);
        }
        else
        {
            // A master steps down without waiting for an answer, so it has to hear that it is still in office.
            sender.Session.Send(new SetMaster(master));
        }
    }

    void SetProfile(Member sender, SetProfile change)
    {
        sender.Profile = change.Profile;
        Broadcast(change with { Player = sender.Number }, except: sender);
    }

    /// <summary>
    /// A player may give its own objects away. What belongs to the room, such as the bots, stays with the room and so with
    /// whoever holds the master's role; given to one player it would stay with that player after the role had moved on.
    /// </summary>
    void SetOwner(Member sender, SetOwner change)
    {
        if (buffer.OwnerOf(change.View) is not { } owner) return;

        if (owner != ViewIds.SceneOwner && Owns(sender, change.View) && (change.Owner == ViewIds.SceneOwner || Find(change.Owner) is not null))
        {
            buffer.SetOwner(change.View, change.Owner);
            Broadcast(change);
        }
        else
        {
            sender.Session.Send(change with { Owner = owner });
        }
    }

    void Despawn(Member sender, Despawn despawn)
    {
        if (!Owns(sender, despawn.View)) return;
        buffer.RemoveObject(despawn.View);
        Broadcast(despawn, except: sender);
    }

    void RemoveObjects(Member sender, RemovePlayerObjects removal)
    {
        if (!MayClearAfter(sender, removal.Player)) return;
        buffer.RemoveObjectsOf(removal.Player);
        Broadcast(removal, except: sender);
    }
}
