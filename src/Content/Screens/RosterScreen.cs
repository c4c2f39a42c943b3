namespace Kelmoria.Content;

/// <summary>The roster: a card for every tank on offer, side by side, over the dimmed podium, with a way back to the menu.</summary>
public static class RosterScreen
{
    public const string Title = "TANKS";
    public const string BackLabel = "BACK";

    const float CardSpacing = 40f;
    const float CardsLower = 40f;
    static readonly Vector2 TitleLift = new(0f, -150f);

    public static Entity Build(IReadOnlyList<Info> roster, AvatarUpgradeCost costs, TankPanels panels, AvatarSelectionManager manager,
        TankCardUpdater cards)
    {
        var built = roster.Select((tank, index) => RosterCard.Build(tank, index, costs, panels, manager, cards)).ToArray();
        cards.tankCards = [.. built.Select(card => card.Behaviour)];
        var row = new Entity("Cards", new LineLayout { Spacing = CardSpacing, Hugs = Axes.Both })
            .With([.. built.Select(card => card.Card)])
            .Pinned(Anchor.Centre, Vector2.Zero, new(0f, -CardsLower));
        row.Add(Motion.PopsIn(row));

        var title = Widgets.Title(Title).Pinned(Anchor.Top, Vector2.Zero, TitleLift);
        return new Entity("Tank Selection", new Image { Colour = Theme.Veil, CatchesPointer = true }, title, row, BackButton(panels))
            .Filling();
    }

    /// <summary>The way back, at the top left below the menu's bar.</summary>
    public static Entity BackButton(TankPanels panels)
    {
        var back = Widgets.Button(BackLabel, Theme.Blue, panels.Back, 240f, "BUTTONPRESS");
        return back.Pinned(Anchor.TopLeft, back.Box.Size, new(40f, -150f));
    }
}
