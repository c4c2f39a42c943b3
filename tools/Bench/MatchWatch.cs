namespace Kelmoria.Bench;

/// <summary>
/// Watches one offline match frame by frame from outside: the room traffic while the clock runs (with the streams that a room
/// of more players would carry, which an offline client only weighs), the bots that want to drive
/// and get nowhere, and a digest of where every tank stood, so that two plays of one seed can be compared.
/// </summary>
sealed class MatchWatch
{
    /// <summary>The digest takes every tank's place this often, and the bots' headway is looked at this often, in frames.</summary>
    const int DigestEveryFrames = 60, HeadwayEveryFrames = 30;

    readonly BotHeadway headway = new();
    readonly Roll<NetPlayerManager> tanks = new();
    long lastBytes;
    ulong digest = 14695981039346656037UL;

    public long ClockBytes { get; private set; }
    public int ClockFrames { get; private set; }
    public int StuckBots => headway.StuckBots;
    public string Digest => digest.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Looks at the world after a frame; call it from inside the world.</summary>
    public void Look()
    {
        var bytes = Net.Traffic.BytesSent + Net.Traffic.BytesReceived + Net.Traffic.BytesWithheld;
        if (GamemodeController.instance is { matchStarted: true, matchEnded: false })
        {
            ClockBytes += bytes - lastBytes;
            ClockFrames++;
            if (Clock.Frame % HeadwayEveryFrames == 0) headway.Look();
        }
        lastBytes = bytes;
        if (Clock.Frame % DigestEveryFrames == 0) Take();
    }

    void Take()
    {
        foreach (var tank in tanks.Now().Where(static tank => tank.Entity.Exists()))
        {
            var at = tank.Entity.Position;
            Mix(BitConverter.SingleToInt32Bits(at.X));
            Mix(BitConverter.SingleToInt32Bits(at.Z));
        }
        if (GamemodeController.instance is { } match)
        {
            Mix(match.team1Score);
            Mix(match.team2Score);
        }
    }

    void Mix(int value)
    {
        digest ^= (uint)value;
        digest *= 1099511628211UL;
    }
}
