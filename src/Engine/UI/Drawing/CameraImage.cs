namespace Kelmoria.Engine;

/// <summary>Shows what a camera has drawn into a render image, stretched over the box.</summary>
public sealed class CameraImage : Graphic
{
    public RenderImage? Source { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Source is not null) brush.Fill(Box.Rect, Brush.WholePicture, Colour, new(PaintKind.Image, Image: Source));
    }
}
