namespace Kelmoria.Content;

public static partial class Widgets
{
    /// <summary>White text with a dark outline, which shrinks to fit its box but never below the smallest size.</summary>
    public static Label Text(string text, float size = Theme.BodyText, bool plain = false) => new()
    {
        Text = text,
        Plain = plain,
        FontSize = size,
        AutoSize = true,
        MinFontSize = Theme.SmallestText,
        Colour = Theme.Text,
        Outline = Theme.Outline,
    };

    /// <summary>A line of text whose box is as large as the text.</summary>
    public static Entity Caption(string text, float size = Theme.BodyText) =>
        new Entity(text, Hugging(Text(text, size), Axes.Both));

    public static Entity Title(string text) => Caption(text, Theme.TitleText);

    /// <summary>Text that wraps within a width and is as tall as it needs to be.</summary>
    public static Entity Message(string text, float width, float size = Theme.BodyText) =>
        new Entity("Message", Hugging(Text(text, size), Axes.Vertical, wraps: true)).Pinned(Anchor.Centre, new(width, size));

    /// <summary>Text in a box of its own size, for a value that changes; it shrinks when a long value would overflow.</summary>
    public static Entity Value(string name, out Label label, Vector2 size, float fontSize = Theme.BodyText, bool plain = false)
    {
        label = Text("", fontSize, plain);
        return new Entity(name, label).Pinned(Anchor.Centre, size);
    }

    static Label Hugging(Label label, Axes axes, bool wraps = false)
    {
        label.Hugs = axes;
        label.Wraps = wraps;
        label.AutoSize = false;
        return label;
    }
}
