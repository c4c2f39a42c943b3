/*
 * Draws the letters of a label as rectangles filled through the brush, from the line breaks and
 * size that Fitted works out. With a visible outline it goes over the text three times, from back
 * to front: the lowered shadow, the outline, then the letters. DrawLetters moves a pen along each
 * line, and DrawLetter places one letter or sprite at the pen.
 */
namespace Kelmoria.Engine;

public sealed partial class Label
{
    /// <summary>How far the outline is repeated downwards as a shadow, in ems.</summary>
    const float ShadowDrop = 0.07f;

    internal override void Draw(in Brush brush)
    {
        // Fitted has to run before the passes, which read shownSize and block directly.
        if (Text.Length == 0 || Fitted().shownSize <= 0f) return;
        if (Outline.A > 0f)
        {
            DrawLetters(brush, PaintKind.GlyphOutline, ShadowDrop);
            DrawLetters(brush, PaintKind.GlyphOutline, 0f);
        }
        DrawLetters(brush, PaintKind.Glyph, 0f);
    }

    void DrawLetters(in Brush brush, PaintKind kind, float drop)
    {
        var pixelsPerUnit = brush.Scale;
        // The capitals are centred in the first line's em, so the baseline is (1 + 0.711) / 2 =
        // 0.8555 em below the top.
        var baseline = TextRect.Max.Y - ((1f + Font.CapHeight) / 2f + drop) * shownSize;
        foreach (var (start, end, width) in block.Lines)
        {
            // Align.X shares out the spare width: a line of 120 in a box of 200, at 0.5, starts 40
            // in.
            var pen = Box.Rect.X + (Box.Rect.Width - width * shownSize) * Align.X;
            for (var i = start; i < end; i++)
            {
                var letter = block.Letters[i];
                DrawLetter(brush, kind, letter, new(pen, baseline), pixelsPerUnit);
                pen += letter.Advance * shownSize;
            }
            baseline -= Font.LineHeight * shownSize;
        }
    }

    void DrawLetter(in Brush brush, PaintKind kind, Letter letter, Vector2 pen, float pixelsPerUnit)
    {
        var em = shownSize * letter.Scale;
        if (letter.Sprite is { } sprite)
        {
            if (kind != PaintKind.Glyph) return;
            var height = Letter.SpriteHeight * em;
            // Centres the sprite on the capitals, so it reaches below the baseline. Advance
            // already includes the letter's scale, hence shownSize and not em for the width.
            var rect = new Rect(pen.X, pen.Y + (Font.CapHeight * em - height) / 2f, letter.Advance * shownSize, height);
            var paint = new Paint(PaintKind.Sprite, sprite, Pixels: pixelsPerUnit * height / sprite.Size.Y);
            brush.Fill(rect, Brush.WholePicture, Colour.White.WithAlpha(Alpha), paint);
        }
        else if (letter.Glyph != ' ')
        {
            // The outline lies under the letter twice, so it must fade faster than the letter to vanish with it.
            var colour = kind == PaintKind.Glyph
                ? letter.Colour?.WithAlpha(Alpha) ?? Colour
                : Outline.WithAlpha(Outline.A * Alpha * Alpha * Alpha * brush.Alpha * brush.Alpha);
            var box = Font.Box(letter.Glyph);
            var rect = Rect.Between(pen + box.Min * em, pen + box.Max * em);
            brush.Fill(rect, Brush.WholePicture, colour, new(kind, Glyph: letter.Glyph, Pixels: em * pixelsPerUnit));
        }
    }
}
