/*
 * Composes the menu cues, from button clicks to the longer fanfares, for the Interface bank, which
 * SoundBanks lists first. Each cue is a Flat event around one Shot, in which clicks, clangs and
 * whooshes mark the action and short phrases colour it. Button gives the main menu's buttons one
 * shared shape, so that only their notes tell them apart.
 */
using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>Buttons and progress in the menus. Every cue is in C major.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Sparkles and late strikes are timed by hand to meet the end of a phrase. On unlocking a
    /// tank, brass and timpani reach their last notes at step 5, 5 * 0.12 = 0.6 seconds, where the
    /// sparkle starts. On levelling up, the brass begins 0.1 late, so its chord comes at 0.1 + 3 *
    /// 0.11 = 0.43, just before the cymbal at 0.44.
    /// </summary>
    public static IEnumerable<AudioEvent> All() =>
    [
        Flat("BUTTONPRESS", 0.5f, Shot(0.14f, t => t.Add(Sine(Slide(330f, 784f, 0.05f)).Decay(0.11f)).Add(Click(2500f), 0.8f))),
        Flat("BUTTONPRESS:CLICK", 0.45f, Shot(0.07f, t => t.Add(Click(3500f)).Add(Sine(1568f).Decay(0.04f), 0.3f))),
        Flat("MAINMENU:BUTTON:NEUTRAL", 0.46f, Button("G5")),
        Flat("MAINMENU:BUTTON:POSITIVE", 0.38f, Button("G5 C6")),
        Flat("MAINMENU:BUTTON:NEGATIVE", 0.33f, Button("E4 C4")),
        Flat("MAINMENU:BUTTON:HOME", 0.34f, Button("G5 E5 C5")),
        Flat("SKILLSELECT", 0.37f, Shot(0.7f, t => t.Add(Clang(620f, 0.12f), 0.4f).Play(Pluck, 0.06f, ". E5 A5"), 0.3f)),
        Flat("CHARACTERSELECT", 0.37f, Shot(1.1f, t => t
            .Add(Thump(65f, 0.3f)).Add(Clang(330f, 0.25f), 0.3f).Play(Brass, 0.09f, ". G3+D4 C4+G4 - -", 0.3f), 0.3f)),
        Flat("STATINCREASE", 0.21f, Shot(0.8f, t => t.Play(Mallet, 0.05f, "C5 D5 E5 G5 A5 C6 D6 E6"), 0.25f)),
        Flat("PRIVACYPOLICY:LOADING", 0.34f, Shot(1.7f, t => t
            .Add(Whoosh(400f, 3000f, 0.5f), 0.8f).Play(Bell, 0.1f, "C5 G5 C6 E6"), 0.5f)),
        Flat("MAINMENU:TANK:UPGRADE", 0.42f, Shot(1.6f, t => t
            .Scatter(0f, 0.3f, 7, _ => Clang(1400f, 0.04f), 0.4f)
            .Add(0.32f, 0.6f, Clang(523f, 0.5f).Plus(Thump(80f, 0.2f)), 0.5f).Play(Bell, 0.08f, "E5 G5 C6", 0.6f, at: 0.42f), 0.35f)),
        Flat("MAINMENU:TANK:LEVELUP", 0.6f, Shot(2.4f, t => t
            .Add(Whoosh(300f, 5000f, 0.5f)).Play(Brass, 0.11f, "C4 E4 G4 C5+G4+E4 - - - - -", 0.4f, at: 0.1f)
            .Drum(0.11f, "..gkc", 0.8f).Sparkle(0.45f, 1f, 0.2f), 0.45f)),
        Flat("MAINMENU:TANK:UNLOCK", 0.6f, Shot(2.6f, t => t
            .Add(Clang(440f, 0.3f), 0.4f).Play(Brass, 0.12f, ". F4+A4 - G4+B4 - G4+C5+E5 - - - - -", 0.35f)
            .Play(Timpani, 0.12f, ". F2 . G2 . C3", 0.7f).Sparkle(0.6f, 1.2f, 0.2f), 0.45f)),
        Flat("LEVELUPJINGLE", 0.5f, Shot(3.2f, t => t
            .Play(Brass, 0.11f, "G4 G4 G4 C5 - - E5 - D5 E5 - G5 - - - - - - -", 0.45f)
            .Play(Strings, 0.11f, ". . . C4+E4 - - - - F4+A4 - - C4+E4+G4 - - - - - - -", 0.2f)
            .Drum(0.11f, "gggk..s.gs.c", 0.8f).Sparkle(1.2f, 1.2f, 0.18f), 0.45f)),
    ];

    /// <summary>
    /// Up to three notes fit: the third starts at 0.13 and lasts 0.065 plus the mallet's ring of
    /// 0.25, ending at 0.445 of the 0.5 seconds. A fourth would run past the end.
    /// </summary>
    static AudioClip Button(string notes) => Shot(0.5f, t => t.Add(Click(2200f), 0.7f).Play(Mallet, 0.065f, notes), 0.15f);
}
