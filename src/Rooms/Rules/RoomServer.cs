namespace Kelmoria.Rooms;

/// <summary>
/// The rules of the rooms, whatever carries the bytes. It relays and keeps order, and runs no game. One thread at a
/// time may use it.
/// </summary>
/// <param name="clock">The server time, in seconds.</param>
/// <param name="log">Is told who came and went.</param>
public sealed partial class RoomServer(Func<double> clock, Action<string>? log = null)
{
    const double SweepSeconds = 0.25;

    readonly HashSet<Session> sessions = [];
    long lastSessionId;
    double nextSweep;

    public int ClientCount => sessions.Count;

    public bool IsFull => sessions.Count >= Limits.Connections;

    /// <summary>Takes on a new client, or hangs up on it and gives null when there is no place.</summary>
    public Session? Accept(IPeer peer)
    {
        if (IsFull)
        {
            peer.Close();
            return null;
        }

        var session = new Session(peer, ++lastSessionId, clock());
        sessions.Add(session);
        return session;
    }

    public void Receive(Session session, ReadOnlyMemory<byte> bytes)
    {
        if (!sessions.Contains(session)) return;

        double now = clock();
        if (bytes.Length > Limits.MessageBytes) Drop(session, "sent an oversized message");
        else if (!session.Hear(bytes.Length, now)) Drop(session, "flooded the server");
        else if (Codec.Read(bytes) is not { } message) Drop(session, "sent a malformed message");
        else if (!Handle(session, message, now)) Drop(session, $"sent {message.GetType().Name} out of turn");
    }

    public void Drop(Session session, string why)
    {
        if (!sessions.Remove(session)) return;

        Leave(session);
        session.Peer.Close();
        log?.Invoke($"Client {session.Id} {why}");
    }

    /// <summary>Call it as often as is convenient, but at least twice a second.</summary>
    public void DropSilentClients()
    {
        double now = clock();
        if (now < nextSweep) return;
        nextSweep = now + SweepSeconds;

        // A set may lose members while it is being walked.
        foreach (var session in sessions)
            if (now - session.LastHeard > Limits.SilenceSeconds) Drop(session, "fell silent");
    }

    bool Handle(Session session, Message message, double now)
    {
        if (session.Realm is null)
        {
            if (message is not Hello hello) return false;
            session.Realm = hello;
            session.Send(new Welcome(now, sessions.Count, playersInRooms));
            return true;
        }

        switch (message)
        {
            case Ping ping:
                session.Send(new Pong(ping.ClientTime, now));
                return true;
            case LeaveRoom when session.Member is not null:
                Leave(session);
                session.Send(new Left());
                return true;
            case SetMaster when session.Member is { Room: var room } speaker:
                var before = room.Master;
                room.Handle(speaker, message, now);
                TellMaster(room, before);
                return true;
            default:
                return session.Member is { } member
                    ? member.Room.Handle(member, message, now)
                    : Matchmake(session, session.Realm, message);
        }
    }

    /// <summary>Says who acts for the room's bots and scene once that has changed hands.</summary>
    void TellMaster(Room room, Session? before)
    {
        if (room.Master is { } now && now != before) log?.Invoke($"Client {now.Id} is the master of room {Quoted(room.Name)}");
    }
}
