namespace Kelmoria.Engine;

/// <summary>The picture on a quad.</summary>
/// <param name="Pixels">How large it appears: screen pixels to one unit of a sprite, or to one em of a glyph.</param>
/// <param name="Grey">Whether it is drawn without its colours.</param>
public readonly record struct Paint(
    PaintKind Kind, Sprite? Sprite = null, char Glyph = '\0', RenderImage? Image = null, float Pixels = 1, bool Grey = false)
{
    /// <summary>The gleam that crosses a sprite, as in <see cref="Material"/>; there is none at a width of 0.</summary>
    public float ShineWidth { get; init; }

    public float ShineLocation { get; init; }
}
