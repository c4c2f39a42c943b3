namespace Kelmoria.Desktop.Rendering;

sealed partial class InterfaceRenderer
{
    /// <summary>The texture that a paint samples and where its picture lies in it; null for nothing to draw.</summary>
    (uint Texture, AtlasRegion Region)? Resolve(in Paint paint)
    {
        switch (paint.Kind)
        {
            case PaintKind.Solid:
                return (Atlas.Texture, Atlas.White);
            case PaintKind.Sprite when paint.Sprite is { } sprite:
                var pixels = paint.Pixels;
                return (Atlas.Texture, Atlas.Get(SpriteRasteriser.Key(sprite, pixels), () => sprites.Draw(sprite, pixels)));
            case PaintKind.Glyph or PaintKind.GlyphOutline when paint.Glyph != '\0':
                var (glyph, outline, em) = (paint.Glyph, paint.Kind == PaintKind.GlyphOutline, paint.Pixels);
                return (Atlas.Texture, Atlas.Get(GlyphRasteriser.Key(glyph, outline, em), () => glyphs.Draw(glyph, outline, em)));
            case PaintKind.Image when paint.Image is { } image && ImageTexture(image) is { } texture:
                return (texture, AtlasRegion.WholeImage);
            default:
                return null;
        }
    }
}
