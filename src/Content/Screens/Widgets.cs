namespace Kelmoria.Content;

/// <summary>
/// The pieces that screens are built of, each in the theme's looks, so that a screen reads like what it shows:
/// <c>Dialog("Privacy", Message(...), Row(Button("Review", Theme.Blue, review), Button("Accept", Theme.Yellow, accept)))</c>.
/// </summary>
public static partial class Widgets
{
    public const float DialogIconSize = 128f;
    const float BannerEnds = 76f;
    const float BannerPadding = 14f;
    const float BannerAboveEdge = 48f;
    const float BannerBelowEdge = 24f;

    /// <summary>A whole-screen canvas; one of a higher order lies in front.</summary>
    public static Entity Screen(string name, int order, params Entity[] layers) =>
        new Entity(name, new Canvas { Order = order }).With(layers);

    /// <summary>The deep blue gradient behind a screen, cut to the screen's shape.</summary>
    public static Entity Backdrop() => new Entity("Backdrop", new Image { Sprite = Theme.Backdrop, Fit = ImageFit.Cover }).Filling();

    /// <summary>A rounded panel with a dark outline and a lighter top edge. It keeps pointers from what lies behind it.</summary>
    public static Entity Panel(string name, params SceneItem[] parts) =>
        new Entity(name, new Image { Sprite = Theme.Panel, CatchesPointer = true }).With(parts);

    /// <summary>A sunken field in a panel or a bar, for a value.</summary>
    public static Entity Inset(string name, params SceneItem[] parts) => new Entity(name, new Image { Sprite = Theme.Inset }).With(parts);

    /// <summary>Lines things up from left to right, as wide and as tall as they are.</summary>
    public static Entity Row(params Entity[] items) =>
        new Entity("Row", new LineLayout { Spacing = Theme.Gap, Hugs = Axes.Both }).With(items);

    /// <summary>Stacks things from top to bottom, as wide and as tall as they are.</summary>
    public static Entity Column(params Entity[] items) =>
        new Entity("Column", new LineLayout { Vertical = true, Spacing = Theme.Gap, Hugs = Axes.Both }).With(items);

    /// <summary>An icon at a square size of its own.</summary>
    public static Entity Icon(string sprite, float size = Theme.IconSize) =>
        new Entity($"Icon {sprite}", new Image { Sprite = SpriteLibrary.Get(sprite), Fit = ImageFit.Contain }).Pinned(Anchor.Centre, new(size));

    /// <summary>
    /// A dialog over a dimmed screen: a panel that pops in whenever the dialog is shown, its title on a banner across the top
    /// edge, and its rows. The dim catches pointers, so nothing behind the dialog can be pressed.
    /// </summary>
    public static Entity Dialog(string title, params Entity[] rows)
    {
        var panel = Panel("Panel", new LineLayout
        {
            Vertical = true,
            Spacing = Theme.DialogSpacing,
            Hugs = Axes.Both,
            Padding = new Edges(Theme.PanelPadding, Theme.PanelPadding + BannerBelowEdge, Theme.PanelPadding, Theme.PanelPadding),
        });
        panel.With(rows).With(Banner(title)).Pinned(Anchor.Centre, Vector2.Zero);
        panel.Add(Motion.PopsIn(panel));
        return new Entity($"Dialog {title}", new Image { Colour = Theme.Veil, CatchesPointer = true }, panel).Filling();
    }

    /// <summary>A dialog with an icon that says at a glance what it is about, above its rows.</summary>
    public static Entity Dialog(string title, string icon, params Entity[] rows) => Dialog(title, [Icon(icon, DialogIconSize), .. rows]);

    /// <summary>The title of a dialog on a ribbon, which stands half above the panel's top edge.</summary>
    static Entity Banner(string title) => new Entity(
            "Banner",
            new Image { Sprite = Theme.Ribbon },
            new LineLayout { Hugs = Axes.Both, Padding = new Edges(BannerEnds, BannerPadding) },
            new LayoutItem { Ignored = true },
            Title(title))
        .Pinned(Anchor.Top, Vector2.Zero, new(0f, BannerAboveEdge));
}
