namespace Kelmoria.Engine;

/// <summary>Letters broken into lines. It measures in ems, so it is the same at every font size.</summary>
sealed class TextBlock
{
    public List<Letter> Letters { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>From the top of the first line's capitals to the last baseline, and an em's usual room around that.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line feeds, and at the last space that keeps a line within the width.</summary>
    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        int start = 0, space = -1;
        float width = 0f, widthAtSpace = 0f;
        for (var i = 0; i < Letters.Count; i++)
        {
            var glyph = Letters[i].Glyph;
            if (glyph == ' ') (space, widthAtSpace) = (i, width);
            var overflows = glyph != ' ' && space > start && width + Letters[i].Advance > maxWidth;
            if (glyph == '\n') AddLine(start, i, width);
            else if (overflows) AddLine(start, i = space, widthAtSpace);
            else
            {
                width += Letters[i].Advance;
                continue;
            }
            (start, width) = (i + 1, 0f);
        }
        AddLine(start, Letters.Count, width);
    }

    void AddLine(int start, int end, float width)
    {
        Size = new(Math.Max(Size.X, width), 1f + Lines.Count * Font.LineHeight);
        Lines.Add((start, end, width));
    }
}
