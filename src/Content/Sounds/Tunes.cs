/*
 * Composes the game's music from text scores: All lists the clips as events, and each composer
 * lays Accompany's backing on a track, then melodies and extra drums. Everything shares one grid
 * of eight eighths to a bar, so scores, harmonies and clip lengths must span the same bars. Track
 * scales each finished clip to one peak, so levels inside a clip only balance its parts.
 */
using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>The music, and the forest that stands in for it during a battle.</summary>
static class Tunes
{
    /// <summary>
    /// Eight bars of eight steps fill the 64 eighths of a Section; a missing step would shift the
    /// rest off its chords.
    /// </summary>
    const string MenuCall = """
        C5 -  -  G4 C5 -  E5 -  | D5 -  -  B4 G4 -  -  -  | A4 -  C5 -  E5 -  D5 C5 | A4 -  -  -  -  -  .  .  |
        C5 -  -  G4 C5 -  E5 -  | G5 -  -  F5 D5 -  B4 -  | A4 -  C5 F5 E5 -  D5 -  | D5 -  -  -  -  -  .  .  |
        """;

    const string MenuAnswer = """
        A5 -  -  G5 F5 -  A5 -  | G5 -  E5 -  C5 -  E5 -  | F5 -  -  E5 D5 -  F5 -  | E5 -  -  -  A4 -  C5 E5 |
        A5 -  -  G5 F5 -  C6 -  | G5 -  E5 -  G5 -  C6 -  | B5 -  A5 -  G5 -  D5 F5 | E5 -  -  -  D5 -  B4 -  |
        """;

    /// <summary>
    /// Has four steps a bar, so Matchmaking plays it at two eighths a step to fill its Half.
    /// </summary>
    const string SearchCall = """
        E5 . . . | A5 . E5 . | F5 . . C5 | D5 . . . | E5 . . . | A5 . C6 . | A5 . F5 . | G#5 . B5 . |
        """;

    const string SearchAnswer = """
        C6 -  A5 -  F5 -  A5 C6 | D6 -  B5 -  G5 -  .  .  | B5 -  G5 -  E5 -  G5 B5 | C6 -  -  -  A5 -  .  .  |
        A5 -  C6 -  F6 -  E6 D6 | D6 -  -  B5 G5 -  D6 -  | B5 -  G#5 - E5 -  G#5 B5 | E6 -  -  -  -  -  .  .  |
        """;

    const string Chase = """
        A4 -  A4 C5 E5 -  D5 C5 | C5 -  A4 -  F4 -  A4 C5 | D5 -  D5 B4 G4 -  B4 D5 | E5 -  -  -  G#4 - B4 -  |
        """;

