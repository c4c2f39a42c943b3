namespace Kelmoria.Content;

/// <summary>
/// The battle's own loading screen, which covers the way in and the way back to the menu: the arena's name on a ribbon, the
/// players of both sides as the battle learns of them, the local side in blue at the left, and the line on the wait. It waits
/// out of sight until called.
/// </summary>
public static class HudLoading
{
    public const string Name = "Battle Loading Screen";
    public const string ArenaName = "Forest Clearing";
    const string Versus = "VS";
    const int Order = 20;
    const int Places = 3;
    const float BannerEnds = 90f;
    const float BannerPadding = 18f;
    const float BannerFromTop = 150f;
    const float SideFromMiddle = 330f;
    const float SideLift = -30f;
    const float VersusText = 96f;
    const float PlaceIcon = 56f;
    static readonly Vector2 SideSize = new(560f, 420f);
    static readonly Vector2 PlaceSize = new(470f, 92f);
    static readonly Vector2 NameSize = new(370f, 64f);

    public static LoadingScreenView Build()
    {
        var view = new LoadingScreenView(Name, Order, "");
        var teams = new LoadingTeams();
        var banner = new Entity(
                "Arena Banner",
                new Image { Sprite = Theme.Ribbon },
                new LineLayout { Hugs = Axes.Both, Padding = new Edges(BannerEnds, BannerPadding) },
                Widgets.Title(ArenaName))
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -BannerFromTop));
        var own = Side("Own Side", Palette.Ours, -1f, out teams.ownNames, out teams.ownPlaces);
        var other = Side("Other Side", Palette.Theirs, 1f, out teams.otherNames, out teams.otherPlaces);
        var versus = new Entity(Versus, new Label
        {
            Text = Versus,
            FontSize = VersusText,
            AutoSize = true,
            Hugs = Axes.Both,
            Colour = Theme.Yellow,
            Outline = Theme.Outline,
        }).Pinned(Anchor.Centre, Vector2.Zero, new(0f, SideLift));
        view.Entity.With(banner, own, other, versus, teams);
        view.Entity.Active = false;
        return view;
    }

    // A side's panel in its colour, with a place for each of its players.
    static Entity Side(string name, Colour colour, float side, out Label?[] names, out CanvasGroup?[] places)
    {
        var labels = new Label?[Places];
        var rows = new Entity[Places];
        var groups = new CanvasGroup?[Places];
        for (var place = 0; place < Places; place++)
        {
            var text = Widgets.Value("Name", out var label, NameSize, Theme.BodyText);
            label.Align = Anchor.Left;
            labels[place] = label;
            var plate = Widgets.Inset($"Place {place + 1}", Widgets.Row(Widgets.Icon("player", PlaceIcon), text).Pinned(Anchor.Centre, Vector2.Zero));
            plate.Add(new LayoutItem { PreferredWidth = PlaceSize.X });
            plate.Add(groups[place] = new CanvasGroup());
            rows[place] = plate.Pinned(Anchor.Centre, PlaceSize);
        }

        (names, places) = (labels, groups);
        var panel = new Entity(name, new Image { Sprite = SpriteLibrary.Get("result-side"), Colour = colour.Shade(0.85f) },
            new LineLayout { Vertical = true, Spacing = Theme.Gap, Padding = Theme.PanelPadding / 2f, Align = Anchor.Top })
            .With(rows);
        return panel.Pinned(Anchor.Centre, SideSize, new(side * SideFromMiddle, SideLift));
    }
}
