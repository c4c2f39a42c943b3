using System.Globalization;
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Crates;

/// <summary>
/// Ends the game at every frame of what a player does and starts it again from what was left behind: as a power cut
/// leaves it, with only what had reached the store by then, and as quitting leaves it, with everything stored on the way out.
/// </summary>
static class Cuts
{
    /// <summary>A game started again, in the menu, after it was ended <paramref name="Frame"/> frames into the play.</summary>
    public sealed record Restart(int Frame, bool PowerCut, Player Player);

    /// <summary>
    /// Plays <paramref name="play"/> once, noting after each frame what a power cut and what a quit would leave, then starts
    /// the game again from each and hands it to <paramref name="check"/>. A power cut leaves nothing but the stored values,
    /// so cuts that leave the same start the same game and are started once; a quit is replayed, seeded as before, to its
    /// frame and quit there, once for each different set of values it would store. Returns how many frames were played.
    /// </summary>
    public static int EveryFrame(Func<Player> start, Action<Player> play, Action<Restart> check)
    {
        var powerCuts = new Dictionary<string, (int Frame, Dictionary<string, object> Values, DateTime At)>();
        var quits = new Dictionary<string, int>();
        var frames = 0;
        using (var player = start())
        {
            void Note()
            {
                powerCuts.TryAdd(Fingerprint(player.Stored.All), (frames, player.Stored.All.ToDictionary(), player.Run(() => Clock.UtcNow)));
                quits.TryAdd(Fingerprint(player.Prefs.All), frames);
                frames++;
            }

            Note();
            player.Framed += Note;
            play(player);
            player.Framed -= Note;
        }

        foreach (var (frame, values, at) in powerCuts.Values.OrderBy(cut => cut.Frame))
        {
            using var again = Player.Start(new PlayerSetup { StartedAtUtc = at, Save = save => save.All(values) }).InMenu();
            check(new Restart(frame, true, again));
        }

        foreach (var frame in quits.Values.Order())
        {
            using var again = QuitAfter(start, play, frame);
            check(new Restart(frame, false, again.InMenu()));
        }

        return frames;
    }

    static Player QuitAfter(Func<Player> start, Action<Player> play, int frames)
    {
        var player = start();
        var played = 0;
        void Count()
        {
            if (++played >= frames) throw new Quit();
        }

        player.Framed += Count;
        try
        {
            if (frames > 0) play(player);
        }
        catch (Quit)
        {
        }

        player.Framed -= Count;
        return player.Restart();
    }

    static string Fingerprint(IReadOnlyDictionary<string, object> values) =>
        string.Join('\n', values.OrderBy(value => value.Key, StringComparer.Ordinal)
            .Select(value => $"{value.Key}={Convert.ToString(value.Value, CultureInfo.InvariantCulture)}"));

    sealed class Quit : Exception;
}
