/*
 * Keeps a room's members in joining order, its options, scene and master, and a buffer of what
 * latecomers must be sent. Admit and Remove change the membership; what members say enters through
 * Handle, which alters this state or relays it, and Broadcast carries it out. The master is stored
 * as a number, and in an occupied room it must be that of a present member.
 */
namespace Kelmoria.Rooms;

/// <summary>Players who hear each other, one of whom is the master.</summary>
sealed partial class Room(Hello realm, string name, RoomOptions options)
{
    readonly List<Member> members = [];
    readonly RoomBuffer buffer = new();
    RoomOptions options = options;
    int lastNumber;
    int master;
    int? scene;

    public Hello Realm => realm;

    public string Name => name;

    public int PlayerCount => members.Count;

    /// <summary>The client that is master now; null in an empty room.</summary>
    public Session? Master => Find(master)?.Session;

    public int BufferedCount => buffer.Count;

    /// <summary>Why nobody can come in just now; null if somebody can.</summary>
    public Refusal? Obstacle =>
        !options.Open ? Refusal.RoomClosed
        : members.Count >= options.MaxPlayers || lastNumber == ViewIds.LastPlayer || buffer.IsCrowded ? Refusal.RoomFull
        : null;

    /// <summary>
    /// Each wanted property must be listed and have the same value; a wish without properties fits
    /// on the other conditions alone.
    /// </summary>
    public bool Suits(JoinRandom wish) =>
        options.Visible && options.MaxPlayers == wish.MaxPlayers && Obstacle is null
        && wish.Properties.All(wanted => options.Listed.Contains(wanted.Key) && options.Properties.Contains(wanted));

    public Member Admit(Session session, Profile profile)
    {
        var member = new Member(this, session, ++lastNumber, profile);
        // Sent before the newcomer is added, so only the others get it; the newcomer finds itself
        // in the Joined list instead.
        Broadcast(new PlayerEntered(member.Number, profile));
        members.Add(member);
        if (members.Count == 1) master = member.Number;

        PlayerEntered[] players = [.. members.Select(each => new PlayerEntered(each.Number, each.Profile))];
        session.Send(new Joined(name, options, member.Number, master, players, scene));
        // Comes after Joined, so the client has its room and players before the kept messages
        // arrive.
        buffer.Replay(session);
        return member;
    }

    /// <summary>A leaving master is succeeded by whoever has been in the room longest.</summary>
    public void Remove(Member member)
    {
        members.Remove(member);
        if (members.Count == 0) return;

        buffer.RemoveObjectsOf(member.Number);
        buffer.ForgetCallsBy(member.Number);
        // The list is in joining order: if 2 leaves as master of 2, 5 and 7, then 5 takes over,
        // and the message below already names it.
        if (master == member.Number) master = members[0].Number;
        Broadcast(new PlayerLeft(member.Number, master));
    }

    Member? Find(int number)
    {
        foreach (var member in members)
            if (member.Number == number) return member;
        return null;
    }

    byte[] Broadcast(Message message, Member? except = null)
    {
        // Encoded once for all receivers, and returned so that a relay can buffer exactly what was
        // sent.
        byte[] bytes = Codec.Write(message);
        Broadcast(bytes, Codec.DeliveryOf(message), except);
        return bytes;
    }

    void Broadcast(byte[] bytes, Delivery delivery, Member? except)
    {
        foreach (var member in members)
            if (member != except) member.Session.Peer.Send(bytes, delivery);
    }
}
