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
    const float WhineLevel = 0.05f;
    const float WhineWobble = 1.5f;
    const int RaspSeeds = 1000;

    public static IEnumerable<AudioEvent> All()
    {
        var allRounder = Tank("ZODUD:", new(Firings: 22, Body: 85f, Rasp: 1500f, Whine: 880f)).ToArray();
        return
        [
            .. allRounder,
            .. Tank("DERODUV:", new(Firings: 30, Body: 120f, Rasp: 2600f, Whine: 1500f)),
            .. Tank("RAROVAR:", new(Firings: 16, Body: 60f, Rasp: 700f, Whine: 430f)),
            .. Unbranded(allRounder, "ZODUD:"),
        ];
    }

    static IEnumerable<AudioEvent> Tank(string prefix, Motor motor) =>
    [
        Running(prefix + "ENGINE:IDLE", 0.13f, Loop(LoopSeconds, t => Run(t, motor, 1f))),
        Running(prefix + "ENGINE:HIGHREW", 0.19f, Loop(LoopSeconds, t => Run(t, motor, HighRevs))),
        Placed(prefix + "ENGINE:ACCELERATE", 0.19f, Shift(motor, 1f, HighRevs)),
        Placed(prefix + "ENGINE:DECELERATE", 0.16f, Shift(motor, HighRevs, 1f)),
        Placed(prefix + "ENGINE:IGNITION", 0.24f, Shot(IgnitionSeconds + 0.1f, t =>
        {
            t.Add(Saw(Wobble(motor.Body * 2.5f, 0.25f, 11f)).LowPass(1200f).Swell(0.4f), 0.3f);
            Fire(t, motor, 1f, IgnitionSeconds, progress => 0.4f + 0.6f * progress + 1.3f * Ease.Pulse(progress * progress));
        })),
        .. Varied(prefix + "TRACK", 0.17f, Shot(0.6f, t =>
        {
            for (var link = 0; link < 6; link++) t.Add(link / 12f, 0.1f, Clang(motor.Body * (link % 2 == 0 ? 7f : 8.5f), 0.05f));
        })),
        Placed(prefix + "SPAWN", 0.4f, Shot(1.6f, t => t
            .Add(Whoosh(300f, 5000f, 0.6f), 1.5f).Add(Triangle(Sweep(motor.Body * 2f, 1047f, 0.5f)).Swell(0.55f), 0.25f)
            .Add(0.45f, 0.5f, Thump(motor.Body * 0.7f, 0.3f), 0.7f).Sparkle(0.45f, 0.5f, 0.2f), 0.4f)),
        Placed(prefix + "DEATH", 0.85f, Shot(2.6f, t => t
            .Add(Thump(motor.Body * 0.5f, 0.9f)).Add(Blast(7000f, 1.2f, motor.Firings)).Add(0.16f, 2f, Blast(2500f, 2f, 9), 0.8f)
            .Scatter(0.3f, 1.3f, 10, chance => Clang(motor.Body * (3f + 8f * chance), 0.25f), 0.12f), 0.35f), reach: 7f),
    ];

    // The gears whine a whole number of times round the loop, so that it joins without a seam.
    static void Run(Track track, Motor motor, float revs)
    {
        track.Add(Triangle(Wobble(motor.Whine * revs, 0.01f, WhineWobble)), WhineLevel);
        Fire(track, motor, revs, LoopSeconds, _ => 1f);
    }

    static AudioClip Shift(Motor motor, float from, float to) => Shot(ShiftSeconds + 0.06f, t =>
    {
        t.Add(0f, ShiftSeconds + 0.06f, Triangle(Sweep(motor.Whine * from, motor.Whine * to, ShiftSeconds)), WhineLevel);
        Fire(t, motor, 1f, ShiftSeconds, progress => Maths.Lerp(from, to, Ease.Out(progress)));
    });

    /// <summary>Lays the firings down; <paramref name="pace"/> gives the revs, as a multiple of idle, over the progress from 0 to 1.</summary>
    static void Fire(Track track, Motor motor, float revs, float seconds, Func<float, float> pace)
    {
        // Revved up, each firing rings higher in the hull.
        var body = motor.Body * (1f + 0.25f * (revs - 1f));
        var count = 0;
        for (var at = 0f; at < seconds - 1e-3f; at += 1f / (motor.Firings * revs * pace(at / seconds)))
        {
            var rasp = Noise(++count + RaspSeeds).BandPass(Steady(motor.Rasp), 3f).Decay(0.04f);
            var firing = Sine(Slide(body * 1.7f, body, 0.03f)).Plus(Noise(count).LowPass(body * 9f), 2f).Plus(rasp, 1.2f).Decay(0.09f).Drive(1.6f);

            // The cylinders are not quite alike, which gives the engine its chug.
            track.Add(at, 0.11f, firing, count % 4 == 0 ? 1f : count % 2 == 0 ? 0.8f : 0.65f);
        }
    }
}
