namespace Kelmoria.Content;

/// <summary>A stretch of stereo tape that waves are laid on. On a loop, whatever runs past the end comes round to the start.</summary>
public sealed class Track
{
    const float Peak = 0.9f;
    const int EdgeFrames = 48;
    const int TailFrames = 1024;

    static readonly int[] EchoFrames = [1123, 1277, 1429, 1567, 1699, 1861];
    static readonly int[] ScatterFrames = [557, 347, 223];

    readonly Vector2[] frames;
    readonly bool loops;

    Track(float seconds, bool loops) => (frames, this.loops) = (new Vector2[(int)(seconds * Mixer.SampleRate)], loops);

    public float Seconds => frames.Length * Synth.Tick;

    /// <summary>A clip that plays once. <paramref name="room"/> is how much of it echoes.</summary>
    public static AudioClip Shot(float seconds, Action<Track> compose, float room = 0f) => Clip(seconds, false, compose, room);

    /// <summary>A clip whose end joins its start without a seam.</summary>
    public static AudioClip Loop(float seconds, Action<Track> compose, float room = 0f) => Clip(seconds, true, compose, room);

    public Track Add(Wave wave, float level = 1f) => Add(0f, Seconds, wave, level);

    public Track Add(float at, float seconds, Wave wave, float level = 1f, float pan = 0f)
    {
        var gain = level * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
        var (start, count) = ((int)(at * Mixer.SampleRate), (int)(seconds * Mixer.SampleRate));
        if (!loops) count = Math.Min(count, frames.Length - start);
        for (var i = 0; i < count; i++) frames[(start + i) % frames.Length] += wave(i * Synth.Tick) * Edge(i, count) * gain;
        return this;
    }

    static float Edge(int frame, int count) => MathF.Min(1f, MathF.Min((float)frame / EdgeFrames, (float)(count - frame) / TailFrames));

    static AudioClip Clip(float seconds, bool loops, Action<Track> compose, float room) => new(seconds, () =>
    {
        var track = new Track(seconds, loops);
        compose(track);
        if (room > 0f) track.Reverberate(room);
        return track.Master();
    });

    void Reverberate(float amount)
    {
        var (left, right) = (Echoes(spread: 0), Echoes(spread: 37));

        // A loop starts with the echoes of its own end.
        var leadIn = loops ? Math.Min(frames.Length, 2 * Mixer.SampleRate) : 0;
        for (var i = -leadIn; i < frames.Length; i++)
        {
            var dry = frames[i < 0 ? frames.Length + i : i];
            var wet = new Vector2(left(dry.X + dry.Y), right(dry.X + dry.Y));
            if (i >= 0) frames[i] += wet * amount;
        }
    }

    static Func<float, float> Echoes(int spread)
    {
        var echoes = Array.ConvertAll(EchoFrames, length => new float[length + spread]);
        var scatters = Array.ConvertAll(ScatterFrames, length => new float[length + spread]);
        var damped = new float[echoes.Length];
        var (frame, rumble) = (0, 0f);
        return input =>
        {
            rumble += (input - rumble) * 0.02f;
            var sum = 0f;
            for (var i = 0; i < echoes.Length; i++)
            {
                ref var slot = ref echoes[i][frame % echoes[i].Length];
                sum += slot;
                damped[i] += (slot - damped[i]) * 0.6f;
                slot = input - rumble + damped[i] * 0.83f;
            }

            foreach (var scatter in scatters)
            {
                ref var slot = ref scatter[frame % scatter.Length];
                var stored = sum + slot * 0.6f;
                (sum, slot) = (slot - stored * 0.6f, stored);
            }

            frame++;
            return sum * 0.12f;
        };
    }

    short[] Master()
    {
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
