/*
 * Builds the entity tree of a roster card together with the TankSelectButton behaviour that works
 * on it. Build has the helpers make the picture, standing, experience bar, select button and
 * locked info, then hands their labels, images and groups to the behaviour and returns card and
 * behaviour as a pair. Some groups share the same space: the rarity line lies where the level
 * does, and the unlock button over the experience bar. The card therefore relies on groups being
 * switched on and off, and only the locked info starts switched off here.
 */
namespace Kelmoria.Content;

/// <summary>
/// One card of the roster: the tank's picture, which opens its panel, its name and level, its trophies and experience, and
/// below them the button that selects it, or, for a tank still to unlock, what unlocking it takes.
/// </summary>
public static class RosterCard
{
    public static readonly Vector2 Size = new(460f, 700f);
    static readonly Vector2 PictureSize = new(400f, 220f);
    static readonly Vector2 LineSize = new(400f, 56f);
    static readonly Vector2 BarSize = new(380f, 56f);
    /// <summary>
    /// Distances down from the card's top edge, negated where they are used. The picture ends at 28
    /// + 220 = 248, ten above the name at 258, and the name's line ends at 314, just above the
    /// level at 318. Changing a size above means moving what follows it.
    /// </summary>
    const float PictureTop = 28f, NameTop = 258f, LevelTop = 318f, TrophyTop = 374f, ExperienceTop = 446f, UnlockTop = 440f;
    const float ButtonBottom = 30f, ButtonWidth = 320f, BarInner = 6f;

    static readonly Colour Locked = Colour.Hex(0x3A4260), Unlocked = Colour.Hex(0x2C5CA8), Common = Colour.Hex(0x1F3F78);
    static readonly Colour CardLocked = Colour.Hex(0x8C95A8);

    /// <summary>The card of one roster entry; its buttons call back with the entry's index.</summary>
    public static (Entity Card, TankSelectButton Behaviour) Build(Info tank, int index, AvatarUpgradeCost costs, TankPanels panels,
        AvatarSelectionManager roster, TankCardUpdater cards)
    {
        var name = tank._tank;
        // The tap handler captures the index, so the number passed to Build must be the one that
        // the panels use for this tank.
        var (pictureArea, picture, pictureBack) = Picture(name, () => panels.Inspect(index));

        var title = Widgets.Value("Name", out var nameText, LineSize, Theme.ButtonText);
        var trophies = Standing(out var levelText, out var trophyText, out var rankText);
        var experience = Experience(out var bar, out var experienceText);

        // Built for owned tanks too, since the behaviour holds both looks of the card.
        var locked = LockedInfo(tank);

        // Pressing this opens the tank's panel, just as tapping the picture does; nothing is
        // unlocked by the press itself.
        var unlock = Widgets.Button(TankSelectButton.Unlock, Theme.Green, () => panels.Inspect(index), ButtonWidth, "MAINMENU:BUTTON:POSITIVE");
        unlock.Name = $"Unlock {name}";
        unlock.Pinned(Anchor.Top, unlock.Box.Size, new(0f, -UnlockTop));

        // The selection changes first and the cards update after it, so that the refresh can
        // already see the new choice. The card list is read only on a press, which is why
        // RosterScreen may fill it after the cards are built.
        var (select, selectFace, selectButton) = Select(name, () =>
        {
            roster.SelectAvatar(index);
            cards.UpdateTankCards();
        });

        var back = new Image { Sprite = Theme.Panel, CatchesPointer = true };
        // The faces and lips are looked up by child name with a null-conditional, so renaming
        // "Face" or "Lip" in the button leaves these fields null instead of failing here.
        var behaviour = new TankSelectButton
        {
            _tankModel = tank._tankModel,
            _tankInfo = tank,
            upgradeCost = costs,
            _trophyObject = trophies,
            _expObject = experience,
            _unlockObject = unlock,
            _lockedObject = locked,
            _tankImage = picture,
            _tankBgImage = pictureBack,
            _cardBgImage = back,
            _commonBgColor = Common,
            _lockedBgColor = Locked,
            _cardUnlockedBgColor = Colour.White,
            _cardLockedBgColor = CardLocked,
            _buttonUnlockColor = Theme.Green,
            _buttonLockedColor = Theme.Grey,
            _buttonLevelupColor = Theme.Yellow,
            _tankName = nameText,
            _tankRank = rankText,
            _tankLevel = levelText,
            _tankTrophies = trophyText,
            _tankEXP = experienceText,
            _unlockButtonText = unlock.FindBelow<Label>(),
            _selectButtonText = select.FindBelow<Label>(),
            _tankImages = [.. Pictures()],
            expPogressBar = bar,
            _unlockButtonImage = unlock.FindChild("Face")?.Find<Image>(),
            _unlockButtonGlowImage = unlock.FindChild("Lip")?.Find<Image>(),
            _selectButton = selectFace,
            _selectButtonControl = selectButton.Get<Engine.Button>(),
            _selectButtonFace = selectButton.FindChild("Face")?.Find<Image>(),
            _selectButtonLip = selectButton.FindChild("Lip")?.Find<Image>(),
            _lipOf = Theme.LipOf,
        };
        title.Pinned(Anchor.Top, LineSize, new(0f, -NameTop));
        var card = new Entity($"Card {name}", back, behaviour, pictureArea, title, trophies, experience, locked, unlock, select)
            .Pinned(Anchor.Centre, Size);
        return (card, behaviour);
    }

