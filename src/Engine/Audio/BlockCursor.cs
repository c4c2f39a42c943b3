namespace Kelmoria.Engine;

/// <summary>
/// The block of a packed clip that a voice is playing, unpacked, with the frame that follows it, so that a sample can always
/// be blended with the next one: at the end of a block that is the first of the next, at the end of the clip its first.
/// </summary>
sealed class BlockCursor(PackedSamples packed)
{
    const int Channels = 2;

    readonly short[] frames = new short[(PackedSamples.BlockFrames + 1) * Channels];
    int block = -1;

    /// <summary>The frame at <paramref name="index"/> and the one after it, left and right.</summary>
    public (Vector2 At, Vector2 Next) Pair(int index)
    {
        var wanted = index / PackedSamples.BlockFrames;
        if (wanted != block) Load(wanted);
        var at = (index - block * PackedSamples.BlockFrames) * Channels;
        return (new(frames[at], frames[at + 1]), new(frames[at + 2], frames[at + 3]));
    }

    void Load(int wanted)
    {
        block = wanted;
        var count = Math.Min(PackedSamples.BlockFrames, packed.Frames - block * PackedSamples.BlockFrames);
        packed.Unpack(block, frames.AsSpan(0, count * Channels));
        var following = block + 1 < packed.Blocks ? block + 1 : 0;
        packed.Unpack(following, frames.AsSpan(count * Channels, Channels));
    }
}
