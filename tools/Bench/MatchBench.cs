using System.Diagnostics;
using System.Globalization;

namespace Kelmoria.Bench;

/// <summary>
/// Plays seeded offline matches with the scripted player, without a window and as fast as the machine goes, each twice, and
/// reports how fast the game ran, the room traffic, the kills, the stuck bots and whether a seed gave the same match twice.
/// </summary>
static class MatchBench
{
    const int Matches = 5;

    /// <summary>Past the three minutes, the countdown before and the sudden death after: a match that runs longer hangs.</summary>
    const float LongestMatch = 300f;

    public static int Run()
    {
        var outcomes = new List<MatchOutcome>();
        var gameSeconds = 0.0;
        var watch = Stopwatch.StartNew();
        for (var match = 0; match < Matches; match++)
        {
            var seed = match + 1;
            var tank = (TankModel)(match % Enum.GetValues<TankModel>().Length);
            var first = Play(seed, tank);
            var again = Play(seed, tank);
            gameSeconds += first.Seconds + again.Seconds;
            outcomes.Add(first with { Repeats = first.Digest == again.Digest && first.Kills == again.Kills });
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# match {seed} ({tank}): {first.Kills} kills, {first.PlayerKills} by the player with {first.Shots} shots, "
                + $"{first.StuckBots} stuck, digest {first.Digest}, again {again.Digest}"));
        }
        var wall = watch.Elapsed.TotalSeconds;
        var processor = Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {gameSeconds:0} game seconds in {wall:0.0} s, {gameSeconds / processor:0.0} game seconds for each processor second"));
        Line("speed_x_realtime", gameSeconds / wall);
        Line("bytes_per_frame", outcomes.Max(outcome => outcome.BytesPerFrame));
        Line("kills_per_match", Median(outcomes.Select(outcome => (double)outcome.Kills)));
        Line("stuck_bots", outcomes.Sum(outcome => outcome.StuckBots));
        Line("repeatable_matches", outcomes.Count(outcome => outcome.Repeats));
        return outcomes.All(outcome => outcome.Repeats) ? 0 : 1;
    }

    static MatchOutcome Play(int seed, TankModel tank)
    {
        using var player = OfflineBattle.Enter(seed, tank, debugBuild: false);
        // From here on the player only drives and aims; nothing needs to be painted.
        player.Paints = false;
        player.Run(() => Net.Settings.WeighsLoneStreams = true);
        var watch = new MatchWatch();
        var fighter = player.Fighter;
        var started = player.Run(() => Clock.Now);
        fighter.FightUntil(() =>
        {
            watch.Look();
            return GamemodeController.instance is { matchEnded: true };
        }, LongestMatch);
        var (seconds, kills) = player.Run(() => (Clock.Now, GamemodeController.instance is { } match ? match.team1Score + match.team2Score : 0));
        return new(seconds, kills, fighter.Kills, fighter.Shots, watch.StuckBots,
            watch.ClockFrames == 0 ? 0 : watch.ClockBytes / (double)watch.ClockFrames, watch.Digest);
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
