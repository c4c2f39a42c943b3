namespace Kelmoria.Engine;

/// <summary>Turns what sounds in a world into samples for the speakers. One thread follows the world, another may fill.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 40;
    const float Ceiling = 0.94f;
    const float LimiterRecovery = 1f / (0.2f * SampleRate);

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float limiter = 1f;

    /// <summary>Takes over this frame's sounds and their loudness.</summary>
    public void Follow(World world)
    {
        using var scope = world.Enter();
        var sounds = World.Shared<Soundscape>();
        if (sounds.Expected.Count > 0)
        {
            RenderInBackground([.. sounds.Expected]);
            sounds.Expected.Clear();
        }

        var listener = sounds.Listeners.Count > 0 ? sounds.Listeners[^1].Entity : null;
        lock (gate)
        {
            foreach (var source in sounds.Sources) Follow(source, source.Voice!, listener);
        }
    }

    /// <summary>Writes the next samples, left and right in turn; they never clip.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(samples, audible: i < MostVoices)) voices.RemoveAt(i);
            }
        }

        Limit(samples);
    }

    static void RenderInBackground(AudioClip[] clips) => Task.Run(() => Array.ForEach(clips, clip => _ = clip.Packed));

    void Follow(AudioSource source, Voice voice, Entity? listener)
    {
        (voice.TargetGain, voice.Pitch, voice.Loop) = (source.HeardBy(listener), source.Pitch, source.Loop);
        if (voice.IsMixed) return;

        (voice.IsMixed, voice.Priority) = (true, source.Priority);
        var place = 0;
        while (place < voices.Count && voices[place].Priority < voice.Priority) place++;
        voices.Insert(place, voice);
        if (!voice.Clip.IsRendered) RenderInBackground([voice.Clip]);
    }

    // Ducks at once under a peak and comes back slowly, which is heard as far less than clipping would be.
    void Limit(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            limiter += (1f - limiter) * LimiterRecovery;
            if (peak * limiter > Ceiling) limiter = Ceiling / peak;
            samples[i] *= limiter;
            samples[i + 1] *= limiter;
        }
    }
}
