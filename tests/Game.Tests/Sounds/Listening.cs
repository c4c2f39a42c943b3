namespace Kelmoria.Game.Tests.Sounds;

/// <summary>What an ear would notice in a clip: how loud it gets, and whether its end runs smoothly into its start.</summary>
static class Listening
{
    const int Channels = 2;
    const float MomentSeconds = 0.4f;

    /// <summary>The loudest sample, as a fraction of full scale.</summary>
    public static float Peak(AudioClip clip) => clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;

    /// <summary>The loudest stretch of 0.4 s (the power of both ears), as a fraction of full scale, at the clip's volume.</summary>
    public static float Loudest(AudioClip clip, float volume)
    {
        var samples = clip.Samples;
        var window = (int)(MomentSeconds * Mixer.SampleRate) * Channels;
        var (power, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            power += Square(samples[i]);
            if (i >= window) power -= Square(samples[i - window]);
            loudest = Math.Max(loudest, power);
        }

        return volume * (float)Math.Sqrt(loudest / window) / short.MaxValue;
    }

    /// <summary>How far the step from the last frame to the first exceeds the steps around it: about 1 for a seamless loop.</summary>
    public static float Seam(AudioClip clip)
    {
        const int Around = 441;
        var samples = clip.Samples;
        var frames = samples.Length / Channels;
        var worst = 0f;
        for (var channel = 0; channel < Channels; channel++)
        {
            float At(int frame) => samples[(frame + frames) % frames * Channels + channel];
            var usual = Enumerable.Range(-Around, 2 * Around).Where(frame => frame != -1).Average(frame => Math.Abs(At(frame + 1) - At(frame)));
            worst = Math.Max(worst, Math.Abs(At(0) - At(-1)) / Math.Max((float)usual, 1f));
        }

        return worst;
    }

    static double Square(short sample) => (double)sample * sample;
}
