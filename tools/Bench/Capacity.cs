using System.Globalization;

namespace Kelmoria.Bench;

/// <summary>
/// How many players one server holds: full rooms are added a step at a time, each count on a fresh server, until the
/// messages are late or lost; the last count that kept up is the answer.
/// </summary>
static class Capacity
{
    const int Step = 100;

    /// <summary>The server may not lose more than this share of the messages...</summary>
    const double DeliveredPercent = 99.9;

    /// <summary>...nor hold one in a hundred longer than this, about half the time between two of a tank's updates.</summary>
    const double LatestMilliseconds = 40;

    /// <summary>The server takes no more connections than its own limit allows, whatever the machine.</summary>
    static int MostRooms => Limits.Connections / BenchClient.PlayersInRoom;

    public static int Run(TimeSpan measured)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {Environment.ProcessorCount} cores, {Processor()}; load {LoadAverage()}; a count keeps up while {DeliveredPercent} % "
            + $"arrive and 99 % within {LatestMilliseconds} ms"));
        int held = 0;
        bool limit = false;
        for (int rooms = Step; ; rooms = Math.Min(MostRooms, rooms + Step))
        {
            if (Measure(rooms, measured) is not { } outcome || !KeptUp(outcome)) break;
            held = rooms * BenchClient.PlayersInRoom;
            if (rooms == MostRooms)
            {
                limit = true;
                break;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"players_per_server: {held}"));
        Console.WriteLine($"at_connection_limit: {(limit ? "yes" : "no")}");
        return held > 0 ? 0 : 1;
    }

    static Outcome? Measure(int rooms, TimeSpan measured)
    {
        try
        {
            using var contender = Contender.RealServer();
            var outcome = Load.Run(contender, rooms, measured);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {rooms * BenchClient.PlayersInRoom} players: {outcome.DeliveredPercent:0.00} % delivered, {outcome.Cores:0.00} cores, "
                + $"{outcome.P50Milliseconds:0.00} ms median, {outcome.P99Milliseconds:0.00} ms at 99 %"));
            return outcome;
        }
        catch (TimeoutException exception)
        {
            Console.WriteLine($"# {rooms * BenchClient.PlayersInRoom} players: {exception.Message}");
            return null;
        }
    }

    static bool KeptUp(Outcome outcome) =>
        outcome.DeliveredPercent >= DeliveredPercent && outcome.P99Milliseconds <= LatestMilliseconds;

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
