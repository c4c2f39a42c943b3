namespace Kelmoria.Content;

/// <summary>The pieces of the makers' panels: small plain buttons in grey, a corner button that opens a panel, and readouts.</summary>
public static class DebugWidgets
{
    public const float ButtonWidth = 300f;
    public const float CornerWidth = 150f;
    public const float ReadoutHeight = 44f;

    /// <summary>The makers' panels are grey, so that nobody takes them for the game's own.</summary>
    public static readonly Colour Face = Theme.Grey;

    public static Entity Button(string text, Action clicked, float width = ButtonWidth) => Widgets.Button(text, Face, clicked, width);

    /// <summary>The small button in a corner of the screen that opens the makers' panel.</summary>
    public static Entity Corner(string text, Action clicked, Vector2 anchor, Vector2 offset, float height = Theme.ButtonHeight) =>
        Widgets.Button(text, Face, clicked, CornerWidth).Pinned(anchor, new(CornerWidth, height), offset);

    /// <summary>Plain text on the left, as wide as given and a line tall, or as many lines as given.</summary>
    public static Entity Readout(string name, out Label label, float width, int lines = 1)
    {
        var entity = Widgets.Value(name, out label, new(width, ReadoutHeight * lines), Theme.NoteText, plain: true);
        label.Align = Anchor.Left;
        return entity;
    }

    /// <summary>Buttons in rows of a few, which keeps a long panel within the screen.</summary>
    public static Entity Grid(int across, params Entity[] buttons) =>
        Widgets.Column([.. buttons.Chunk(across).Select(row => Widgets.Row(row))]);
}
