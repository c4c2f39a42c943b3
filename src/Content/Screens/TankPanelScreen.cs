/*
 * Assembles a tank's panel from two columns and fills the UpgradeSystem's fields with the widgets
 * it will update. Build makes the left column from the name, trophies, stats and own parts, and
 * the right one from the level, progress area and three TankPanelPart rows. Only then does it
 * gather the buttons and level labels, since these exist once the columns are built. The panel's
 * turret, hull and track controls must be set before the call. The UpgradeSystem itself becomes a
 * component of the returned entity.
 */
namespace Kelmoria.Content;

/// <summary>
/// One tank's panel, on either side of the podium so that the tank stays in view: its name, rarity, trophies and stats on the
/// left, with the way to its abilities; its level, experience and three parts on the right, with what raising them costs.
/// </summary>
public static class TankPanelScreen
{
    public const string AbilitiesLabel = "ABILITIES";

    /// <summary>
    /// The widths also set how far each column slides in, so a change here moves the starting point
    /// with it.
    /// </summary>
    static readonly Vector2 ColumnSize = new(620f, 760f);
    static readonly Vector2 RightColumnSize = new(620f, 880f);
    const float Margin = 40f, ColumnBottom = 40f, StatSpacing = 18f;

    /// <summary>Clear of the version in the corner below, and of the way back above.</summary>
    const float LeftColumnBottom = 56f;
    static readonly Vector2 LineSize = new(500f, 60f);
    static readonly Vector2 StatSize = new(160f, 60f);
    static readonly Vector2 GainSize = new(120f, 60f);
    static readonly Vector2 BarSize = new(540f, 64f);
    static readonly Vector2 LevelUpCostSize = new(120f, 56f);
    const float BarInner = 6f, LevelUpWidth = 330f, OwnPartsWidth = 150f;

    /// <param name="ownParts">Filled with the labels of the player's parts of each kind, in the order of the parts.</param>
    public static Entity Build(UpgradeSystem panel, TankPanels panels, out Label[] ownParts)
    {
        // One slot for each member of Part, filled by OwnParts while the left column is being
        // built.
        ownParts = new Label[Enum.GetValues<Part>().Length];
        var left = Widgets.Panel("Tank Stats", new LineLayout { Vertical = true, Spacing = StatSpacing, Padding = Theme.PanelPadding / 2f },
                Name(panel), Trophies(panel),
                Stat("health", "HEALTH", out panel.hullHealthText, out panel.levelupNextHealthText),
                Stat("damage", "DAMAGE", out panel.turretPowerText, out panel.levelupNextDamageText),
                Stat("speed", "SPEED", out panel.trackSpeedText, out panel.levelupNextSpeedText),
                OwnParts(ownParts),
                Widgets.Button(AbilitiesLabel, Theme.Blue, panels.OpenAbilities, 400f, "BUTTONPRESS"))
            .Pinned(Anchor.BottomLeft, ColumnSize, new(Margin, LeftColumnBottom));
        // Starts one full column width to the left, 620 units; the right column mirrors this with
        // a positive offset.
        left.Add(Motion.SlidesIn(left, new(-ColumnSize.X, 0f)));

        var right = Widgets.Panel("Tank Upgrades", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f, Padding = Theme.Gap },
                Level(panel), Progress(panel),
                TankPanelPart.Build(panel.turret, () => { }),
                TankPanelPart.Build(panel.hull, () => { }),
                TankPanelPart.Build(panel.track, () => { }))
            .Pinned(Anchor.BottomRight, RightColumnSize, new(-Margin, ColumnBottom));
        right.Add(Motion.SlidesIn(right, new(RightColumnSize.X, 0f)));

