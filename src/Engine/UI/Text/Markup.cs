/*
 * Turns a label's text into a flat list of letters, each with the colour and scale in force where
 * it stood. Read offers each stretch between angle brackets to Obey, which changes the running
 * style, adds a sprite, or refuses. Styles do not nest: a closing tag returns to the default, not
 * to the value before.
 */
using System.Globalization;

namespace Kelmoria.Engine;

/// <summary>
/// Reads the tags of a label: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=70%&gt;</c>, their closing tags, and
/// <c>&lt;sprite=coin&gt;</c> by name or <c>&lt;sprite=0&gt;</c> by number. Anything else is shown as it stands.
/// </summary>
static class Markup
{
    public static void Read(string text, bool plain, IReadOnlyList<Sprite> numbered, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', null, null, 1f);
        for (var i = 0; i < text.Length; i++)
        {
            var end = !plain && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // After a refusal only the bracket itself is shown and reading goes on behind it, so
            // in "<b<size=50%>" the size tag still works. An unknown character becomes one
            // question mark, even when it is a surrogate pair.
            if (end > 0 && Obey(text.AsSpan((i + 1)..end), ref style, numbered, letters)) i = end;
            else if (text[i] == '\n' || Font.Has(text[i])) letters.Add(style with { Glyph = text[i] });
            else if (!char.IsLowSurrogate(text[i]) && !char.IsControl(text[i])) letters.Add(style with { Glyph = '?' });
        }
    }

    static bool Obey(ReadOnlySpan<char> tag, ref Letter style, IReadOnlyList<Sprite> numbered, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when value is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb):
                style = style with { Colour = Colour.Hex(rgb) };
                return true;
            case "/color":
                style = style with { Colour = null };
                return true;
            // Parsing as a byte limits the size to 0 to 255 percent; 300% is refused and shown as
            // text.
            case "size" when value is [.. var number, '%'] && byte.TryParse(number, out var percent):
                style = style with { Scale = percent / 100f };
                return true;
            case "/size":
                style = style with { Scale = 1f };
                return true;
            case "sprite" when FindSprite(value, numbered) is { } sprite:
                // The sprite goes into this letter only, not into the running style, so the next
                // character is a glyph again.
                letters.Add(style with { Glyph = Letter.Picture, Sprite = sprite });
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A key that parses as a number is looked up in the list alone. An index outside it gives
    /// null, and the tag is then shown as text.
    /// </summary>
    static Sprite? FindSprite(ReadOnlySpan<char> key, IReadOnlyList<Sprite> numbered) =>
        int.TryParse(key, out var index) ? numbered.ElementAtOrDefault(index) : SpriteLibrary.Find(key.ToString());
}
