namespace Kelmoria.Engine;

/// <summary>A sound of known length. Its samples are made only when somebody listens, so a game without speakers pays nothing.</summary>
public sealed class AudioClip(float length, Func<short[]> render)
{
    readonly Lazy<short[]> samples = new(render);

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public short[] Samples => samples.Value;
}
