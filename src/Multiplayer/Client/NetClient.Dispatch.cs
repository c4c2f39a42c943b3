/*
 * Runs once per dispatch phase: it polls the link, hands the waiting messages to their handlers
 * and reports the end of a connection. The first Handle deals with messages that move the client
 * between states, and passes the rest to the second, which needs a room. HangUp only marks the end
 * of a connection. Dispatch announces it, so listeners hear of it here and not in the middle of
 * another call.
 */
namespace Kelmoria.Multiplayer;

// Hands what has arrived to the game, at the start of a frame.
sealed partial class NetClient
{
    /// <summary>
    /// The scene that was active at the last dispatch. A difference marks the first dispatch in a
    /// new scene.
    /// </summary>
    int settledScene = Scenes.ActiveIndex;

    void Dispatch()
    {
        // Messages wait while a scene loads, and one frame more, so that they find it through its first frame.
        bool sceneIsNew = settledScene != Scenes.ActiveIndex;
        settledScene = Scenes.ActiveIndex;
        if (sceneIsNew) Views.Prune();

        if (link is { } current)
        {
            // Moves the offline network on before the poll, so that what it delivers in this step
            // can be taken in now. The cap turns a stall of 5 seconds into a step of 1.
            offlineNetwork?.Advance(MathF.Min(Clock.RealDelta, LongestOfflineFrame));
            current.Poll();
            Time = current.Clock.Time;
            // The poll above has kept the line and the clock going; the messages stay in the inbox
            // until the next dispatch.
            if (sceneIsNew) return;

            while (link == current && !Scenes.IsLoading && current.Next() is { } message) Handle(message);
            // Acts on a failure only after the loop has emptied the inbox, so that the last
            // messages still count. A handler may have hung up or opened another link, and then
            // this failure no longer matters.
            if (link == current && !Scenes.IsLoading && current.Failure is { } failure) HangUp(failure);
        }

        if (State != ClientState.Disconnecting) return;
        // Set before the listeners are told, so that one of them can call Connect from its
        // callback.
        State = ClientState.Disconnected;
        Announce(endedBecause, static (listener, cause) => listener.OnDisconnected(cause));
    }

    /// <summary>An object that follows the master's role belongs to no one player, whatever a message says.</summary>
    void Reown(SetOwner change)
    {
        if (Views.Find(change.View) is { FollowsMaster: false } view) view.OwnerNumber = change.Owner;
    }

    void TakeAway(int id)
    {
        // Ignores a request to remove a view that was neither spawned nor marked as removable by
        // the master.
        if (Views.Find(id) is { } view && (view.IsSpawned || view.MasterMayRemove)) Views.Destroy(id);
    }

    void Announce<T>(T news, Action<INetListener, T> tell) => Listeners.Tell(listener => tell(listener, news));

    void Handle(Message message)
    {
        switch (message)
        {
            case Welcome welcome:
                Census = welcome;
                // Offline, the state is already Connected before the welcome is handled, and a
                // room may have been asked for since. Only Connecting may therefore move on here.
                if (State == ClientState.Connecting) State = ClientState.Connected;
                Listeners.Tell(listener => listener.OnConnected());
                break;
            case Joined joined when State == ClientState.Joining: Enter(joined); break;
            case Refused refused when State == ClientState.Joining: GiveUp(refused.Reason); break;
            case Left when State == ClientState.Leaving: State = ClientState.Connected; break;
            default:
                // Once the room is forgotten, messages still under way for it end here unhandled.
                if (Room is { } room) Handle(room, message);
                break;
        }
    }

    void Handle(JoinedRoom room, Message message)
    {
        switch (message)
        {
            case Streams states: ReadStreams(states); break;
            case Call call: Receive(call); break;
            case RoomEvent raised: Receive(raised); break;
            case Spawn spawn: Create(spawn); break;
            case Despawn despawn: TakeAway(despawn.View); break;
            case RemovePlayerObjects removal: Views.DestroyOwnedBy(removal.Player); break;
            case SetOwner change: Reown(change); break;
            case SetOpen change: room.IsOpen = change.Open; break;
            case SetScene change: Follow(change.Index); break;
            case SetMaster change: ConfirmMaster(room, change.Player); break;
            case SetProfile change: Update(room, change); break;
            case PlayerEntered entry: Announce(room.Add(entry), static (listener, player) => listener.OnPlayerEntered(player)); break;
            case PlayerLeft departure: SeeOff(room, departure); break;
        }
    }
}
