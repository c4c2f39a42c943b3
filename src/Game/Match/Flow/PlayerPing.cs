namespace Kelmoria.Game;

/// <summary>The last few round trips that one player has reported, from which its average is taken.</summary>
public sealed class PlayerPing(RoomPlayer player)
{
    public const int MAXIMUM_RECORDED_PINGS = 6;
    public const int NoAverage = -1;

    public RoomPlayer Player { get; } = player;

    public List<int> _pings { get; } = [];

    /// <summary>The real time of the last ping added, or −1 while the record holds only the one it was made with.</summary>
    public double LastUpdatedTime { get; private set; } = -1;

    public static PlayerPing First(RoomPlayer player, int ping)
    {
        var record = new PlayerPing(player);
        record._pings.Add(ping);
        return record;
    }

    public void AddPing(int ping)
    {
        if (_pings.Count == MAXIMUM_RECORDED_PINGS) _pings.RemoveAt(0);
        _pings.Add(ping);
        LastUpdatedTime = Clock.RealNow;
    }

    /// <summary>The mean in whole milliseconds, or −1 until the record is full.</summary>
    public int ReturnAveragePing() => _pings.Count < MAXIMUM_RECORDED_PINGS ? NoAverage : _pings.Sum() / _pings.Count;
}
