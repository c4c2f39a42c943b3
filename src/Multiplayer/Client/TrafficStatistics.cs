namespace Kelmoria.Multiplayer;

/// <summary>Running totals of what the client has sent and received, for the statistics overlay.</summary>
public sealed class TrafficStatistics
{
    public long MessagesSent { get; internal set; }

    public long BytesSent { get; internal set; }

    public long MessagesReceived { get; internal set; }

    public long BytesReceived { get; internal set; }

    /// <summary>The streams that were weighed but not sent, having nobody to go to.</summary>
    public long BytesWithheld { get; internal set; }

    /// <summary>Calls, events, spawns and streams that were malformed, unknown or from somebody without the right.</summary>
    public long Rejected { get; private set; }

    public string? LastRejection { get; private set; }

    internal void Reject(string what)
    {
        Rejected++;
        LastRejection = what;
        Log.Warning($"Dropped {what}");
    }
}
