/*
 * Composes the sounds of crates and of what they yield, for the Rewards bank. Burst scales one
 * crate fanfare by how grand it should be, and Currency makes the same set of events for coins,
 * gems and parts. Currency takes the small sound as a function from a chance number to a wave,
 * because waves keep their own phase and filter state and each piece needs a fresh one.
 */
using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>Crates, and the coins, gems and parts that come out of them.</summary>
static class RewardSounds
{
    public static IEnumerable<AudioEvent> All() =>
    [
        Flat("CHEST:FALL", 0.6f, Shot(1f, t => t
            .Add(Thump(52f, 0.45f)).Add(Knock(150f)).Scatter(0.08f, 0.3f, 4, chance => Knock(220f + 200f * chance), 0.35f), 0.25f)),
        Flat("CHEST:OPEN", 0.55f, Shot(1.2f, t => t
            .Add(Clang(900f, 0.1f), 0.5f).Add(0.09f, 0.4f, Clang(560f, 0.3f), 0.5f)
            .Add(0.15f, 0.3f, Saw(Sweep(70f, 130f, 0.3f)).BandPass(Steady(900f), 6f).Swell(0.3f), 1.5f)
            .Add(0.15f, 0.5f, Whoosh(500f, 5000f, 0.5f), 1.2f), 0.3f)),
        Flat("MAINMENU:CRATE:COMMON", 0.43f, Burst("C5 E5 G5", "C4+G4", 0.5f)),
        Flat("MAINMENU:CRATE:RARE", 0.51f, Burst("C5 E5 G5 C6 E6", "C4+E4+G4", 0.9f)),
        Flat("MAINMENU:CRATE:EPIC", 0.58f, Burst("C5 E5 G5 B5 D6 E6 G6 C7", "C3+G3+E4+G4+D5", 1.6f)),
        .. Currency("GOLD", "COINS", Coin, "B5 E6"),
        .. Currency("GEM", "GEMS", Gem, "G6 C7 E7"),
        .. Currency("PART", "PARTS", Part, "G4 C5"),
    ];

    static Wave Coin(float chance) => Clang(2100f + 900f * chance, 0.22f);

    /// <summary>
    /// Picks one of two pitches, the C7 and E7 of the gem flourish, instead of a range. The second
    /// decay multiplies the bell's own, so the main tone fades to a hundredth in about 0.32
    /// seconds, within the 0.35 that Scatter gives a piece.
    /// </summary>
    static Wave Gem(float chance) => Bell.Note(chance < 0.5f ? 2093f : 2637f, 0f).Decay(0.5f);

    static Wave Part(float chance) => Clang(620f + 420f * chance, 0.13f);

    /// <summary>
    /// Glory is in seconds and stretches clip, chord and sparkle alike. At 1.6 the clip lasts 3
    /// seconds, the chord is held for 1.12 and 35 sparkles are strewn; at 0.5 there are 11.
    /// </summary>
    static AudioClip Burst(string run, string chord, float glory) => Shot(1.4f + glory, t => t
        .Add(Thump(60f, 0.35f), 0.8f).Add(Blast(5000f, 0.3f), 0.3f).Play(Bell, 0.055f, run, 0.5f)
        .Play(Brass, glory * 0.7f, chord, 0.2f, at: 0.1f).Sparkle(0.2f, glory, 0.2f), 0.5f);

    /// <summary>
    /// Two events share the plain name, one low and one high: for coins, 2190 and 2820 hertz.
    /// </summary>
    static IEnumerable<AudioEvent> Currency(string icon, string plural, Func<float, Wave> piece, string flourish) =>
    [
        Flat($"REWARD:{icon}", 0.2f, Shot(0.35f, t => t.Add(piece(0.1f)))),
        Flat($"REWARD:{icon}", 0.2f, Shot(0.35f, t => t.Add(piece(0.8f)))),
        Flat($"REWARD:{icon}:LAST", 0.3f, Shot(1f, t => t.Add(piece(0.5f), 0.4f).Play(Bell, 0.07f, flourish), 0.3f)),
        Flat($"REWARD:{icon}:ROLL", 0.28f, Shot(0.8f, t => t.Scatter(0f, 0.4f, 8, piece, 1f), 0.2f)),
        Flat($"MAINMENU:REWARD:{plural}", 0.45f, Shot(1.4f, t => t.Play(Bell, 0.08f, flourish).Scatter(0.05f, 0.7f, 14, piece, 0.35f), 0.3f)),
    ];
}
