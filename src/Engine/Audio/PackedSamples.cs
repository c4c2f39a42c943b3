using System.Buffers;
using System.Numerics;
using Microsoft.Win32.SafeHandles;

namespace Kelmoria.Engine;

/// <summary>
/// A clip's samples, packed without loss in blocks that each unpack on their own: a long tune takes about half the memory of
/// its plain samples, and the mixer unpacks only the block that is playing. Each block predicts every sample of a channel
/// from the ones before it, by whichever of a few fixed rules fits it best, and keeps only the errors, which are small and
/// written in as few bits as their size needs. The two ears are kept as left and right or as their middle and difference,
/// whichever takes less room. A long tune can be stowed in a file, from which the mixer reads only the block that is playing.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockFrames = 4096;

    const int Channels = 2;
    const int MostOrder = 4;
    const int MostShift = 24;

    /// <summary>An error whose quotient would take this many bits or more is written whole instead, after as many ones.</summary>
    const int Escape = 32;

    const int WholeBits = 32;

    /// <summary>Empty once they are stowed.</summary>
    readonly byte[] bytes;

    /// <summary>Where each block's channels begin in <see cref="bytes"/>, two for each block.</summary>
    readonly int[] starts;

    /// <summary>The file that holds the bytes instead, which only this process has open and which goes with it.</summary>
    readonly SafeFileHandle? stowed;

    /// <summary>How many bytes there are, wherever they are held.</summary>
    readonly int length;

    PackedSamples(int frames, byte[] bytes, int[] starts, SafeFileHandle? stowed = null, int? length = null) =>
        (Frames, this.bytes, this.starts, this.stowed, this.length) = (frames, bytes, starts, stowed, length ?? bytes.Length);

    public int Frames { get; }

    public int Blocks => starts.Length / Channels;

    /// <summary>What the packed samples hold of memory.</summary>
    public long Bytes => bytes.Length + (long)starts.Length * sizeof(int);

    public bool IsStowed => stowed is not null;

    /// <summary>
    /// The same samples with their bytes in a file of their own in the temporary folder, whose name is removed at once, so that it
    /// is gone with the process however that ends; null where no such file can be written, and the samples stay as they are.
    /// </summary>
    public PackedSamples? Stowed()
    {
        var path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete, FileOptions.DeleteOnClose);
            File.Delete(path);
            RandomAccess.Write(file, bytes, 0);
            return new(Frames, [], starts, file, bytes.Length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            return null;
        }
    }

    /// <summary>Packs left and right samples in turn.</summary>
    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var frames = samples.Length / Channels;
        var blocks = (frames + BlockFrames - 1) / BlockFrames;
        var writer = new BitWriter(samples.Length);
        var starts = new int[blocks * Channels];
        var ears = new int[4][];
        for (var i = 0; i < ears.Length; i++) ears[i] = new int[BlockFrames];
        var errors = new int[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            var first = block * BlockFrames;
            var count = Math.Min(BlockFrames, frames - first);
            for (var i = 0; i < count; i++)
            {
                int left = samples[2 * (first + i)], right = samples[2 * (first + i) + 1];
                (ears[0][i], ears[1][i], ears[2][i], ears[3][i]) = (left, right, (left + right) >> 1, left - right);
            }

            var plans = new Plan[ears.Length];
            for (var ear = 0; ear < ears.Length; ear++) plans[ear] = Best(ears[ear].AsSpan(0, count), errors);

            // Left and right, left and difference, right and difference, or middle and difference.
            Span<(Stereo Way, long Bits)> ways =
            [
                (Stereo.LeftRight, plans[0].Bits + plans[1].Bits),
                (Stereo.LeftSide, plans[0].Bits + plans[3].Bits),
                (Stereo.RightSide, plans[1].Bits + plans[3].Bits),
                (Stereo.MiddleSide, plans[2].Bits + plans[3].Bits),
            ];
            var way = ways[0];
            foreach (var candidate in ways) way = candidate.Bits < way.Bits ? candidate : way;
            var (one, two) = way.Way switch
            {
                Stereo.LeftRight => (0, 1),
                Stereo.LeftSide => (0, 3),
                Stereo.RightSide => (1, 3),
                _ => (2, 3),
            };

            starts[block * Channels] = writer.Align();
            writer.Write((uint)way.Way, 2);
            Write(writer, ears[one].AsSpan(0, count), plans[one], errors);
            starts[block * Channels + 1] = writer.Align();
            Write(writer, ears[two].AsSpan(0, count), plans[two], errors);
        }

        return new(frames, writer.ToArray(), starts);
    }

    /// <summary>All the samples, left and right in turn.</summary>
    public short[] Unpack()
    {
        var samples = new short[Frames * Channels];
        for (var block = 0; block < Blocks; block++)
        {
            var first = block * BlockFrames;
            Unpack(block, samples.AsSpan(first * Channels, Math.Min(BlockFrames, Frames - first) * Channels));
        }

        return samples;
    }

    /// <summary>Unpacks the first frames of a block, as many as <paramref name="into"/> has room for, left and right in turn.</summary>
    public void Unpack(int block, Span<short> into)
    {
        if (stowed is null)
        {
            Unpack(bytes, 0, block, into);
            return;
        }

        // The block, and the few bytes after it that the reader looks ahead to; the last block ends with room for that.
        var from = starts[block * Channels];
        var to = block + 1 < Blocks ? Math.Min(starts[(block + 1) * Channels] + sizeof(ulong), length) : length;
        var read = ArrayPool<byte>.Shared.Rent(to - from);
        try
        {
            for (var done = 0; done < to - from;)
            {
                var got = RandomAccess.Read(stowed, read.AsSpan(done, to - from - done), from + done);
                if (got == 0) throw new EndOfStreamException("A stowed tune's file ends before its last block.");
                done += got;
            }

            Unpack(read, from, block, into);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(read);
        }
    }

    /// <summary>Unpacks a block from <paramref name="held"/>, which begins at the byte <paramref name="first"/> of the whole.</summary>
    void Unpack(byte[] held, int first, int block, Span<short> into)
    {
        var count = into.Length / Channels;
        Span<int> one = stackalloc int[count], two = stackalloc int[count];
        var reader = new BitReader(held, starts[block * Channels] - first);
        var way = (Stereo)reader.Read(2);
        Read(ref reader, one);
        reader = new BitReader(held, starts[block * Channels + 1] - first);
        Read(ref reader, two);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = way switch
            {
                Stereo.LeftRight => (one[i], two[i]),
                Stereo.LeftSide => (one[i], one[i] - two[i]),
                Stereo.RightSide => (one[i] + two[i], one[i]),
                _ => Unmix(one[i], two[i]),
            };
            (into[2 * i], into[2 * i + 1]) = ((short)left, (short)right);
        }
    }

    static (int Left, int Right) Unmix(int middle, int side)
    {
        var twice = (middle << 1) | (side & 1);
        return ((twice + side) >> 1, (twice - side) >> 1);
    }

    /// <summary>
    /// The rule and the shift that write a channel of a block in the fewest bits. Each rule's errors are the differences of
    /// the errors of the rule before it, with silence before the block's start: the rules guess the polynomial through the
    /// last few samples, as <see cref="Read"/> does.
    /// </summary>
    static Plan Best(ReadOnlySpan<int> ear, Span<int> errors)
    {
        var best = new Plan(0, 0, long.MaxValue);
        errors = errors[..ear.Length];
        ear.CopyTo(errors);
        for (var order = 0; order <= MostOrder; order++)
        {
            if (order > 0)
            {
                for (var i = errors.Length - 1; i > 0; i--) errors[i] -= errors[i - 1];
            }

            var sum = 0L;
            foreach (var error in errors) sum += Folded(error);

            // The best shift lies near the logarithm of the mean error; only its neighbours are worth weighing, and the sum
            // of the errors tells closely enough what each would cost without counting them again.
            var mean = Math.Max(1L, sum / Math.Max(1, ear.Length));
            var guess = 63 - BitOperations.LeadingZeroCount((ulong)mean);
            for (var shift = Math.Max(0, guess - 1); shift <= Math.Min(MostShift, guess + 1); shift++)
            {
                var bits = (long)errors.Length * (shift + 1) + (sum >> shift);
                if (bits < best.Bits) best = new(order, shift, bits);
            }
        }

        return best;
    }

    static void Write(BitWriter writer, ReadOnlySpan<int> ear, Plan plan, Span<int> errors)
    {
        writer.Write((uint)plan.Order, 3);
        writer.Write((uint)plan.Shift, 5);
        errors = errors[..ear.Length];
        ear.CopyTo(errors);
        for (var order = 0; order < plan.Order; order++)
        {
            for (var i = errors.Length - 1; i > 0; i--) errors[i] -= errors[i - 1];
        }

        foreach (var error in errors)
        {
            var folded = Folded(error);
            var quotient = folded >> plan.Shift;
            if (quotient < Escape)
            {
                writer.Ones((int)quotient);
                writer.Write(0, 1);
                writer.Write((uint)(folded & ((1u << plan.Shift) - 1)), plan.Shift);
            }
            else
            {
                writer.Ones(Escape);
                writer.Write(folded, WholeBits);
            }
        }
    }

    static void Read(ref BitReader reader, Span<int> ear)
    {
        var order = (int)reader.Read(3);
        var shift = (int)reader.Read(5);

        // The last four samples, the latest first.
        var (one, two, three, four) = (0, 0, 0, 0);
        for (var i = 0; i < ear.Length; i++)
        {
            var folded = reader.Rice(shift);
            var guess = order switch
            {
                0 => 0,
                1 => one,
                2 => 2 * one - two,
                3 => 3 * one - 3 * two + three,
                _ => 4 * one - 6 * two + 4 * three - four,
            };
            (four, three, two, one) = (three, two, one, Unfolded(folded) + guess);
            ear[i] = one;
        }
    }

    /// <summary>Small errors of either sign become small whole numbers: 0, -1, 1, -2 … become 0, 1, 2, 3 …</summary>
    static uint Folded(int error) => (uint)((error << 1) ^ (error >> 31));

    static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    enum Stereo { LeftRight, LeftSide, RightSide, MiddleSide }

    readonly record struct Plan(int Order, int Shift, long Bits);

    sealed class BitWriter(int expectedSamples)
    {
        readonly List<byte> bytes = new(expectedSamples);
        ulong pending;
        int pendingBits;

        public void Write(uint value, int bits)
        {
            if (bits == 0) return;
            pending = (pending << bits) | (value & (uint)((1UL << bits) - 1));
            pendingBits += bits;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes.Add((byte)(pending >> pendingBits));
            }
        }

        public void Ones(int count)
        {
            for (; count > 16; count -= 16) Write(0xFFFF, 16);
            Write((1u << count) - 1, count);
        }

        /// <summary>Fills the last byte with zeros; returns where the next byte goes.</summary>
        public int Align()
        {
            if (pendingBits > 0) Write(0, 8 - pendingBits);
            return bytes.Count;
        }

        public byte[] ToArray()
        {
            Align();

            // The reader fills its window up to eight bytes ahead of what it has read, and may look past the end.
            return [.. bytes, .. new byte[sizeof(ulong)]];
        }
    }

    /// <summary>Reads bits highest first, from a window of up to 64 that it refills a byte at a time.</summary>
    struct BitReader(byte[] bytes, int start)
    {
        int next = start;
        ulong window;
        int held;

        /// <summary>The next 32 bits, highest first.</summary>
        uint Peek()
        {
            for (; held <= 56; held += 8) window |= (ulong)bytes[next++] << (56 - held);
            return (uint)(window >> 32);
        }

        void Skip(int bits)
        {
            window <<= bits;
            held -= bits;
        }

        public uint Read(int bits)
        {
            if (bits == 0) return 0;
            var value = Peek() >> (32 - bits);
            Skip(bits);
            return value;
        }

        /// <summary>An error as <see cref="Write(BitWriter, ReadOnlySpan{int}, Plan, Span{int})"/> writes it.</summary>
        public uint Rice(int shift)
        {
            // Mostly the ones, their zero and the low bits all lie within the next 32 bits.
            var ahead = Peek();
            var ones = BitOperations.LeadingZeroCount(~ahead);
            if (ones + 1 + shift <= 32)
            {
                Skip(ones + 1 + shift);
                var low = shift == 0 ? 0u : ahead << (ones + 1) >> (32 - shift);
                return ((uint)ones << shift) | low;
            }

            var quotient = Ones(Escape);
            return quotient < Escape ? ((uint)quotient << shift) | Read(shift) : Read(WholeBits);
        }

        /// <summary>Counts the ones up to the next zero, which it passes, or up to <paramref name="most"/> ones.</summary>
        public int Ones(int most)
        {
            var count = 0;
            while (true)
            {
                var run = BitOperations.LeadingZeroCount(~Peek());
                if (count + run >= most)
                {
                    Skip(most - count);
                    return most;
                }

                if (run < 32)
                {
                    Skip(run + 1);
                    return count + run;
                }

                Skip(32);
                count += 32;
            }
        }
    }
}
