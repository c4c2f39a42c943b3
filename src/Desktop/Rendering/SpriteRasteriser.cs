using SkiaSharp;
using Svg.Skia;

namespace Kelmoria.Desktop.Rendering;

/// <summary>
/// Turns sprites into pixels at the size at which they are shown. Each SVG is read once, and only its drawing is kept: the
/// document and the model that it was read into weigh many times as much, and the atlas asks for a sprite again at every
/// size at which it is shown and after every wipe.
/// </summary>
sealed class SpriteRasteriser : IDisposable
{
    /// <summary>Larger than this a sprite is drawn from a smaller picture, so that one never crowds the atlas.</summary>
    const float LargestSide = 768f;

    readonly Dictionary<Sprite, SKPicture?> read = [];

    /// <summary>What a sprite shown at <paramref name="pixels"/> per unit is drawn from, shared by nearby sizes.</summary>
    public static (Sprite Sprite, float Scale) Key(Sprite sprite, float pixels)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        return (sprite, SizeBucket.Round(side * Scale(sprite, pixels), SizeBucket.Coarse) / side);
    }

    /// <summary>
    /// Reads and draws a tiny picture, so that the libraries load and compile on another thread while the first frame is
    /// drawn, instead of holding that frame up.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        using var rasteriser = new SpriteRasteriser();
        rasteriser.Draw(Key(new Sprite("warm-up", WarmUpSvg), 1f));
    });

    const string WarmUpSvg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle r="1" fill="#fff"/></svg>""";

    public Picture Draw((Sprite Sprite, float Scale) key)
    {
        var (sprite, scale) = key;
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        var picture = Read(sprite);
        return Picture.Painted(width, height, canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            if (picture is not null) canvas.DrawPicture(picture);
        });
    }

    public void Dispose()
    {
        foreach (var picture in read.Values) picture?.Dispose();
        read.Clear();
    }

    static float Scale(Sprite sprite, float pixels) => Math.Min(pixels, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    SKPicture? Read(Sprite sprite)
    {
        if (read.TryGetValue(sprite, out var kept)) return kept;
        using var svg = new SKSvg();
        svg.FromSvg(sprite.Svg);
        if (svg.Picture is not { } drawn) return read[sprite] = null;

        // The drawing again, on its own, so that it outlives what it was read from.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return read[sprite] = recorder.EndRecording();
    }
}
