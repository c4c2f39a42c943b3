using System.Runtime.CompilerServices;

namespace Kelmoria.Content;

/// <summary>A stretch of stereo tape that waves are laid on. On a loop, whatever runs past the end comes round to the start.</summary>
public sealed class Track
{
    const float Peak = 0.9f;
    const int EdgeFrames = 48;
    const int TailFrames = 1024;

    // A high pass at 20 Hz.
    const float OffsetRecovery = 1f - MathF.Tau * 20f / Mixer.SampleRate;

    readonly Vector2[] frames;
    readonly bool loops;
    readonly Dictionary<object, float[]> recurring = [];

    Track(float seconds, bool loops) => (frames, this.loops) = (new Vector2[(int)(seconds * Mixer.SampleRate)], loops);

    public float Seconds => frames.Length * Synth.Tick;

    /// <summary>A clip that plays once. <paramref name="room"/> is how much of it echoes.</summary>
    public static AudioClip Shot(float seconds, Action<Track> compose, float room = 0f) => Clip(seconds, false, compose, room);

    /// <summary>A clip whose end joins its start without a seam.</summary>
    public static AudioClip Loop(float seconds, Action<Track> compose, float room = 0f) => Clip(seconds, true, compose, room);

    /// <summary>Lays a wave along the whole track. On a loop its ends are not faded: the wave itself must come round to where it began.</summary>
    [MethodImpl(Synth.Hot)]
    public Track Add(Wave wave, float level = 1f)
    {
        for (var i = 0; i < frames.Length; i++) frames[i] += new Vector2(wave(i * Synth.Tick) * level);
        return this;
    }

    [MethodImpl(Synth.Hot)]
    public Track Add(float at, float seconds, Wave wave, float level = 1f, float pan = 0f)
    {
        var gain = level * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
        var (start, count) = ((int)(at * Mixer.SampleRate), (int)(seconds * Mixer.SampleRate));
        if (!loops) count = Math.Min(count, frames.Length - start);
        for (var i = 0; i < count; i++) frames[(start + i) % frames.Length] += wave(i * Synth.Tick) * Edge(i, count) * gain;
        return this;
    }

    /// <summary>Adds a sound that comes again and again, such as a note or a drum stroke: the same key is rendered only once.</summary>
    [MethodImpl(Synth.Hot)]
    public Track AddRecurring(float at, float seconds, object key, Func<Wave> wave, float level = 1f, float pan = 0f)
    {
        if (!recurring.TryGetValue(key, out var samples))
        {
            var (sound, count) = (wave(), (int)(seconds * Mixer.SampleRate));
            samples = new float[count];
            for (var i = 0; i < count; i++) samples[i] = sound(i * Synth.Tick) * Edge(i, count);
            recurring[key] = samples;
        }

        var gain = level * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
        var start = (int)(at * Mixer.SampleRate);
        var length = loops ? samples.Length : Math.Min(samples.Length, frames.Length - start);
        for (var i = 0; i < length; i++) frames[(start + i) % frames.Length] += samples[i] * gain;
        return this;
    }

    [MethodImpl(Synth.Hot)]
    static float Edge(int frame, int count) => MathF.Min(1f, MathF.Min((float)frame / EdgeFrames, (float)(count - frame) / TailFrames));

    static AudioClip Clip(float seconds, bool loops, Action<Track> compose, float room) => new(seconds, () =>
    {
        var track = new Track(seconds, loops);
        compose(track);
        if (room > 0f) track.Reverberate(room);
        return track.Master();
    });

    [MethodImpl(Synth.Hot)]
    void Reverberate(float amount)
    {
        var (left, right) = (new Room(spread: 0), new Room(spread: 37));

        // A loop starts with the echoes of its own end.
        var leadIn = loops ? Math.Min(frames.Length, 2 * Mixer.SampleRate) : 0;
        for (var i = -leadIn; i < frames.Length; i++)
        {
            var dry = frames[i < 0 ? frames.Length + i : i];
            var wet = new Vector2(left.Hear(dry.X + dry.Y), right.Hear(dry.X + dry.Y));
            if (i >= 0) frames[i] += wet * amount;
        }
    }

    // Without the lowest of frequencies: a lasting offset is inaudible, yet it would eat into the headroom of the mix and
    // click wherever the sound starts or stops. A loop is filtered twice round, so that its seam stays whole.
    [MethodImpl(Synth.Hot)]
    void RemoveOffset()
    {
        var (input, output) = (loops ? frames[^1] : Vector2.Zero, Vector2.Zero);
        for (var pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < frames.Length; i++)
            {
                (input, output) = (frames[i], frames[i] - input + output * OffsetRecovery);
                if (pass == 1) frames[i] = output;
            }
        }
    }

    [MethodImpl(Synth.Hot)]
    short[] Master()
    {
        RemoveOffset();
        var loudest = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var samples = new short[frames.Length * 2];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = frames[i] * (Peak * short.MaxValue / loudest) * (loops ? 1f : Edge(i, frames.Length));
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }

        return samples;
    }
}
