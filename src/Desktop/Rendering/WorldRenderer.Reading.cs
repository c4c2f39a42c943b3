/*
 * Reads the last frame back from screenFramebuffer as packed RGB bytes, straight into the caller's
 * span when the sizes match, or else through a buffer from which the nearest pixels are picked.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

public sealed partial class WorldRenderer
{
    /// <summary>Copies the last frame, scaled to the size asked for when the window's pixels differ from the screen's.</summary>
    public unsafe void Read(Span<byte> pixels, int width, int height)
    {
        const int Channels = 3;
        // With no frame drawn, the caller's pixels stay as they were.
        if (drawn.X < 1f || drawn.Y < 1f) return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screenFramebuffer);
        // The default alignment of 4 would pad rows: 5 pixels take 15 bytes, not 16.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var (sourceWidth, sourceHeight) = ((int)drawn.X, (int)drawn.Y);
        if (sourceWidth == width && sourceHeight == height)
        {
            fixed (byte* target = pixels) ReadInto(target, width, height);
            return;
        }

        var source = new byte[sourceWidth * sourceHeight * Channels];
        fixed (byte* target = source) ReadInto(target, sourceWidth, sourceHeight);
        for (var y = 0; y < height; y++)
        {
            // Whole-number division picks the source row: from 4 rows to 2, rows 0 and 2 are
            // taken.
            var row = Math.Min(y * sourceHeight / height, sourceHeight - 1);
            for (var x = 0; x < width; x++)
            {
                var column = Math.Min(x * sourceWidth / width, sourceWidth - 1);
                source.AsSpan((row * sourceWidth + column) * Channels, Channels).CopyTo(pixels[(((y * width) + x) * Channels)..]);
            }
        }
    }

    unsafe void ReadInto(byte* target, int width, int height) =>
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, target);
}
