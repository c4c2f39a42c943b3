using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Kelmoria.Soak;

/// <summary>
/// Plays whole seeded matches of scripted players on a network in memory under faults, on all cores, and prints every broken
/// promise with the seed that plays it again.
/// </summary>
static class Program
{
    const int DefaultMatches = 12, DefaultFirstSeed = 1;

    /// <summary>Adds a hostile player to every match.</summary>
    const string HostileFlag = "--hostile";

    /// <summary>Holds the soak to fewer cores than the machine has, so that it can share the machine with other work.</summary>
    const string CoresVariable = "SOAK_CORES";

    static int Main(string[] args)
    {
        var hostile = args.FirstOrDefault() == HostileFlag;
        if (hostile) args = args[1..];
        if (args.Length > 2 || !Number(args, 0, DefaultMatches, out var matches) || !Number(args, 1, DefaultFirstSeed, out var first) || matches < 1)
        {
            Console.Error.WriteLine($"Usage: soak [{HostileFlag}] [MATCHES] [FIRST_SEED]");
            return 2;
        }

        var watch = Stopwatch.StartNew();
        var cores = int.TryParse(Environment.GetEnvironmentVariable(CoresVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var asked) && asked > 0
            ? asked
            : Environment.ProcessorCount;
        var reports = new ConcurrentBag<MatchReport>();
        Parallel.For(first, first + matches, new ParallelOptions { MaxDegreeOfParallelism = cores }, seed =>
        {
            var report = SoakMatch.Play(hostile ? Scenario.RollHostile(seed) : Scenario.Roll(seed));
            reports.Add(report);
            lock (reports)
            {
                var upsets = hostile ? $", {report.Upsets.Count} upsets" : "";
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"# seed {seed}: {report.Scenario}; {report.Seconds:0} s, {report.Violations.Count} violations{upsets}"));
                if (hostile) Console.WriteLine($"# seed {seed}: the hostile player sent {(report.Attacks.Length > 0 ? report.Attacks : "nothing")}");
            }
        });

        var ordered = reports.OrderBy(report => report.Scenario.Seed).ToArray();
        foreach (var report in ordered)
        {
            foreach (var crossing in report.Crossings) Console.WriteLine($"crossing: seed {report.Scenario.Seed}: {crossing}");
        }
        foreach (var report in ordered)
        {
            foreach (var upset in report.Upsets) Console.WriteLine($"upset: seed {report.Scenario.Seed}: {upset}");
        }
        foreach (var report in ordered)
        {
            foreach (var violation in report.Violations) Console.WriteLine($"violation: seed {report.Scenario.Seed}: {violation}");
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# {watch.Elapsed.TotalSeconds:0} s"));
        Console.WriteLine($"matches: {ordered.Length}");
        Console.WriteLine($"crossings: {ordered.Sum(report => report.Crossings.Count)}");
        if (hostile) Console.WriteLine($"upsets: {ordered.Sum(report => report.Upsets.Count)}");
        var violations = ordered.Sum(report => report.Violations.Count);
        Console.WriteLine($"violations: {violations}");
        return violations == 0 ? 0 : 1;
    }

    static bool Number(string[] args, int at, int fallback, out int value)
    {
        value = fallback;
        return at >= args.Length || int.TryParse(args[at], NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
