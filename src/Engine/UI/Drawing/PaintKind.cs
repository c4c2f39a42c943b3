namespace Kelmoria.Engine;

/// <summary>The kinds of picture that can cover a quad.</summary>
public enum PaintKind
{
    Solid,
    Sprite,
    Glyph,
    GlyphOutline,
    Image,
}
