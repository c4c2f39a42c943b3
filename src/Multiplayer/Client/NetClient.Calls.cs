/*
 * Sends remote calls and room events, and runs them on the objects of this client. Both forms of
 * Call pack the arguments and leave it to Route to send, to run here, or to do both. A local run
 * goes through the same Receive as an arriving message, so it meets the same checks. Receive finds
 * the methods through RemoteMethods and counts refusals in Traffic.
 */
namespace Kelmoria.Multiplayer;

// Sends remote calls and room events, and delivers those that arrive.
sealed partial class NetClient
{
    public void Call(NetView view, string method, Target target, object[] arguments)
    {
        var audience = target switch
        {
            Target.AllViaServer or Target.AllBufferedViaServer => Audience.Everybody,
            Target.Master => Audience.Master,
            _ => Audience.Others,
        };
        bool buffered = target is Target.AllBuffered or Target.OthersBuffered or Target.AllBufferedViaServer;
        // A master who calls Target.Master is the whole audience: nothing is sent and the call
        // runs here at once.
        bool toSelfOnly = target == Target.Master && IsMaster;

        var call = new Call(LocalStamp(view.IsMine), view.Id, method, Values.Pack(arguments), audience, buffered);
        Route(call, send: !toSelfOnly, runHere: toSelfOnly || target is Target.All or Target.AllBuffered);
    }

    public void Call(NetView view, string method, RoomPlayer player, object[] arguments)
    {
        var call = new Call(LocalStamp(view.IsMine), view.Id, method, Values.Pack(arguments), Audience.OnePlayer, Player: player.Number);
        Route(call, send: !player.IsLocal, runHere: player.IsLocal);
    }

    /// <summary>
    /// Does not run the event here. This client's own listeners hear it only if it comes back as a
    /// message.
    /// </summary>
    public void Raise(byte code, object[] arguments, bool buffered) =>
        SendToRoom(new RoomEvent(LocalStamp(isOwner: false), code, Values.Pack(arguments), buffered));

    /// <summary>
    /// Gives local runs and spawns the same kind of stamp that arriving messages carry, so that the
    /// checks on sender and role work on both.
    /// </summary>
    Stamp LocalStamp(bool isOwner) => new(Time, LocalPlayer.Number, IsMaster, isOwner);

    /// <summary>Sends first, so that whatever the handler sends in turn follows it on every client.</summary>
    void Route(Call call, bool send, bool runHere)
    {
        // Without a room, or once the view is gone from the registry, the call is neither sent nor
        // run.
        if (Room is null || Views.Find(call.View) is null) return;
        if (send) SendToRoom(call);
        if (runHere) Receive(call);
    }

    void Receive(Call call)
    {
        // A call whose view or sender is no longer known is dropped silently, without counting as
        // a rejection.
        if (Views.Find(call.View) is not { } view || InfoOf(call.Stamp, view) is not { } info) return;

        object[]? arguments = Values.Unpack(call.Arguments, Room!);
        // Stands if no component has the method. Otherwise each component that has it runs it, and
        // the result of the last one decides whether a rejection is recorded.
        string? problem = "no such method";
        var components = view.Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (RemoteMethods.Of(components[i].GetType()).Calls.TryGetValue(call.Method, out var method))
                problem = method.Invoke(components[i], arguments, call.Stamp, info);
        }

        if (problem is not null) Traffic.Reject($"the call {call.Method} from player {call.Stamp.Player}: {problem}");
    }

    void Receive(RoomEvent raised)
    {
        // An event belongs to no view, so its handlers get a MessageInfo whose view is null.
        if (InfoOf(raised.Stamp, view: null!) is not { } info) return;

        object[]? arguments = Values.Unpack(raised.Arguments, Room!);
        Listeners.Tell(listener =>
        {
            if (RemoteMethods.Of(listener.GetType()).Events.TryGetValue(raised.Code, out var method)
                && method.Invoke(listener, arguments, raised.Stamp, info) is { } problem)
                Traffic.Reject($"event {raised.Code} from player {raised.Stamp.Player}: {problem}");
        });
    }

    MessageInfo? InfoOf(Stamp stamp, NetView view) =>
        Room?.Find(stamp.Player) is { } sender ? new MessageInfo(sender, view, stamp.Time) : null;
}
