/*
 * Synthesises the sounds of guns, impacts, shells and abilities by layering short waves on a
 * Track, and lists them as audio events. All joins the all-rounder's shot, its Unbranded events
 * and the table in Others. Waves may keep state, so each compose lambda creates its own.
 */
using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>Guns, shells and what they hit.</summary>
static class WeaponSounds
{
    public static IEnumerable<AudioEvent> All()
    {
        // Made an array because it is used twice below, so both uses see the same events.
        var allRounder = Varied("ZODUD:SHOT", 0.79f, Shot(1f, t => t
            .Add(Thump(62f, 0.3f)).Add(Blast(7000f, 0.45f), 0.9f).Add(0.3f, 0.2f, Clang(740f, 0.08f), 0.07f), 0.25f)).ToArray();
        return [.. allRounder, .. Unbranded(allRounder, "ZODUD:"), .. Others()];
    }

    /// <summary>
    /// Mind the brackets: in RAROVAR:SHOT the clang starts at 0.55 s and lasts 0.3 s, the 0.3f
    /// after the lambda is the echo, and reach belongs to the event.
    /// </summary>
    static IEnumerable<AudioEvent> Others() =>
    [
        .. Varied("DERODUV:SHOT", 0.9f, Shot(0.5f, t => t
            .Add(Thump(120f, 0.12f), 0.8f).Add(Blast(11000f, 0.2f, 2)).Add(Square(Slide(1400f, 260f, 0.08f)).Decay(0.09f), 0.25f), 0.2f)),
        .. Varied("RAROVAR:SHOT", 0.79f, Shot(1.4f, t => t
            .Add(Thump(42f, 0.6f)).Add(Blast(2600f, 0.7f, 3), 0.8f).Add(Noise().BandPass(Slide(520f, 170f, 0.2f), 9f).Decay(0.35f), 5f)
            .Add(0.55f, 0.3f, Clang(310f, 0.15f), 0.08f), 0.3f), reach: 5f),
        .. Varied("IMPACT:TANK", 0.89f, Shot(0.7f, t => t
            .Add(Clang(410f, 0.35f).Drive(1.2f), 0.7f).Add(Thump(85f, 0.16f), 0.7f).Add(Blast(6000f, 0.18f, 4), 0.6f), 0.2f), reach: 6f),
        .. Varied("IMPACT:WORLD", 0.66f, Shot(0.7f, t => t
            .Add(Blast(2400f, 0.25f, 5)).Add(Thump(70f, 0.15f), 0.6f).Scatter(0.05f, 0.3f, 6, Pebble, 0.5f), 0.15f)),
        .. Varied("IMPACT:EXPLOSION", 0.84f, Shot(1.8f, t => t
            .Add(Thump(40f, 0.7f)).Add(Blast(5000f, 1.3f, 6)).Scatter(0.2f, 0.9f, 14, Pebble, 0.4f), 0.3f), reach: 6f),
        .. Varied("IMPACT_OBJECT", 0.75f, Shot(0.9f, t => t
            .Add(Knock(130f)).Add(Blast(4000f, 0.15f), 0.6f).Scatter(0.03f, 0.45f, 9, chance => Knock(200f + 450f * chance), 0.5f), 0.15f)),
        .. Varied("COLLISION:METAL", 0.35f, Shot(0.7f, t => t.Add(Clang(290f, 0.3f)).Add(0.16f, 0.3f, Clang(335f, 0.2f), 0.35f))),
        Running("SHELL:WHISTLE", 0.12f, Loop(1f, t => t
            .Add(0f, 1f, ShellInFlight(1)).Add(0.5f, 1f, ShellInFlight(2)))),
        Placed("HEAL", 0.28f, Shot(1.3f, t => t.Play(Flute, 0.07f, "C5 E5 G5 C6 -").Sparkle(0.15f, 0.5f, 0.3f), 0.4f)),
        Placed("FUSE:START", 0.3f, Shot(1f, t => t.Add(Noise().HighPass(4000f).Hold(0.7f, 0.3f), 0.3f).Scatter(0f, 0.7f, 20, Pebble, 1f))),
        Placed("FUSE:END", 0.3f, Shot(0.3f, t => t.Add(Whoosh(6000f, 900f, 0.2f)).Add(0.15f, 0.1f, Thump(200f, 0.06f), 0.3f))),
        Flat("RANGER:DRAW", 0.3f, Draw(0.35f, 110f)),
        Flat("RANGER:DRAW:POWERSHOT", 0.35f, Draw(0.7f, 170f)),
        Flat("RANGER:POWERSHOT:CHARGE", 0.3f, Shot(1f, t => t.Add(Triangle(Sweep(196f, 1047f, 0.9f)).Swell(1f), 0.3f).Add(Whoosh(400f, 5000f, 1f)))),
    ];

    /// <summary>
    /// Spreads the clicks by chance: 0.5 gives 900 + 1400 = 2300.
    /// </summary>
    static Wave Pebble(float chance) => Click(900f + 2800f * chance);

    /// <summary>
    /// The whistle loop lays two of these half a second apart. The second wraps round the end, so
    /// it is midway through where the first fades at the seam; different seeds keep their noise
    /// from matching.
    /// </summary>
    static Wave ShellInFlight(int seed) => Noise(seed).BandPass(Wobble(1500f, 0.03f, 8f), 30f).Swell(1f);

    /// <summary>
    /// Clip, sweep and swell share one length, so the pitch reaches tension just as the sound ends.
    /// </summary>
    static AudioClip Draw(float seconds, float tension) =>
        Shot(seconds, t => t.Add(Saw(Sweep(40f, tension, seconds)).BandPass(Steady(1100f), 5f).Swell(seconds)));
}
