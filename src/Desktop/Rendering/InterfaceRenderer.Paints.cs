namespace Kelmoria.Desktop.Rendering;

sealed partial class InterfaceRenderer
{
    /// <summary>
    /// A letter drawn larger than this, in pixels to its em, is one passing right in front of the camera, like a floating number
    /// thrown up into it: it is left out, as it could not be stored, and would cover the screen if it were.
    /// </summary>
    const float LargestLetter = 1024f;

    /// <summary>The texture that a paint samples and where its picture lies in it; null for nothing to draw.</summary>
    (uint Texture, AtlasRegion Region)? Resolve(in Paint paint)
    {
        switch (paint.Kind)
        {
            case PaintKind.Solid:
                return (Atlas.Texture, Atlas.White);
            case PaintKind.Sprite when paint.Sprite is { } sprite:
                var shown = SpriteRasteriser.Key(sprite, paint.Pixels * framebufferScale);
                return (Atlas.Texture, Atlas.Get(spritePictures, shown, drawSprite));
            case PaintKind.Glyph or PaintKind.GlyphOutline when paint.Glyph != '\0' && paint.Pixels * framebufferScale <= LargestLetter:
                var key = GlyphRasteriser.Key(paint.Glyph, paint.Kind == PaintKind.GlyphOutline, paint.Pixels * framebufferScale);
                return (Atlas.Texture, Atlas.Get(glyphPictures, key, drawGlyph));
            case PaintKind.Image when paint.Image is { } image && ImageTexture(image) is { } texture:
                return (texture, AtlasRegion.WholeImage);
            default:
                return null;
        }
    }
}
