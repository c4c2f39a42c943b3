namespace Kelmoria.Desktop.Rendering;

sealed partial class InterfaceRenderer
{
    /// <summary>The texture that a paint samples and where its picture lies in it; null for nothing to draw.</summary>
    (uint Texture, AtlasRegion Region)? Resolve(in Paint paint) => paint.Kind switch
    {
        PaintKind.Solid => (Atlas.Texture, Atlas.White),
        PaintKind.Image => paint.Image is { } image && ImageTexture(image) is { } texture ? (texture, AtlasRegion.WholeImage) : null,
        _ => null,
    };
}
