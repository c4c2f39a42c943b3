namespace Kelmoria.Rooms;

/// <summary>A room server and the lines to it, all in memory, on a clock that the caller advances.</summary>
public sealed class MemoryNetwork
{
    readonly PriorityQueue<Action, (double Due, long Order)> inFlight = new();
    long sent;

    public MemoryNetwork(int seed = 0, Action<string>? log = null)
    {
        Random = new Random(seed);
        Server = new RoomServer(() => Now, log);
    }

    public RoomServer Server { get; }

    public double Now { get; private set; }

    /// <summary>While false the server is gone without a word: nothing reaches it and nothing leaves it.</summary>
    public bool IsUp { get; set; } = true;

    internal Random Random { get; }

    /// <summary>The way in for one more client.</summary>
    public MemoryLine AddLine(LineQuality quality = default) => new(this) { Quality = quality };

    /// <summary>Lets time pass. Nothing is ever delivered outside this call, however short the delay.</summary>
    public void Advance(double seconds)
    {
        double end = Now + seconds;
        while (inFlight.TryPeek(out var arrive, out var when) && when.Due <= end)
        {
            inFlight.Dequeue();
            Now = when.Due;
            arrive();
        }
        Now = end;
        Server.DropSilentClients();
    }

    internal void Schedule(double due, Action arrive) => inFlight.Enqueue(arrive, (due, sent++));
}
