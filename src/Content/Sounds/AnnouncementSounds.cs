/*
 * Composes the cues that mark a match's start, scoring and outcome, which SoundBanks puts first in
 * its Battle bank. Every cue is Flat, so it sounds the same wherever the listener is. Its clip is
 * a Shot whose lambda layers score text, drum letters and foley on one track, with Count and
 * Stinger covering the patterns that recur. Nothing ties the layers of a cue together except their
 * step lengths and start times, so a change of tempo has to be made in all of them.
 */
using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>The cues that tell how a match stands, from the camera run to the score screen.</summary>
static class AnnouncementSounds
{
    public static IEnumerable<AudioEvent> All() => [.. Start(), .. Fight(), .. End()];

    /// <summary>
    /// The camera run keeps three layers in step by dividing the same 1.1 seconds: one string chord
    /// spans four timpani steps of 0.275 and eight drum steps of 0.1375, and all three patterns
    /// fill 3.3 seconds. The whistle is two high tones that wobble at different rates, 34 and 31
    /// times a second, over a band of noise.
    /// </summary>
    static IEnumerable<AudioEvent> Start() =>
    [
        Flat("INGAME:START:CAMERAPAN", 0.4f, Shot(4.5f, t => t
            .Add(Whoosh(200f, 1800f, 3.5f), 0.8f).Play(Strings, 1.1f, "A2+E3+A3 F2+C3+A3 G2+D3+B3", 0.25f)
            .Play(Timpani, 0.275f, "A2 . . A2 F2 . . F2 G2 . G2 G2", 0.6f).Drum(0.1375f, "..g.g.gg..g.g.gg..g.gggg", 0.7f), 0.4f)),
        Flat("INGAME:START:GETREADY", 0.55f, Stinger("G3+D4 . G3+D4 C4+G4 - - -", "s.sk")),
        Flat("INGAME:START:COUNTDOWN:3", 0.5f, Count("C5")),
        Flat("INGAME:START:COUNTDOWN:2", 0.5f, Count("E5")),
        Flat("INGAME:START:COUNTDOWN:1", 0.5f, Count("G5")),
        Flat("INGAME:START:WHISTLE", 0.4f, Shot(1.2f, t => t
            .Add(Sine(Wobble(2093f, 0.03f, 34f)).Plus(Sine(Wobble(2349f, 0.03f, 31f)), 0.5f).Attack(0.02f).Hold(0.5f, 0.1f), 0.5f)
            .Add(Noise().BandPass(Steady(2300f)).Hold(0.5f, 0.1f), 0.4f).Drum(0.01f, "kc"), 0.3f)),
    ];

    /// <summary>
    /// In sudden death the third brass chord and the last timpani stroke are both word 6, counted
    /// from 0, so they fall at 6 * 0.16 = 0.96 seconds. The clang is placed there by hand and must
    /// move if the step changes. The banners differ in direction: red sweeps up into a thump, brown
    /// sweeps down into a knock.
    /// </summary>
    static IEnumerable<AudioEvent> Fight() =>
    [
        Flat("INGAME:POINT:OWN", 0.33f, Shot(1.1f, t => t.Play(Bell, 0.09f, "G5 C6 E6"), 0.3f)),
        Flat("INGAME:POINT:ENEMY", 0.4f, Shot(0.9f, t => t.Play(Pluck, 0.13f, "E4+B3 A3+E3"), 0.3f)),
        Flat("INGAME:POINT:KILL", 0.5f, Shot(1f, t => t
            .Add(Clang(1047f, 0.4f), 0.3f).Add(Thump(70f, 0.2f), 0.7f).Play(Brass, 0.08f, "G4 C5+G4 - -", 0.3f), 0.3f)),
        Flat("INGAME:ANNOUNCEMENT:DOUBLEKILL", 0.6f, Stinger("C4+G4 . E4+C5 - - -", "k.c")),
        Flat("INGAME:ANNOUNCEMENT:TRIPLEKILL", 0.65f, Stinger("C4+G4 . E4+C5 . G4+C5+E5 - - - -", "k.s.c")),
        Flat("INGAME:ANNOUNCEMENT:30", 0.5f, Stinger("E5+A4 A4 E5+A4 A4 E5+A4 - -", "s.s.c")),
        Flat("INGAME:ANNOUNCEMENT:SUDDENDEATH", 0.53f, Shot(3f, t => t
            .Play(Brass, 0.16f, "A2+E3+A3 - . A2+E3+A3 - . B2+F3+B3 - - - - - - -", 0.3f)
            .Play(Timpani, 0.16f, "A2 . . A2 . . B2").Add(0.96f, 2f, Clang(110f, 2f), 0.35f), 0.5f)),
        Flat("BANNER:RED", 0.35f, Shot(0.7f, t => t.Add(Whoosh(500f, 3500f, 0.25f), 2f).Add(0.2f, 0.4f, Thump(75f, 0.25f), 0.6f), 0.2f)),
        Flat("BANNER:BROWN", 0.35f, Shot(0.7f, t => t.Add(Whoosh(1800f, 400f, 0.25f), 2f).Add(0.2f, 0.3f, Knock(190f), 0.5f), 0.2f)),
    ];

