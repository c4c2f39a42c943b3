using SkiaSharp;
using Svg.Skia;

namespace Kelmoria.Desktop;

/// <summary>The program's icon, drawn from its SVG in the background because the first SVG read is slow.</summary>
static class AppIcon
{
    public const int Side = 128;

    const string Resource = "app-icon.svg";

    /// <summary>Red, green, blue and alpha bytes, top row first, not premultiplied.</summary>
    public static Task<byte[]> DrawLater() => Task.Run(Draw);

    public static byte[] Draw()
    {
        using var file = typeof(KelmoriaArena).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException($"The game carries no {Resource}.");
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{Resource} could not be read.");

        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return bitmap.Bytes;
    }
}
