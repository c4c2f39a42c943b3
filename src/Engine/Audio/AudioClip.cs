namespace Kelmoria.Engine;

/// <summary>
/// A sound of known length. Its samples are made only when somebody listens, so a game without speakers pays nothing, and
/// are held packed, so that the long tunes and loops do not hold their length in memory twice over. A tune longer than
/// <see cref="StowedSeconds"/> is stowed in a file once it is packed, and read from there a block at a time.
/// </summary>
public sealed class AudioClip(float length, Func<short[]> render)
{
    /// <summary>The music and the ambience: the sounds of the moment are short, and read every time they are heard.</summary>
    public const float StowedSeconds = 10f;

    readonly Lazy<PackedSamples> packed = new(() =>
    {
        var packed = PackedSamples.Pack(render());
        return length > StowedSeconds ? packed.Stowed() ?? packed : packed;
    });

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => packed.IsValueCreated;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>, unpacked afresh on each call.</summary>
    public short[] Samples => packed.Value.Unpack();

    /// <summary>The samples as they are held, which the mixer unpacks a block at a time.</summary>
    public PackedSamples Packed => packed.Value;
}
