/*
 * Checks that PackedSamples gives back exactly the 16-bit stereo samples it was given, both held
 * in memory and stowed. Make builds the named signals, with two interleaved samples a frame, and
 * the theory unpacks each one whole and then by the start of each block. A last test bounds the
 * memory a smooth tune takes.
 */
namespace Kelmoria.Engine.Tests;

public sealed class PackedSamplesTests
{
    const int Block = PackedSamples.BlockFrames;

    /// <summary>
    /// The lengths lie on and around block borders: one frame alone, one short of a block, a full
    /// block, one over, and a last block of 17 frames.
    /// </summary>
    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 3 },
        { "a tone, the same in both ears", Block - 1 },
        { "a tone, wider in one ear", Block },
        { "noise at full scale", Block + 1 },
        { "the loudest steps there are", 2 * Block + 17 },
        { "a tone with a click", 3 * Block },
        { "one ear silent", 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void A_clip_unpacks_to_exactly_its_samples_whole_and_block_by_block_also_from_its_file(string signal, int frames)
    {
        var samples = Make(signal, frames);

        var held = PackedSamples.Pack(samples);
        var stowed = held.Stowed()!;

        Assert.True(stowed.IsStowed);
        // Once stowed, at most 16 bytes a block may stay in memory, whatever the signal.
        Assert.InRange(stowed.Bytes, 0, 4 * sizeof(int) * stowed.Blocks);
        foreach (var packed in (PackedSamples[])[held, stowed])
        {
            Assert.Equal(frames, packed.Frames);
            Assert.Equal(samples, packed.Unpack());
            for (var block = 0; block < packed.Blocks; block++)
            {
                // Asks for the first five frames of the block, or fewer if the clip ends sooner: a
                // clip of one frame gives a buffer of two samples.
                var first = new short[2 * Math.Min(5, frames - block * Block)];
                packed.Unpack(block, first);
                Assert.Equal(samples.AsSpan(2 * block * Block, first.Length).ToArray(), first);
            }
        }
    }

    [Fact]
    public void A_tune_is_held_in_well_under_its_plain_samples()
    {
        var tune = Make("a tone, wider in one ear", 10 * Block);

        // Half the plain size comes to one byte a sample on average.
        Assert.InRange(PackedSamples.Pack(tune).Bytes, 0, tune.Length * sizeof(short) / 2);
    }

    static short[] Make(string signal, int frames)
    {
        // The fixed seed makes the noise the same on each call with the same length.
        var random = new Random(7);
        var samples = new short[2 * frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var tone = MathF.Sin(frame * 0.031f) * 12000f + MathF.Sin(frame * 0.17f) * 3000f;
            // Names must match those in Signals, because an unknown one falls through to the last
            // arm. The alternating extremes make neighbours differ by 65535, more than 16 signed
            // bits can hold, and the click sits in the second block, away from its first frame.
            var (left, right) = signal switch
            {
                "silence" => (0f, 0f),
                "a tone, the same in both ears" => (tone, tone),
                "a tone, wider in one ear" => (tone, tone * 0.7f + MathF.Sin(frame * 0.05f) * 2000f),
                "noise at full scale" => (random.Next(short.MinValue, short.MaxValue + 1), random.Next(short.MinValue, short.MaxValue + 1)),
                "the loudest steps there are" => frame % 2 == 0 ? (short.MinValue, short.MaxValue) : (short.MaxValue, short.MinValue),
                "a tone with a click" => frame == Block + 3 ? (short.MaxValue, short.MinValue) : (tone, -tone),
                _ => (tone, 0f),
            };
            (samples[2 * frame], samples[2 * frame + 1]) = ((short)left, (short)right);
        }

        return samples;
    }
}
