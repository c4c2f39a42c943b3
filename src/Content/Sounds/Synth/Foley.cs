using static Kelmoria.Content.Synth;

namespace Kelmoria.Content;

/// <summary>The noises that effects are layered from.</summary>
public static class Foley
{
    /// <summary>The blow to the chest.</summary>
    public static Wave Thump(float hertz, float seconds) => Sine(Slide(hertz * 3f, hertz, seconds / 3f)).Decay(seconds).Drive(2f);

    /// <summary>Air torn apart: bright at first, then a rumble.</summary>
    public static Wave Blast(float brightness, float seconds, int seed = 1) =>
        Noise(seed).LowPass(Slide(brightness, 160f, seconds * 0.6f)).Drive(3.5f).Decay(seconds);

    /// <summary>Struck steel, whose overtones are not in tune with each other.</summary>
    public static Wave Clang(float hertz, float seconds) => Sine(hertz).Decay(seconds)
        .Plus(Sine(hertz * 1.59f).Decay(seconds * 0.8f), 0.7f)
        .Plus(Sine(hertz * 2.65f).Decay(seconds * 0.6f), 0.5f)
        .Plus(Sine(hertz * 4.13f).Decay(seconds * 0.3f), 0.4f)
        .Plus(Click(hertz * 3f), 1.5f);

    /// <summary>Struck wood.</summary>
    public static Wave Knock(float hertz, int seed = 1) =>
        Noise(seed).BandPass(Steady(hertz * 2.3f), 4f).Decay(0.08f).Drive(5f).Plus(Sine(hertz).Decay(0.13f));

    public static Wave Click(float hertz) => Noise().BandPass(Steady(hertz), 1.5f).Decay(0.025f);

    public static Wave Whoosh(float from, float to, float seconds) => Noise(7).BandPass(Sweep(from, to, seconds)).Swell(seconds);

    /// <summary>Scatters small sounds over some time, ever softer; <paramref name="piece"/> gets a chance number from 0 to 1.</summary>
    public static Track Scatter(this Track track, float at, float seconds, int count, Func<float, Wave> piece, float level)
    {
        var chance = Noise(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + MathF.Abs(chance(0f))) / count;
            track.Add(at + progress * seconds, 0.35f, piece(MathF.Abs(chance(0f))), level * (1f - 0.75f * progress), chance(0f) * 0.6f);
        }

        return track;
    }

    /// <summary>A glitter of high notes in the game's key.</summary>
    public static Track Sparkle(this Track track, float at, float seconds, float level)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A6", "G6"];
        return track.Scatter(at, seconds, (int)(seconds * 22f), chance => Sine(Score.Hertz(notes[(int)(chance * 5.99f)])).Decay(0.3f), level);
    }
}
