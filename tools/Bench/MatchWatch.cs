namespace Kelmoria.Bench;

/// <summary>
/// Watches one offline match frame by frame from outside: the room traffic while the clock runs, the bots that want to drive
/// and get nowhere, and a digest of where every tank stood, so that two plays of one seed can be compared.
/// </summary>
sealed class MatchWatch
{
    /// <summary>A living bot that wants to move and has not gone this far in this long is stuck.</summary>
    const float StuckDistance = 1f, StuckSeconds = 10f;

    /// <summary>The digest takes every tank's place this often, in frames.</summary>
    const int DigestEveryFrames = 30;

    readonly Dictionary<AIBehaviour, (Vector3 From, float Since)> headway = [];
    readonly Roll<AIBehaviour> bots = new();
    readonly Roll<NetPlayerManager> tanks = new();
    long lastBytes;
    ulong digest = 14695981039346656037UL;

    public long ClockBytes { get; private set; }
    public int ClockFrames { get; private set; }
    public int StuckBots { get; private set; }
    public string Digest => digest.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Looks at the world after a frame; call it from inside the world.</summary>
    public void Look()
    {
        var bytes = Net.Traffic.BytesSent + Net.Traffic.BytesReceived;
        if (GamemodeController.instance is { matchStarted: true, matchEnded: false })
        {
            ClockBytes += bytes - lastBytes;
            ClockFrames++;
            WatchBots();
        }
        lastBytes = bytes;
        if (Clock.Frame % DigestEveryFrames == 0) Take();
    }

    void WatchBots()
    {
        var now = Clock.Now;
        foreach (var bot in bots.Now().Where(static bot => bot.Entity.Exists()))
        {
            var at = bot.Entity.Position;
            var wants = bot.aiAlive && bot.characterHealth is { isAlive: true } && bot._movementDirection != Vector3.Zero;
            if (!headway.TryGetValue(bot, out var since) || !wants || (at - since.From).Flat.Length() >= StuckDistance)
            {
                headway[bot] = (at, now);
                continue;
            }
            if (now - since.Since < StuckSeconds) continue;
            StuckBots++;
            headway[bot] = (at, now);
        }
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
