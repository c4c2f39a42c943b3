/*
 * Builds a PNG file in memory. Png has the world's IScreenReader fill a buffer of three bytes a
 * pixel without padding, Pack compresses the rows, and Chunk wraps each part with its length and
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kelmoria.Engine;

/// <summary>Takes pictures of the screen.</summary>
public static class ScreenCapture
{
    const int Channels = 3;
    const byte BitsPerChannel = 8;
    const byte TrueColour = 2;
    const byte Unfiltered = 0;

    /// <summary>The whole screen as a 24-bit PNG file; black without a window. Call it at the end of a frame.</summary>
    public static byte[] Png()
    {
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        var pixels = new byte[width * height * Channels];
        World.Current.Find<IScreenReader>()?.Read(pixels, width, height);

        byte[] header = [.. BigEndian((uint)width), .. BigEndian((uint)height), BitsPerChannel, TrueColour, 0, 0, 0];
        // 0x89 stands apart because a u8 literal would encode it as two bytes.
        return [0x89, .. "PNG\r\n\x1A\n"u8, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, Pack(pixels, width)), .. Chunk("IEND"u8, [])];
    }

    static byte[] Pack(byte[] pixels, int width)
    {
        var stride = width * Channels;
        using var packed = new MemoryStream();
        // Closed before the result is read, since closing writes out the last compressed bytes.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // PNG wants the top row first, so the buffer, which starts with the bottom row, is
            // read from its end.
            for (var row = pixels.Length - stride; row >= 0; row -= stride)
            {
                packer.WriteByte(Unfiltered);
                packer.Write(pixels, row, stride);
            }
        }

        return packed.ToArray();
    }

    static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        // The checksum covers type and data, but the length counts the data alone.
        byte[] body = [.. type, .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Checksum(body))];
    }

    static uint Checksum(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        var sum = uint.MaxValue;
        foreach (var next in bytes)
        {
            sum ^= next;
            // Multiplying by the lowest bit applies the polynomial only when that bit is 1.
            for (var bit = 0; bit < 8; bit++) sum = (sum >> 1) ^ (Polynomial * (sum & 1));
        }

        return ~sum;
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
