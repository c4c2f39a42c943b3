namespace Kelmoria.Desktop.Tests;

public sealed class MixdownTests
{
    const float Hertz = 220f;
    const float Level = 0.3f;

    /// <summary>A second of a tone in both ears; <paramref name="shape"/> gives the wave from its phase in turns.</summary>
    static float[] Tone(Func<float, float> shape, float hertz = Hertz, float from = 0f, float jumpAt = float.MaxValue)
    {
        var samples = new float[2 * Mixer.SampleRate];
        for (var frame = 0; frame < Mixer.SampleRate; frame++)
        {
            var time = frame / (float)Mixer.SampleRate;
            if (time < from) continue;

            // A loop whose end does not meet its start jumps by a quarter turn where it comes round.
            var turns = hertz * time + (time >= jumpAt ? 0.25f : 0f);
            samples[2 * frame] = samples[2 * frame + 1] = Level * shape(turns % 1f);
        }

        return samples;
    }

    static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    static float Square(float phase) => phase < 0.5f ? 1f : -1f;

    [Fact]
    public void A_jump_in_a_smooth_sound_is_a_click_in_each_ear_but_a_sharp_sound_that_starts_or_goes_on_is_none()
    {
        Assert.Equal(0, Mixdown.Measure(Tone(Sine)).Clicks);
        Assert.Equal(2, Mixdown.Measure(Tone(Sine, jumpAt: 0.5f)).Clicks);
        Assert.Equal(0, Mixdown.Measure(Tone(Square, hertz: 1400f, from: 0.5f)).Clicks);
    }

    [Fact]
    public void A_tone_is_measured_by_its_peak_and_power_and_nothing_of_it_is_near_full_scale()
    {
        var tone = Mixdown.Measure(Tone(Sine));

        Assert.Equal(1f, tone.Seconds, 3);
        Assert.Equal(Level, tone.Peak, 3);
        Assert.Equal(Level / MathF.Sqrt(2f), tone.Rms, 3);
        Assert.Equal(0f, tone.NearFull);
    }
}