    // The tank's picture on its inset, which opens the tank's panel when tapped.
    static (Entity Area, Image Picture, Image Back) Picture(string name, Action inspect)
    {
        // Has no sprite yet; the behaviour receives this image and the list of pictures. Contain
        // keeps the proportions of whatever is shown.
        var picture = new Image { Fit = ImageFit.Contain };
        var pictureBack = new Image { Sprite = Theme.Inset };
        var area = new Entity($"Inspect {name}", pictureBack, new Engine.Button { Clicked = inspect },
                new Entity("Picture", picture).Filling(Theme.Gap / 2f))
            .Pinned(Anchor.Top, PictureSize, new(0f, -PictureTop));
        return (area, picture, pictureBack);
    }

    // An owned tank's level, trophies and rank.
    static Entity Standing(out Label levelText, out Label trophyText, out Label rankText)
    {
        var level = Widgets.Row(Widgets.Caption("LEVEL", Theme.NoteText), Widgets.Value("Level", out levelText, new(90f, 48f)))
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -LevelTop));
        var counts = Widgets.Row(
                Widgets.Icon("trophy", 48f), Widgets.Value("Trophies", out trophyText, new(120f, 48f)),
                Widgets.Icon("medal", 48f), Widgets.Value("Rank", out rankText, new(60f, 48f)))
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -TrophyTop));
        // One holder over the whole card lets level and counts be shown or hidden through a single
        // reference, while their offsets still count from the card's top.
        return new Entity("Standing", level, counts).Filling();
    }

    // The experience bar with its count written over it.
    static Entity Experience(out Slider bar, out Label experienceText)
    {
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        // Not interactable, so the slider only displays progress and a player cannot drag it.
        bar = new Slider { Fill = fill, Interactable = false };
        return Widgets.Inset("Experience",
                new Entity("Fill", fill, bar).Filling(BarInner),
                Widgets.Value("Experience Text", out experienceText, Vector2.Zero, Theme.NoteText).Filling())
            .Pinned(Anchor.Top, BarSize, new(0f, -ExperienceTop));
    }

    // The button that selects the tank, on a clear holder that stands for the button as a whole.
    static (Entity Holder, Image Face, Entity Button) Select(string name, Action selected)
    {
        var button = Widgets.Button(TankSelectButton.Select, Theme.Green, selected, ButtonWidth);
        button.Name = $"Select {name}";
        // The clear image draws nothing, but gives the behaviour an Image for the holder besides
        // the button's own face and lip.
        var face = new Image { Colour = Colour.Clear };
        var holder = new Entity("Select", face, button).Pinned(Anchor.Bottom, button.Box.Size, new(0f, ButtonBottom));
        return (holder, face, button);
    }

    // A locked tank's card tells what the tank is, in its rarity's colour, and below its button the parts that unlock it.
    static Entity LockedInfo(Info tank)
    {
        // Placed at the level's height, because a locked tank shows its rarity where an owned one
        // shows its level.
        var rarity = Widgets.Value("Rarity", out var rarityText, LineSize, Theme.BodyText).Pinned(Anchor.Top, LineSize, new(0f, -LevelTop));
        (rarityText.Text, rarityText.Colour) = (tank._tankRarity.ToString(), UpgradeSystem.ColourOf(tank._tankRarity));
        // One cost serves all three parts: a cost of 30 writes "30" beside turret, hull and track.
        // The invariant culture keeps the text independent of the device's language.
        var cost = tank._partUnlockCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var row = new Entity("Row", new LineLayout { Spacing = PartSpacing, Hugs = Axes.Both });
        foreach (var icon in PartIcons)
        {
            // A part is 56 + 5 + 56 = 117 wide, so three with two gaps of 20 take 391 and fit the
            // inset's 420. A wider icon or cost has only 29 to spare.
            var part = new Entity(icon, new LineLayout { Spacing = PartSpacing / 4f, Hugs = Axes.Both },
                Widgets.Icon(icon, PartIcon), Widgets.Value("Cost", out var costText, PartCost, Theme.BodyText));
            costText.Text = cost;
            row.Add(part);
        }

        var parts = Widgets.Inset("Unlock Parts", row.Pinned(Anchor.Centre, Vector2.Zero))
            .Pinned(Anchor.Bottom, PartsSize, new(0f, ButtonBottom + 16f));
        var info = new Entity("Locked", rarity, parts).Filling();
        // Hidden from the start, so a card shows its owned look until the behaviour's locked group
        // is switched on.
        info.Active = false;
        return info;
    }

    /// <summary>
    /// Each string is both the icon's name and the name of the part's entity.
    /// </summary>
    static readonly string[] PartIcons = ["turret", "hull", "track"];
    const float PartIcon = 56f, PartSpacing = 20f;
    static readonly Vector2 PartsSize = new(420f, 80f);
    static readonly Vector2 PartCost = new(56f, 48f);

    /// <summary>In the order that the cards expect: a placeholder, then each tank owned and locked.</summary>
    static IEnumerable<Sprite?> Pictures() => PictureNames.Select(SpriteLibrary.Find);

    /// <summary>
    /// The position is what counts, so add or reorder with care: 0 is the placeholder, 1 has no
    /// locked partner, and 2 to 5 are two pairs, owned before locked. A sprite that is not found
    /// stays in the list as null, keeping later positions unchanged.
    /// </summary>
    static readonly string[] PictureNames = ["tank", "card-vudad", "card-deroduv", "card-deroduv-locked", "card-razarad", "card-razarad-locked"];
}
