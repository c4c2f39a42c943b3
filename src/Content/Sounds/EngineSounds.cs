using static Kelmoria.Content.Cue;
using static Kelmoria.Content.Foley;
using static Kelmoria.Content.Instrument;
using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>A tank's own noises. An engine is a row of single firings, so its pitch is simply how quickly they come.</summary>
static class EngineSounds
{
    public const float IgnitionSeconds = 1f;
    public const float ShiftSeconds = 0.4f;

    const float LoopSeconds = 2f;
    const float HighRevs = 2f;

    public static IEnumerable<AudioEvent> All()
    {
        var allRounder = Tank("ZODUD:", firings: 22, body: 85f).ToArray();
        return
        [
            .. allRounder,
            .. Tank("DERODUV:", firings: 30, body: 120f),
            .. Tank("RAROVAR:", firings: 16, body: 60f),
            .. Unbranded(allRounder, "ZODUD:"),
        ];
    }

    static IEnumerable<AudioEvent> Tank(string prefix, int firings, float body) =>
    [
        Running(prefix + "ENGINE:IDLE", 0.13f, Loop(LoopSeconds, t => Fire(t, body, LoopSeconds, _ => firings))),
        Running(prefix + "ENGINE:HIGHREW", 0.19f, Loop(LoopSeconds, t => Fire(t, body * 1.25f, LoopSeconds, _ => firings * HighRevs))),
        Placed(prefix + "ENGINE:ACCELERATE", 0.19f, Shift(body * 1.2f, firings, firings * HighRevs)),
        Placed(prefix + "ENGINE:DECELERATE", 0.16f, Shift(body * 1.1f, firings * HighRevs, firings)),
        Placed(prefix + "ENGINE:IGNITION", 0.24f, Shot(IgnitionSeconds + 0.1f, t =>
        {
            t.Add(Saw(Wobble(body * 2.5f, 0.25f, 11f)).LowPass(1200f).Swell(0.4f), 0.3f);
            Fire(t, body, IgnitionSeconds, progress => firings * (0.4f + 0.6f * progress + 1.3f * Ease.Pulse(progress * progress)));
        })),
        .. Varied(prefix + "TRACK", 0.17f, Shot(0.6f, t =>
        {
            for (var link = 0; link < 6; link++) t.Add(link / 12f, 0.1f, Clang(body * (link % 2 == 0 ? 7f : 8.5f), 0.05f));
        })),
        Placed(prefix + "SPAWN", 0.4f, Shot(1.6f, t => t
            .Add(Whoosh(300f, 5000f, 0.6f), 1.5f).Add(Triangle(Sweep(body * 2f, 1047f, 0.5f)).Swell(0.55f), 0.25f)
            .Add(0.45f, 0.5f, Thump(body * 0.7f, 0.3f), 0.7f).Sparkle(0.45f, 0.5f, 0.2f), 0.4f)),
        Placed(prefix + "DEATH", 0.85f, Shot(2.6f, t => t
            .Add(Thump(body * 0.5f, 0.9f)).Add(Blast(7000f, 1.2f, firings)).Add(0.16f, 2f, Blast(2500f, 2f, 9), 0.8f)
            .Scatter(0.3f, 1.3f, 10, chance => Clang(body * (3f + 8f * chance), 0.25f), 0.12f), 0.35f), reach: 7f),
    ];

    static AudioClip Shift(float body, float from, float to) =>
        Shot(ShiftSeconds + 0.06f, t => Fire(t, body, ShiftSeconds, progress => Maths.Lerp(from, to, Ease.Out(progress))));

    static void Fire(Track track, float body, float seconds, Func<float, float> firingsPerSecond)
    {
        var count = 0;
        for (var at = 0f; at < seconds - 1e-3f; at += 1f / firingsPerSecond(at / seconds))
        {
            var firing = Sine(Slide(body * 1.7f, body, 0.03f)).Plus(Noise(++count).LowPass(body * 9f), 2f).Decay(0.09f).Drive(1.6f);

            // The cylinders are not quite alike, which gives the engine its chug.
            track.Add(at, 0.11f, firing, count % 4 == 0 ? 1f : count % 2 == 0 ? 0.8f : 0.65f);
        }
    }
}
