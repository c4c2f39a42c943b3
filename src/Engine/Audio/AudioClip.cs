namespace Kelmoria.Engine;

/// <summary>
/// A sound of known length. Its samples are made only when somebody listens, so a game without speakers pays nothing, and
/// are held packed, so that the long tunes and loops do not hold their length in memory twice over.
/// </summary>
public sealed class AudioClip(float length, Func<short[]> render)
{
    readonly Lazy<PackedSamples> packed = new(() => PackedSamples.Pack(render()));

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => packed.IsValueCreated;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>, unpacked afresh on each call.</summary>
    public short[] Samples => packed.Value.Unpack();

    /// <summary>The samples as they are held, which the mixer unpacks a block at a time.</summary>
    public PackedSamples Packed => packed.Value;
}
