/*
 * Defines the band's voices as recipes that Score.Play calls with a frequency and a held length.
 * Play gives a note that length plus Ring, so Ring has to cover the release of the held voices;
 * the struck and plucked ones ignore the length and simply decay. Each call builds new waves,
 * since oscillators, noise and filters carry state from sample to sample.
 */
using static Kelmoria.Content.Synth;

namespace Kelmoria.Content;

/// <summary>A voice of the band: the wave of a note of some pitch and length, and how long it rings on afterwards.</summary>
public sealed record Instrument(Func<float, float, Wave> Note, float Ring)
{
    public static readonly Instrument Bell = new(
        (hertz, _) => Sine(hertz).Decay(0.9f).Plus(Sine(hertz * 2f).Decay(0.5f), 0.35f).Plus(Sine(hertz * 4.2f).Decay(0.15f), 0.2f), 0.8f);

    public static readonly Instrument Mallet = new(
        (hertz, _) => Sine(hertz).Decay(0.3f).Plus(Sine(hertz * 4f).Decay(0.06f), 0.4f), 0.25f);

    public static readonly Instrument Pluck = new(
        (hertz, _) => Square(Steady(hertz)).LowPass(Slide(hertz * 7f, hertz * 1.2f, 0.15f), 1.2f).Decay(0.35f), 0.25f);

    /// <summary>
    /// The filter follows the note: its cutoff opens from 1.2 times the pitch to about 4.4 times
    /// within 0.06 seconds, then settles near 3.5, which gives the bright onset.
    /// </summary>
    public static readonly Instrument Brass = new(
        (hertz, seconds) => Section(hertz, 0.003f)
            .LowPass(time => hertz * (1.2f + 3.5f * MathF.Min(time / 0.06f, 1f) * (0.65f + 0.35f * MathF.Exp(-5f * time))), 1.1f)
            .Attack(0.02f).Hold(seconds * 0.9f, 0.14f), 0.15f);

    public static readonly Instrument Flute = new(
        (hertz, seconds) => Sine(Wobble(hertz, 0.005f, 5.5f)).Plus(Triangle(Steady(hertz * 2f)), 0.18f)
            .Plus(Noise().BandPass(Steady(hertz * 2f), 6f), 0.25f).Attack(0.04f).Hold(seconds * 0.9f, 0.18f), 0.2f);

    /// <summary>
    /// The slow attack means that notes held for less than 0.18 seconds do not reach full level
    /// before their release.
    /// </summary>
    public static readonly Instrument Strings = new(
        (hertz, seconds) => Section(hertz, 0.006f).LowPass(1700f).Attack(0.18f).Hold(seconds, 0.5f), 0.5f);

    /// <summary>
    /// The sine joins after the filter, so the lowest tone stays firm as the saw darkens.
    /// </summary>
    public static readonly Instrument Bass = new(
        (hertz, seconds) => Saw(Steady(hertz)).LowPass(Slide(1300f, 320f, 0.2f), 1.2f).Plus(Sine(hertz), 0.7f)
            .Hold(seconds * 0.8f, 0.08f), 0.08f);

    public static readonly Instrument Timpani = new(
        (hertz, _) => Sine(Slide(hertz * 1.15f, hertz, 0.1f)).Plus(Sine(hertz * 1.5f), 0.4f).Decay(0.9f)
            .Plus(Noise().LowPass(700f).Decay(0.1f), 1.5f), 0.8f);

    /// <summary>
    /// Two saws a little apart beat against each other: at 440 hertz a detune of 0.003 puts them
    /// about 2.6 hertz apart.
    /// </summary>
    static Wave Section(float hertz, float detune) =>
        Saw(Wobble(hertz * (1f - detune), 0.002f, 5f)).Plus(Saw(Wobble(hertz * (1f + detune), 0.002f, 5.7f)));
}
