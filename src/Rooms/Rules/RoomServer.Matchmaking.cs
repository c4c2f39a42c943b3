/*
 * Seats clients that have said hello but are in no room: Matchmake answers a join or create
 * request with a refusal or by calling Enter, which Leave later undoes. Leave runs for a LeaveRoom
 * message and from Drop, so a lost connection gives up its seat too. Session.Member,
 * playersInRooms and the room's own members must change together.
 */
using System.Text.Json;

namespace Kelmoria.Rooms;

// Opens rooms, fills them and frees them.
public sealed partial class RoomServer
{
    // Oldest first, so that a random join fills the room that has waited longest.
    readonly OrderedDictionary<(Hello Realm, string Name), Room> rooms = [];
    /// <summary>
    /// Raised in Enter and lowered in Leave, so that Welcome can report it without summing the
    /// rooms.
    /// </summary>
    int playersInRooms;

    public int RoomCount => rooms.Count;

    /// <summary>How many messages all the rooms together are keeping for latecomers.</summary>
    public int BufferedCount => rooms.Values.Sum(room => room.BufferedCount);

    /// <summary>
    /// Gives true for a refused wish as well; false means a message of another kind, for which
    /// Receive drops the client.
    /// </summary>
    bool Matchmake(Session session, Hello realm, Message message)
    {
        switch (message)
        {
            case JoinRandom wish:
                if (rooms.Values.FirstOrDefault(room => room.Realm == realm && room.Suits(wish)) is { } match)
                    Enter(session, match, wish.Profile);
                else session.Send(new Refused(Refusal.NoMatch));
                return true;

            case JoinNamed wish:
                // Hello is a record and compares by value, so equal version and region lead to the
                // same rooms, and a name from another realm is not found.
                if (!rooms.TryGetValue((realm, wish.Name), out var named)) session.Send(new Refused(Refusal.NoSuchRoom));
                else if (named.Obstacle is { } obstacle) session.Send(new Refused(obstacle));
                else Enter(session, named, wish.Profile);
                return true;

            case CreateRoom wish:
                if (rooms.ContainsKey((realm, wish.Name))) session.Send(new Refused(Refusal.NameTaken));
                else if (rooms.Count >= Limits.Rooms) session.Send(new Refused(Refusal.ServerFull));
                else Enter(session, Open(realm, wish), wish.Profile);
                return true;

            default:
                return false;
        }
    }

    Room Open(Hello realm, CreateRoom wish)
    {
        var room = new Room(realm, wish.Name, wish.Options);
        rooms.Add((realm, wish.Name), room);
        log?.Invoke($"Room {Quoted(room.Name)} opened for version {Quoted(realm.Version)} in {Quoted(realm.Region)}");
        return room;
    }

    void Enter(Session session, Room room, Profile profile)
    {
        session.Member = room.Admit(session, profile);
        playersInRooms++;
        log?.Invoke($"Client {session.Id} joined room {Quoted(room.Name)} as {Quoted(profile.Nickname)}");
    }

    void Leave(Session session)
    {
        if (session.Member is not { Room: var room } member) return;

        session.Member = null;
        playersInRooms--;
        // Read before Remove, since TellMaster logs a change only if the master afterwards is a
        // different session.
        var master = room.Master;
        room.Remove(member);
        log?.Invoke($"Client {session.Id} left room {Quoted(room.Name)}");
        TellMaster(room, master);
        if (room.PlayerCount > 0) return;

        rooms.Remove((room.Realm, room.Name));
        log?.Invoke($"Room {Quoted(room.Name)} freed");
    }

    /// <summary>Escaped, so that a name cannot forge a log line or drive the terminal.</summary>
    static string Quoted(string text) => $"\"{JsonEncodedText.Encode(text)}\"";
}
