namespace Kelmoria.Content;

/// <summary>The menu's own pieces: square buttons that show an icon, with an optional caption and a dot for news.</summary>
public static class MenuWidgets
{
    const float IconButtonSize = 120f;
    const float IconInset = 18f;
    const float CaptionHeight = 40f;
    const float DotSize = 40f;
    static readonly Colour DotColour = Colour.Hex(0xE8543F);

    /// <summary>A square button with the theme's lip, its icon on the face; it is named for what it does, so it can be found.</summary>
    public static Entity IconButton(string name, string icon, Colour colour, Action clicked, float size = IconButtonSize)
    {
        var button = Widgets.Button("", colour, clicked, size);
        button.Name = name;
        button.Box.Size = new(size, size);
        var face = button.FindChild("Face")!;
        face.FindChild("Label")!.Active = false;
        face.Add(Widgets.Icon(icon, size - 2f * IconInset - Theme.Lip));
        return button;
    }

    /// <summary>An icon button with a caption under it, as the entries at the side of the menu have.</summary>
    public static Entity Entry(string caption, string icon, Action clicked, out Entity dot)
    {
        var button = IconButton(caption, icon, Theme.Blue, clicked);
        dot = Dot();
        button.Add(dot);
        var label = Widgets.Value("Caption", out var text, new(IconButtonSize + 2f * Theme.Gap, CaptionHeight), Theme.SmallestText)
            .Pinned(Anchor.Bottom, new(IconButtonSize + 2f * Theme.Gap, CaptionHeight), new(0f, -CaptionHeight));
        text.Text = caption;
        button.Add(label);
        return button;
    }

    /// <summary>A red dot in a button's top right corner; its image is switched on while there is news.</summary>
    public static Entity Dot()
    {
        var dot = Widgets.Icon("star", DotSize).Pinned(Anchor.TopRight, new(DotSize), new(DotSize / 4f, DotSize / 4f));
        dot.Name = "Badge";
        dot.Get<Image>().Colour = DotColour;
        return dot;
    }
}
