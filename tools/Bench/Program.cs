/*
 * Picks a bench from the command line and returns its exit code. Main matches the whole argument
 * list, so an unknown word, a surplus argument or a number out of range falls through to the usage
 * line and code 2. Rooms puts the same load on the real server and then on the bare relay, and
 * prints the server's figures with its processor cost relative to the relay's.
 */
using System.Globalization;

namespace Kelmoria.Bench;

/// <summary>
/// Measures the room server against a bare relay under the load of many full rooms, all on loopback; or how many players the
/// server holds; or plays offline matches with a scripted player and measures the game itself, without a window or drawn in one.
/// </summary>
static class Program
{
    const int RoomCount = 200;
    const int DefaultSeconds = 5;
    const int LongestSeconds = 60;
    const int MostBattles = 50;

    static int Main(string[] args)
    {
        switch (args)
        {
            // Contender starts this command as its child process. Port 0 leaves the choice of a
            // free port to the system, and Contender reads the chosen one from the child's output.
            case ["relay"]:
                BareRelay.Run(port: 0);
                return 0;
            case ["match"]:
                return MatchBench.Run();
            case ["capacity"]:
                return Capacity.Run(TimeSpan.FromSeconds(DefaultSeconds));
            case ["frame"]:
                return FrameBench.Run();
            case ["frame", "--battles", var given]
                when int.TryParse(given, CultureInfo.InvariantCulture, out int battles) && battles is > 0 and <= MostBattles:
                return FrameBench.Run(battles);
            case ["rooms"]:
                return Rooms(DefaultSeconds);
            case ["rooms", "--seconds", var given]
                when int.TryParse(given, CultureInfo.InvariantCulture, out int seconds) && seconds is > 0 and <= LongestSeconds:
                return Rooms(seconds);
            default:
                Console.Error.WriteLine(
                    $"Usage: bench rooms [--seconds 1-{LongestSeconds}] | bench capacity | bench match | bench frame [--battles 1-{MostBattles}]");
                return 2;
        }
    }

    static int Rooms(int seconds)
    {
        var measured = TimeSpan.FromSeconds(seconds);
        Console.WriteLine($"{RoomCount} rooms of {BenchClient.PlayersInRoom}, {BenchClient.StreamsPerSecond} streams and "
            + $"{BenchClient.CallsPerSecond} calls a second each, for {seconds} s on loopback");

        Outcome server, relay;
        // Each contender is disposed before the next one starts, so the two never compete for the
        // processor.
        using (var contender = Contender.RealServer()) server = Load.Run(contender, RoomCount, measured);
        Report(server);
        using (var contender = Contender.BareRelay()) relay = Load.Run(contender, RoomCount, measured);
        Report(relay);

        Line("delivered_percent", server.DeliveredPercent);
        // Both carried the same load on the same machine: 1.5 cores against 0.5 gives 3.00.
        Line("cpu_x_bare_relay", server.Cores / relay.Cores);
        Line("p50_ms", server.P50Milliseconds);
        Line("p99_ms", server.P99Milliseconds);
        // The code is 0 whatever the figures say; only an exception, such as a timeout while
        // seating, ends the run otherwise.
        return 0;
    }

    static void Report(Outcome outcome) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"# {outcome.Name}: {outcome.DeliveredPercent:0.00} % delivered, {outcome.Cores:0.00} cores, "
        + $"{outcome.P50Milliseconds:0.00} ms median, {outcome.P99Milliseconds:0.00} ms at 99 %"));

    /// <summary>
    /// The invariant culture keeps the decimal point under any locale; a percentile without samples
    /// prints as NaN.
    /// </summary>
    static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.00}"));
}
