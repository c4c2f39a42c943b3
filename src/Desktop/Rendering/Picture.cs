using SkiaSharp;

namespace Kelmoria.Desktop.Rendering;

/// <summary>Premultiplied red, green, blue and alpha bytes, top row first.</summary>
sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>
    /// A clear picture of this size with what <paramref name="draw"/> paints on it. The canvas paints straight into the
    /// picture's own bytes, so that no bitmap is allocated beside them only to be copied.
    /// </summary>
    public static unsafe Picture Painted(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* start = pixels)
        {
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, (nint)start, info.RowBytes)) throw new InvalidOperationException("A picture could not be painted.");
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }

        return new(width, height, pixels);
    }
}
