/*
 * Lays out one part's row and connects it to the PartUpgradeControls it is given. Build reads the
 * part's kind from the controls, makes the widgets, then stores the labels, icons and groups that
 * change back in the same object, through which they can be updated later. TankPanelScreen calls
 * it once for each of the three parts and reads the level labels from the controls afterwards.
 */
namespace Kelmoria.Content;

/// <summary>
/// One part's row on the tank panel: its icon, name and level, what its next level adds, and the button that upgrades or unlocks
/// it, with the parts and coins that this costs.
/// </summary>
public static class TankPanelPart
{
    public static readonly Vector2 Size = new(560f, 196f);
    const float IconSize = 96f, Inner = 16f, TextLeft = 128f, SmallIcon = 44f;
    static readonly Vector2 NameSize = new(220f, 52f);
    static readonly Vector2 LevelSize = new(70f, 48f);
    static readonly Vector2 NextSize = new(110f, 48f);
    static readonly Vector2 CostSize = new(100f, 48f);
    const float ButtonWidth = 220f;

    public static Entity Build(PartUpgradeControls controls, Action press)
    {
        var part = controls.part;
        // Serves as the title and as a prefix for the names of the button and row entities. The
        // invariant form keeps those names the same under cultures with their own casing rules,
        // such as Turkish.
        var name = part.ToString().ToUpperInvariant();
        var title = Widgets.Value("Name", out var nameText, NameSize, Theme.BodyText);
        (nameText.Text, nameText.Align) = (name, Anchor.Left);
        title.Pinned(Anchor.TopLeft, NameSize, new(TextLeft, -Inner));

        var rank = Widgets.Row(Widgets.Caption("LV", Theme.NoteText), Widgets.Value("Level", out var level, LevelSize))
            .Pinned(Anchor.TopLeft, Vector2.Zero, new(TextLeft, -Inner - NameSize.Y - 6f));
        var next = Widgets.Value("Next", out var nextText, NextSize, Theme.BodyText)
            .Pinned(Anchor.TopLeft, NextSize, new(TextLeft + 130f, -Inner - NameSize.Y - 6f));
        nextText.Align = Anchor.Left;
        var unlocked = Widgets.Icon("check", SmallIcon).Pinned(Anchor.TopLeft, new(SmallIcon), new(TextLeft + 240f, -Inner - NameSize.Y - 8f));
        // Starts at the same left edge as the level and on nearly the same line, so the two would
        // overlap if shown together. That is why both are handed over as separate objects.
        var locked = Widgets.Icon("lock", IconSize * 0.6f).Pinned(Anchor.TopLeft, new(IconSize * 0.6f), new(TextLeft, -Inner - NameSize.Y - 4f));
        var max = Widgets.Caption("MAX", Theme.ButtonText).Pinned(Anchor.Right, Vector2.Zero, new(-2f * Inner, 0f));

        var button = Widgets.Button("UPGRADE", Theme.Green, press, ButtonWidth, "BUTTONPRESS");
        button.Name = $"{name} Button";
        button.Pinned(Anchor.TopRight, button.Box.Size, new(-Inner, -Inner));
        var partCostIcon = Widgets.Icon(IconName(part), SmallIcon);
        var coinIcon = Widgets.Icon("coin", SmallIcon);
        var costs = Widgets.Row(
                partCostIcon, Widgets.Value("Part Cost", out var partCost, CostSize),
                coinIcon, Widgets.Value("Coin Cost", out var coinCost, CostSize))
            .Pinned(Anchor.BottomLeft, Vector2.Zero, new(TextLeft - SmallIcon / 2f, Inner));
        var state = Widgets.Icon("upgrade", SmallIcon).Pinned(Anchor.TopRight, new(SmallIcon), new(-Inner / 2f, -Inner / 2f));
        // Button, costs and badge share one parent so that they can be switched as a group. The
        // MAX caption stays outside it and can be shown while the group is hidden.
        var buttonObject = new Entity("Upgrade", button, costs, state).Filling();
        partCost.Align = coinCost.Align = Anchor.Left;

        controls.upgradeButton = button.Get<Engine.Button>();
        controls.upgradeButtonImage = button.FindChild("Face")?.Find<Image>();
        controls.upgradeButtonLip = button.FindChild("Lip")?.Find<Image>();
        // The search starts at the button and not at the group around it, so it cannot return one
        // of the cost labels.
        controls.upgradeText = button.FindBelow<Label>();
        (controls.upgradeButtonObject, controls.upgradeStateImage, controls.upgradeMaxObject) = (buttonObject, state, max);
        (controls.unlockedObject, controls.rankObject, controls.lockObject) = (unlocked, rank, locked);
        (controls.upgradePartCostText, controls.upgradeCostText) = (partCost, coinCost);
        (controls.upgradePartCostImage, controls.upgradeCostImage) = (partCostIcon, coinIcon);
        (controls.levelText, controls.nextText) = (level, nextText);

        return Widgets.Inset($"{name} Row",
                Widgets.Icon(IconName(part), IconSize).Pinned(Anchor.Left, new(IconSize), new(Inner, 0f)),
                title, rank, locked, unlocked, next, max, buttonObject)
            .Pinned(Anchor.Centre, Size);
    }

    /// <summary>
    /// The enum member's name in lower case is the icon's name, so a member called Hull asks for
    /// "hull". Renaming a member therefore needs an icon to match; TankPanelScreen relies on this
    /// too.
    /// </summary>
    public static string IconName(Part part) => part.ToString().ToLowerInvariant();
}