        // Collected by searching both finished columns, so a button added to either is included
        // without further work. The back button is created in the return statement and is not part
        // of this list.
        panel.interactionButtons = [.. left.AllBelow<Engine.Button>(), .. right.AllBelow<Engine.Button>()];
        // TankPanelPart.Build put these labels in the controls, so the copies must come after the
        // right column; taken earlier, they would miss the new labels.
        panel.turretLevelText = panel.turret.levelText;
        panel.hullLevelText = panel.hull.levelText;
        panel.trackLevelText = panel.track.levelText;
        // Values and gains form separate groups, so the two kinds of text are kept apart for
        // sizing.
        panel._textSizeGroup1 = [.. Labels(panel.hullHealthText, panel.turretPowerText, panel.trackSpeedText)];
        panel._textSizeGroup2 = [.. Labels(panel.levelupNextHealthText, panel.levelupNextDamageText, panel.levelupNextSpeedText)];
        return new Entity("Tank Inspection", panel, left, right, RosterScreen.BackButton(panels)).Filling();
    }

    /// <summary>The parts of each kind that the player has to spend, for the menu to keep up to date.</summary>
    static Entity OwnParts(Label[] counts)
    {
        // The selection also fills counts as a side effect. Spreading it into a collection runs it
        // at once; left as a lazy query, the labels would be missing until something enumerated
        // it.
        var row = Widgets.Row([.. Enum.GetValues<Part>().Select(part =>
        {
            var amount = Widgets.Amount($"Own {part} Parts", TankPanelPart.IconName(part), out var count, OwnPartsWidth);
            count.Text = "0";
            // The enum value is the index, so the members of Part must run from zero without gaps,
            // or this would throw or leave a slot empty.
            counts[(int)part] = count;
            return amount;
        })]);
        return new Entity("Own Parts", row.Pinned(Anchor.Centre, Vector2.Zero)).Pinned(Anchor.Centre, new(560f, 72f));
    }

    /// <summary>
    /// OfType passes over nulls, so a label that was not made is left out of its group instead of
    /// standing in it as null.
    /// </summary>
    static IEnumerable<Label> Labels(params Label?[] labels) => labels.OfType<Label>();

    static Entity Name(UpgradeSystem panel) => Widgets.Column(
        Widgets.Value("Tank Name", out panel.tankNameText, LineSize, Theme.TitleText),
        Widgets.Value("Rarity", out panel.tankRarityText, new(LineSize.X, 44f), Theme.BodyText));

    static Entity Trophies(UpgradeSystem panel) => Widgets.Row(
        Widgets.Icon("trophy", 56f), Widgets.Value("Tank Trophies", out panel.trophiesText, new(150f, 56f)),
        Widgets.Icon("medal", 56f), Widgets.Caption("RANK", Theme.NoteText), Widgets.Value("Tank Rank", out panel.rankText, new(60f, 56f)));

    static Entity Stat(string icon, string name, out Label? value, out Label? gain)
    {
        // The gain is 120 wide and stands 8 from the right edge; the value stands 120 + 8 = 128
        // from it, so the two boxes meet. With the value aligned right and the gain left, the
        // numbers read as a pair whatever their length. Widen GainSize and the value moves over by
        // itself.
        var row = Widgets.Inset($"{name} Stat",
            Widgets.Icon(icon, 64f).Pinned(Anchor.Left, new(64f), new(Theme.Gap / 2f, 0f)),
            Widgets.Caption(name, Theme.NoteText).Pinned(Anchor.Left, Vector2.Zero, new(96f, 0f)),
            Widgets.Value("Value", out var shown, StatSize, Theme.ButtonText).Pinned(Anchor.Right, StatSize, new(-GainSize.X - 8f, 0f)),
            Widgets.Value("Gain", out var next, GainSize, Theme.BodyText).Pinned(Anchor.Right, GainSize, new(-8f, 0f)));
        (shown.Align, next.Align, next.Colour) = (Anchor.Right, Anchor.Left, Colour.Hex(0x7CFF5B));
        (value, gain) = (shown, next);
        return row.Pinned(Anchor.Centre, new(560f, 84f));
    }

    static Entity Level(UpgradeSystem panel)
    {
        var row = Widgets.Row(Widgets.Caption("LEVEL", Theme.BodyText), Widgets.Value("Tank Level", out panel.levelText, new(80f, 60f), Theme.TitleText));
        return new Entity("Level", row.Pinned(Anchor.Centre, Vector2.Zero)).Pinned(Anchor.Centre, new(560f, 64f));
    }

    /// <summary>The experience bar, or, once it is full, the level-up button; or, for a tank to unlock, the parts it has.</summary>
    static Entity Progress(UpgradeSystem panel)
    {
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        // Not interactive: the bar shows experience and cannot be dragged by the player.
        panel.levelUpSlider = new Slider { Fill = fill, Interactable = false };
        // The text comes after the fill and covers the whole bar, while the fill is inset by
        // BarInner to leave the frame visible.
        var counter = Widgets.Inset("Experience",
                new Entity("Fill", fill, panel.levelUpSlider).Filling(BarInner),
                Widgets.Value("Experience Text", out panel.levelUpExpLimitText, Vector2.Zero, Theme.BodyText).Filling())
            .Pinned(Anchor.Centre, BarSize);

        var button = Widgets.Button("LEVEL UP", Theme.Yellow, () => { }, LevelUpWidth, "BUTTONPRESS");
        button.Name = "Level Up Button";
        panel.levelUpButton = button.Get<Engine.Button>();
        panel.levelUpButtonText = button.FindBelow<Label>();
        var cost = Widgets.Row(Widgets.Icon("coin", 48f), Widgets.Value("Level Up Cost", out panel.levelUpCostText, LevelUpCostSize));
        var state = Widgets.Icon("upgrade", 48f).Pinned(Anchor.TopRight, new(48f), new(8f, 8f));
        // A child of the button, so the badge is hidden and moved along with it; the positive
        // offsets push it 8 units past the top right corner.
        button.Add(state);
        panel.levelUpStateImage = state;
        // Centred in the same area as the experience bar, so only one of the two should be visible
        // at a time. They are stored as separate objects for that reason.
        panel.levelUpButtonObject = Widgets.Row(button, cost).Pinned(Anchor.Centre, Vector2.Zero);
        panel.experienceCounterObject = counter;
        // Holds both the bar and the level-up row, so that hiding this one object clears the area
        // for the unlock count.
        panel.progressAreaObject = new Entity("Progress", counter, panel.levelUpButtonObject).Filling();

        // Kept beside the progress object and not within it, because it takes the same place for a
        // tank still to be unlocked and must stay visible when the other is hidden.
        var parts = Widgets.Value("Parts Unlocked", out var partsText, BarSize, Theme.ButtonText);
        panel.tankPartsUnlockedText = partsText;
        return new Entity("Progress Area", panel.progressAreaObject, parts).Pinned(Anchor.Centre, new(560f, 110f));
    }
}
