namespace Kelmoria.Rooms;

/// <summary>A client's place in a room.</summary>
sealed class Member(Room room, Session session, int number, Profile profile)
{
    public Room Room => room;

    public Session Session => session;

    /// <summary>Counts up from 1 in the order of joining, and is never given out twice in a room.</summary>
    public int Number => number;

    public Profile Profile { get; set; } = profile;

    /// <summary>Each spawn must use a higher id than the last, so that an id never comes to mean a second object.</summary>
    public int LastView { get; set; }

    public int BufferedBytes { get; set; }

    public int Objects { get; set; }
}
