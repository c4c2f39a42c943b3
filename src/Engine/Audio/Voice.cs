namespace Kelmoria.Engine;

/// <summary>One playing of a clip, as the mixer's thread sees it.</summary>
sealed class Voice(AudioClip clip)
{
    // Gains glide over a few milliseconds, so that no change or stop clicks.
    const float Glide = 1f / (0.004f * Mixer.SampleRate);
    const float Inaudible = 1e-4f;

    // A loop begins wherever its wave happens to be, so every sound comes in over its first millisecond.
    const int StartFrames = 44;

    BlockCursor? cursor;
    Vector2? gain;
    double position;
    int started;

    public AudioClip Clip => clip;
    public Vector2 TargetGain { get; set; }
    public float Pitch { get; set; } = 1f;
    public int Priority { get; set; }
    public bool Loop { get; set; }
    public bool Stopped { get; set; }
    public bool IsMixed { get; set; }

    /// <summary>Adds the next samples to the mix; false once there are no more.</summary>
    public bool MixInto(Span<float> mix, bool audible)
    {
        if (!clip.IsRendered) return !Stopped;

        cursor ??= new(clip.Packed);
        var frames = clip.Packed.Frames;
        var target = Stopped || !audible ? Vector2.Zero : TargetGain;
        var level = gain ?? target;
        for (var i = 0; i < mix.Length; i += 2, position += Pitch)
        {
            if (position >= frames && !Loop) return false;
            if (position >= frames) position -= frames;

            var (from, to) = cursor.Pair((int)position);
            level += (target - level) * Glide;
            var entry = started < StartFrames ? ++started / (float)StartFrames : 1f;
            var sample = Vector2.Lerp(from, to, (float)(position - (int)position)) * level * entry / short.MaxValue;
            mix[i] += sample.X;
            mix[i + 1] += sample.Y;
        }

        gain = level.Length() < Inaudible ? Vector2.Zero : level;
        return !Stopped || gain != Vector2.Zero;
    }
}