    /// <summary>
    /// The layers of a jingle meet on its last chord. In victory that is word 16 for both brass
    /// parts and the bass, and letter 16 for the cymbal, so 16 * 0.125 = 2 seconds. In defeat the
    /// brass reaches A3 at word 8 of 0.25, just as strings and timpani begin their third step of a
    /// whole second.
    /// </summary>
    static IEnumerable<AudioEvent> End() =>
    [
        Flat("INGAME:ANNOUNCEMENT:VICTORY", 0.45f, Shot(2f, t => t.Drum(0.01f, "kc").Play(Timpani, 0.1f, "C3").Sparkle(0f, 1.2f, 0.3f), 0.5f)),
        Flat("INGAME:ANNOUNCEMENT:DEFEAT", 0.5f, Shot(2.2f, t => t.Play(Timpani, 0.1f, "A1").Add(Clang(82f, 2f), 0.4f), 0.5f)),
        Flat("INGAME:JINGLE:VICTORY", 0.65f, Shot(4.2f, t => t
            .Play(Brass, 0.125f, "G4 C5 E5 G5 - - E5 G5 - - F5 - A5 - B5 - C6 - - - - - - -", 0.4f)
            .Play(Brass, 0.125f, ". . . C4+E4 - - - - - - F4+A4 - - - G4+D4 - C4+E4+G4 - - - - - - -", 0.22f, pan: -0.3f)
            .Play(Bass, 0.125f, ". . . C2 - - - - - - F2 - - - G2 - C2 - - - - - - -", 0.4f)
            .Drum(0.125f, "gggk..gs..k.s.ssc", 0.8f), 0.45f)),
        Flat("INGAME:JINGLE:DEFEAT", 0.55f, Shot(4.2f, t => t
            .Play(Brass, 0.25f, "E4 - D4 C4 B3 - G#3 - A3 - - - -", 0.4f)
            .Play(Strings, 1f, "A2+C3+F3 E2+B2+E3 A2+C3+E3", 0.16f).Play(Timpani, 1f, ". E2 A2", 0.5f), 0.45f)),
        Flat("INGAME:RESULT", 0.45f, Shot(1.2f, t => t
            .Add(Whoosh(400f, 3000f, 0.2f), 1.5f).Add(0.16f, 0.4f, Thump(70f, 0.3f), 0.7f).Play(Bell, 0.16f, ". C5+G5", 0.4f), 0.3f)),
        Flat("INGAME:SCORE:COUNT", 0.16f, Shot(0.09f, t => t.Add(Mallet.Note(1568f, 0f).Decay(0.1f)))),
        Flat("INGAME:SCORE:RECORD", 0.5f, Shot(1.8f, t => t.Play(Bell, 0.07f, "C6 E6 G6 . E6 G6+C7").Sparkle(0.3f, 0.8f, 0.3f), 0.4f)),
        Flat("SCORESCREENJINGLE", 0.37f, Shot(5f, t => t
            .Play(Flute, 0.22f, "E5 G5 C6 - A5 - F5 A5 G5 - D5 F5 E5 - - -", 0.5f)
            .Play(Pluck, 0.22f, "C4 E4 G4 E4 C4 F4 A4 F4 B3 D4 G4 D4 C4+E4+G4", 0.25f, pan: 0.4f)
            .Play(Bass, 0.88f, "C2 F2 G2 C2", 0.3f).Drum(0.22f, "khshkhshkhsgc", 0.5f), 0.4f)),
    ];

    /// <summary>
    /// Pluck and bell strike the same note together. The drum step may be 0 because there is only
    /// one stroke; further letters would all land on the same instant.
    /// </summary>
    static AudioClip Count(string note) => Shot(0.8f, t => t.Play(Pluck, 0.2f, note).Play(Bell, 0.2f, note, 0.6f).Drum(0f, "t"), 0.25f);

    /// <summary>
    /// Brass words and drum letters share a step of 0.1 seconds, so word 3 and letter 3 both start
    /// at 0.3. A dot keeps the place in either text, but a dash lengthens a chord only in the
    /// brass.
    /// </summary>
    static AudioClip Stinger(string brass, string drums) => Shot(1.8f, t => t.Play(Brass, 0.1f, brass, 0.3f).Drum(0.1f, drums), 0.4f);
}