    /// <summary>
    /// Figures pick notes by position: 0 and 1 are the bass root and fifth, 2 to 4 the upper chord
    /// tones. Keep that order even where it falls in pitch, as in Am.
    /// </summary>
    static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C2", "G2", "G3", "C4", "E4"],
        ["Dm"] = ["D2", "A2", "A3", "D4", "F4"],
        ["E"] = ["E2", "B2", "G#3", "B3", "E4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4"],
    };

    public static IEnumerable<AudioEvent> All() =>
    [
        Music("MAINMENU:MUSIC", 0.23f, Menu()),
        Music("MAINMENU:MUSIC:MATCHMAKING", 0.25f, Matchmaking()),
        Music("INGAME:MUSIC:30", 0.29f, LastThirtySeconds(), loop: false),
        Music("AMBIENT:FOREST", 0.14f, Forest.Ambience()),
    ];

    static AudioClip Menu()
    {
        const float Eighth = 0.28f;
        const float Section = 64 * Eighth;
        const string Verse = "C G Am F C G F G";
        return Loop(3 * Section, t =>
        {
            // The call with the full band, the flute's answer over a busier groove, then the call again on bells, lightly.
            Accompany(t, Eighth, Verse, "0 - . 0 1 - 0 1", "2 3 4 3 2 3 4 3", "k..gs.g.k.kgs.gg");
            Accompany(t, Eighth, "F C Dm Am F C G G", "0 - 1 - 0 - 1 0", "4 3 2 3 4 2 3 2", "k.g.s.gkk.g.s.gg", from: Section, hats: "h.hhh.hh");
            Accompany(t, Eighth, Verse, "0 - - - 1 - - -", "2 . 3 . 4 . 3 .", "k.......s.......", from: 2 * Section, hats: ".h.h.h.h");
            t.Play(Brass, Eighth, MenuCall, 0.2f).Play(Flute, Eighth, MenuAnswer, 0.36f, at: Section);
            t.Play(Bell, Eighth, MenuCall, 0.34f, at: 2 * Section, pan: -0.2f).Drum(Section, "ccc", 0.5f);
        }, 0.35f);
    }

    static AudioClip Matchmaking()
    {
        const float Eighth = 0.24f;
        const float Half = 64 * Eighth;
        return Loop(2 * Half, t =>
        {
            // Sixteen chords cover both halves, eight bars under the call and eight under the
            // answer.
            Accompany(t, Eighth, "Am Am F G Am Am Dm E F G Em Am F G E E", "0 0 . 0 0 . 0 1", "2 . 4 2 . 4 3 .", "k.ggs.g.k.ggs.gg");
            t.Play(Bell, 2 * Eighth, SearchCall, 0.28f).Play(Flute, Eighth, SearchAnswer, 0.3f, at: Half, pan: 0.15f);
            t.Drum(Half, "cc", 0.5f);
        }, 0.35f);
    }

    static AudioClip LastThirtySeconds()
    {
        // Puts 160 eighths into 30 s, so five phrases of 6 s end exactly there.
        const float Eighth = 30f / 160f;
        const float Phrase = 32 * Eighth;
        // The extra 1.5 s holds the closing chord, as a shot cuts off whatever passes its end.
        return Shot(5 * Phrase + 1.5f, t =>
        {
            var harmony = string.Join(' ', Enumerable.Repeat("Am F G E", 5));
            Accompany(t, Eighth, harmony, "0 0 0 1 0 0 1 0", "2 4 3 4 2 4 3 4", "k...s..kk.k.s.gg");
            for (var phrase = 1; phrase < 5; phrase++) t.Play(Brass, Eighth, Chase, 0.16f + 0.02f * phrase, phrase * Phrase);
            // Raises the tune an octave. The 5s must go first: otherwise A4 would become A5 and
            // then A6.
            for (var phrase = 3; phrase < 5; phrase++) t.Play(Flute, Eighth, Chase.Replace('5', '6').Replace('4', '5'), 0.16f, phrase * Phrase);
            // The sixteen half-eighths fill the last bar, from 28.5 s to 30 s.
            t.Drum(Phrase, "cccccc", 0.7f).Drum(Eighth / 2f, "ggggggggssssssss", 0.6f, 5 * Phrase - 8 * Eighth);
            t.Play(Brass, 0.5f, "A3+E4+A4", 0.2f, 5 * Phrase);
        }, 0.25f);
    }

    /// <summary>Bass, chords and drums, one bar for each chord. The digits of a figure pick from the chord's notes.</summary>
    static void Accompany(
        Track track, float eighth, string harmony, string bassFigure, string pluckFigure, string drums, float from = 0f, string hats = "hhhhhhhh")
    {
        // A double space would give an empty name, which throws at the Chords lookup.
        foreach (var (bar, name) in harmony.Split(' ').Index())
        {
            var at = from + bar * 8 * eighth;
            // Signs other than digits pass through: over C, "0 - . 0 1" becomes "C2 - . C2 G2".
            string Voiced(string figure) => string.Concat(figure.Select(sign => char.IsDigit(sign) ? Chords[name][sign - '0'] : $"{sign}"));

            // Every fourth bar swaps the last four of its sixteen drum signs for a fill, so a
            // pattern shorter than 12 signs would throw.
            track.Play(Bass, eighth, Voiced(bassFigure), 0.26f, at)
                .Play(Strings, 8 * eighth, Voiced("2+3+4"), 0.05f, at, pan: -0.45f)
                .Play(Pluck, eighth, Voiced(pluckFigure), 0.11f, at, pan: 0.45f)
                .Drum(eighth / 2f, bar % 4 == 3 ? drums[..12] + "sgtt" : drums, 0.5f, at)
                .Drum(eighth, hats, 0.45f, at);
        }
    }
}
