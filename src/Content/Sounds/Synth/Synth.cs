using System.Runtime.CompilerServices;

namespace Kelmoria.Content;

/// <summary>Oscillators, noise, envelopes and filters, from which every sound of the game is put together.</summary>
public static class Synth
{
    public const float Tick = 1f / Mixer.SampleRate;

    /// <summary>
    /// Clips are rendered while the game starts, when the runtime keeps putting off its optimiser. What runs for every
    /// sample is therefore optimised from its first call, which makes the sounds ready twice as soon.
    /// </summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    public static Wave Steady(float value) => [MethodImpl(Hot)] (_) => value;

    /// <summary>Slides from one value to another, quickly at first.</summary>
    public static Wave Slide(float from, float to, float seconds) => [MethodImpl(Hot)] (time) => to + (from - to) * MathF.Exp(-4f * time / seconds);

    /// <summary>Moves from one frequency to another by equal musical steps.</summary>
    public static Wave Sweep(float from, float to, float seconds) => [MethodImpl(Hot)] (time) => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1f));

    public static Wave Wobble(float centre, float depth, float hertz) => [MethodImpl(Hot)] (time) => centre * (1f + depth * MathF.Sin(MathF.Tau * hertz * time));

    public static Wave Sine(float hertz) => Sine(Steady(hertz));

    public static Wave Sine(Wave hertz) => Oscillator(hertz, [MethodImpl(Hot)] (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Triangle(Wave hertz) => Oscillator(hertz, [MethodImpl(Hot)] (phase, _) => 4f * MathF.Abs(phase - 0.5f) - 1f);

    public static Wave Saw(Wave hertz) => Oscillator(hertz, SmoothSaw);

    public static Wave Square(Wave hertz) =>
        Oscillator(hertz, [MethodImpl(Hot)] (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1f, step));

    public static Wave Noise(int seed = 1)
    {
        var state = (uint)seed * 2654435761u + 12345u;
        return [MethodImpl(Hot)] (_) =>
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)state / (float)int.MaxValue;
        };
    }

    // Rounds off the jump, whose overtones would otherwise fold back as a whistle.
    [MethodImpl(Hot)]
    static float SmoothSaw(float phase, float step)
    {
        var saw = 2f * phase - 1f;
        if (phase < step) return saw + MathF.Pow(1f - phase / step, 2f);
        return phase > 1f - step ? saw - MathF.Pow(1f + (phase - 1f) / step, 2f) : saw;
    }

    static Wave Oscillator(Wave hertz, Func<float, float, float> shape)
    {
        var phase = 0f;
        return [MethodImpl(Hot)] (time) =>
        {
            var step = hertz(time) * Tick;
            phase += step;
            if (phase >= 1f) phase -= 1f;
            return shape(phase, step);
        };
    }

    static Wave Filter(Wave input, Wave cutoff, float resonance, Func<float, float, float, float> tap)
    {
        var (first, second, damping) = (0f, 0f, 1f / resonance);
        var (tuned, gain) = (float.NaN, 0f);
        return [MethodImpl(Hot)] (time) =>
        {
            // Most filters stand still, and the tangent is the dearest part of a sample.
            var frequency = cutoff(time);
            if (frequency != tuned) (tuned, gain) = (frequency, MathF.Tan(MathF.PI * MathF.Min(frequency * Tick, 0.45f)));
            var high = (input(time) - (damping + gain) * first - second) / (1f + gain * (gain + damping));
            var band = gain * high + first;
            var low = gain * band + second;
            (first, second) = (gain * high + band, gain * band + low);
            return tap(low, band * damping, high);
        };
    }

    extension(Wave wave)
    {
        public Wave Plus(Wave other, float level = 1f) => [MethodImpl(Hot)] (time) => wave(time) + other(time) * level;

        public Wave Times(Wave other) => [MethodImpl(Hot)] (time) => wave(time) * other(time);

        /// <summary>Dies away to a hundredth in <paramref name="seconds"/>.</summary>
        public Wave Decay(float seconds) => [MethodImpl(Hot)] (time) => wave(time) * MathF.Exp(-4.6f * time / seconds);

        public Wave Attack(float seconds) => [MethodImpl(Hot)] (time) => wave(time) * MathF.Min(time / seconds, 1f);

        /// <summary>Holds for a while, then dies away.</summary>
        public Wave Hold(float seconds, float release) =>
            [MethodImpl(Hot)] (time) => wave(time) * (time < seconds ? 1f : MathF.Exp(-4.6f * (time - seconds) / release));

        /// <summary>Rises and falls once. Swells of noise that overlap by half add up to an even loudness.</summary>
        public Wave Swell(float seconds) => [MethodImpl(Hot)] (time) => wave(time) * MathF.Sin(MathF.PI * MathF.Min(time / seconds, 1f));

        public Wave Drive(float amount) => [MethodImpl(Hot)] (time) => MathF.Tanh(wave(time) * amount);

        public Wave LowPass(Wave cutoff, float resonance = 0.7f) => Filter(wave, cutoff, resonance, [MethodImpl(Hot)] (low, _, _) => low);

        public Wave LowPass(float cutoff) => wave.LowPass(Steady(cutoff));

        public Wave BandPass(Wave centre, float resonance = 2f) => Filter(wave, centre, resonance, [MethodImpl(Hot)] (_, band, _) => band);

        public Wave HighPass(float cutoff) => Filter(wave, Steady(cutoff), 0.7f, [MethodImpl(Hot)] (_, _, high) => high);
    }
}
