using System.Globalization;

namespace Kelmoria.Bench;

/// <summary>
/// How many players one server holds: full rooms are added a step at a time, each count on a fresh server and then on a
/// bare relay that does no more than pass the messages on, until the server loses messages or holds them clearly longer
/// than the relay does on the same machine; the last count that kept up is the answer. The relay stands for the lines and
/// the machine, whose delays the clients on it share, so that other work on the machine does not count against the server.
/// </summary>
static class Capacity
{
    const int Step = 100;

    /// <summary>The server may not lose more than this share of the messages...</summary>
    const double DeliveredPercent = 99.9;

    /// <summary>...nor hold one in a hundred this much longer than the bare relay, a quarter of the time between two of a tank's updates.</summary>
    const double AddedMilliseconds = 20;

    /// <summary>The server takes no more connections than its own limit allows, whatever the machine.</summary>
    static int MostRooms => Limits.Connections / BenchClient.PlayersInRoom;

    public static int Run(TimeSpan measured)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {Environment.ProcessorCount} cores, {Processor()}; load {LoadAverage()}; a count keeps up while {DeliveredPercent} % "
            + $"arrive and 99 % no more than {AddedMilliseconds} ms later than through a bare relay"));
        int held = 0;
        string limitedBy;
        for (int rooms = Step; ; rooms = Math.Min(MostRooms, rooms + Step))
        {
            var server = Measure(Contender.RealServer, rooms, measured);
            var relay = Measure(Contender.BareRelay, rooms, measured);
            if (relay is null || relay.DeliveredPercent < DeliveredPercent)
            {
                // The clients or the machine could not carry this much even without the server's rules: it may hold more.
                limitedBy = "load";
                break;
            }
            if (server is null || !KeptUp(server, relay))
            {
                limitedBy = "server";
                break;
            }
            held = rooms * BenchClient.PlayersInRoom;
            if (rooms == MostRooms)
            {
                limitedBy = "connection_limit";
                break;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"players_per_server: {held}"));
        Console.WriteLine($"limited_by: {limitedBy}");
        return held > 0 ? 0 : 1;
    }

    static Outcome? Measure(Func<Contender> start, int rooms, TimeSpan measured)
    {
        try
        {
            using var contender = start();
            var outcome = Load.Run(contender, rooms, measured);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {rooms * BenchClient.PlayersInRoom} players, {outcome.Name}: {outcome.DeliveredPercent:0.00} % delivered, {outcome.Cores:0.00} cores, "
                + $"{outcome.P50Milliseconds:0.00} ms median, {outcome.P99Milliseconds:0.00} ms at 99 %"));
            return outcome;
        }
        catch (TimeoutException exception)
        {
            Console.WriteLine($"# {rooms * BenchClient.PlayersInRoom} players: {exception.Message}");
            return null;
        }
    }

    static bool KeptUp(Outcome server, Outcome relay) =>
        server.DeliveredPercent >= DeliveredPercent && server.P99Milliseconds <= relay.P99Milliseconds + AddedMilliseconds;

    /// <summary>The processor's name, where the system tells it.</summary>
    static string Processor()
    {
        const string cpuInfo = "/proc/cpuinfo";
        var line = File.Exists(cpuInfo)
            ? File.ReadLines(cpuInfo).FirstOrDefault(text => text.StartsWith("model name", StringComparison.Ordinal))
            : null;
        return line?.Split(':', 2) is [_, var name] ? name.Trim() : "an unnamed processor";
    }

    /// <summary>The system's load over the last minute, which other work on the machine adds to.</summary>
    static string LoadAverage()
    {
        const string loadAverage = "/proc/loadavg";
        return File.Exists(loadAverage) ? File.ReadAllText(loadAverage).Split(' ')[0] : "unknown";
    }
}
