namespace Kelmoria.Bench;

/// <summary>Which rooms are open for the clients that join rather than create them.</summary>
sealed class OpenRooms(int count)
{
    readonly bool[] open = new bool[count];

    public void Open(int room) => Volatile.Write(ref open[room], true);

    public bool IsOpen(int room) => Volatile.Read(ref open[room]);
}
