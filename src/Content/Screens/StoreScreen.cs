namespace Kelmoria.Content;

/// <summary>
/// "Shop Panel": the store under the menu's top bar, a scrolling list of the day's deals, the crates and the coin packs,
/// with a button for each section at the left that scrolls to it, the counts of parts that the deals give, and the way back.
/// </summary>
public sealed class StoreScreen
{
    public const string Name = "Shop Panel";
    public const string Back = "BACK";
    public const string ViewName = "Store View";

    const float TopBarRoom = 130f;
    const float ColumnWidth = 330f;
    const float Margin = 40f;
    const float SectionGap = 48f;

    /// <summary>Two sections and this gap between them fill the view on the shortest screen, so that no price stands cut at its edge.</summary>
    const float GapBetweenSections = 36f;

    const float HintHeight = 110f;
    const float HintArrow = 48f;
    const float ButtonWidth = 270f;
    const float PartsWidth = 250f;
    const float IconSize = 64f;

    /// <summary>The line across the top of the goods that a section lies across while it is the one in view.</summary>
    const float ReadingLine = 8f;
    const float ReadingLineAt = 120f;

    static readonly (string Icon, string Sound)[] Kinds = [("coin", "GOLD"), ("gem", "GEM"), ("turret", "PART"), ("hull", "PART"), ("track", "PART")];
    static readonly Vector2 SlideFrom = new(0f, -80f);

    public StoreScreen()
    {
        Controller = new StoreController();
        Ads = new ShopDealButtons();
        Entity = new Entity(Name, Controller, Ads).Filling();
    }

    public Entity Entity { get; }

    /// <summary>Where the icons of a purchase fly, over the goods and clear of the view's edges.</summary>
    Entity Flying { get; } = new Entity("Flying Icons").Filling();
    public StoreController Controller { get; }
    public ShopDealButtons Ads { get; }

    /// <summary>Builds the sections, whose labels and buttons belong to the menu's purchases and daily deals.</summary>
    public void Wire(MainMenuUI menu)
    {
        var daily = StoreSections.Daily(Controller, menu, Ads, out var timer);
        menu._dailyDealTimerText = timer;
        Entity[] sections = [daily, StoreSections.CratesSection(Controller), StoreSections.CoinsSection(Controller)];
        var tail = new Entity("Tail Room");

        // Half the gap stands on either side of the room between two sections, which is empty unless the screen is tall.
        var gaps = sections.Skip(1).Select(section => new Entity($"Room Above {section.Name}") { Box = { Height = 0f } }).ToArray();
        var content = new Entity("Sections", new LineLayout { Vertical = true, Spacing = GapBetweenSections / 2f, Hugs = Axes.Vertical })
            .With([sections[0], .. gaps.Zip(sections.Skip(1)).SelectMany(pair => new[] { pair.First, pair.Second }), tail]);
        content.Box.Stretch(Anchor.TopLeft, Anchor.TopRight, default);
        content.Box.Pivot = Anchor.Top;
        var scroll = new ScrollView { Content = content.Box };
        var view = new Entity(ViewName, new Image { Colour = Colour.Clear, CatchesPointer = true }, new Mask(), scroll, content)
            .Filling(new Edges(ColumnWidth + Margin, TopBarRoom, Margin, Margin / 2f));
        tail.Add(new TailRoom { view = view.Box, last = sections[^1].Box, spacing = GapBetweenSections / 2f });
        view.Add(new WholeSections
        {
            view = view.Box,
            sections = [.. sections.Select(section => section.Box)],
            gaps = [.. gaps.Select(gap => gap.Box)],
            spacing = GapBetweenSections,
        });
        (Controller.scrollAreaRect, Controller.scrollAreaRectTransform) = (scroll, content.Box);
        // The shade lies in the view, over the goods; the arrow stands under the view's middle, clear of the last prices.
        var shade = new Entity("More Below", new Image { Sprite = SpriteLibrary.Get("fade-down") }).Along(Anchor.Bottom, HintHeight);
        view.Add(shade);
        var arrow = Widgets.Icon("more-below", HintArrow).Pinned(Anchor.Bottom, new(HintArrow), new((ColumnWidth + Margin - Margin) / 2f, 0f));
        menu._shopScrollRect = scroll;

        var tabs = Widgets.Column(
            [.. sections.Zip([StoreSections.DailyTitle, StoreSections.CratesTitle, StoreSections.CoinsTitle], (section, title) =>
                Widgets.Button(title.Split(' ')[0], Theme.Blue, () => Controller.ScrollToShopItem(section.Box), ButtonWidth))]);
        var back = Widgets.Button(Back, Theme.Blue, () => menu.MasterAnimator(MainMenuUI.MenuPanel), ButtonWidth, "BUTTONPRESS");
        var parts = Widgets.Column(
            Widgets.Amount("Turret Parts", "turret", out var turret, PartsWidth),
            Widgets.Amount("Hull Parts", "hull", out var hull, PartsWidth),
            Widgets.Amount("Track Parts", "track", out var track, PartsWidth));
        (menu._playerTurretPartsInShop, menu._playerHullPartsInShop, menu._playerTrackPartsInShop) = (turret, hull, track);
        var column = Widgets.Column(back, tabs, parts).Pinned(Anchor.TopLeft, Vector2.Zero, new(Margin, -TopBarRoom));
        column.Get<LineLayout>().Spacing = SectionGap;

        // The button of the section in view widens to the right alone, and nothing else in the column moves.
        foreach (var stack in (ReadOnlySpan<LineLayout>)[column.Get<LineLayout>(), tabs.Get<LineLayout>()]) stack.Align = Anchor.TopLeft;

        var line = new Entity("Reading Line").Along(Anchor.Top, ReadingLine, new Edges(0f, ReadingLineAt, 0f, 0f));
        view.Add(line);
        var buttons = tabs.Children.ToArray();
        for (var tab = 0; tab < buttons.Length; tab++)
        {
            sections[tab].Tag = StoreHighlighter.MarkerTag;
            buttons[tab].Add(new StoreHighlighter { buttonToHighlight = buttons[tab].Box, thisTransform = line.Box, col = [sections[tab].Box], highlightWidth = ColumnWidth });
        }

        menu._shopPanel = Entity;
        // The ad buttons are the deals' own, which stay grey once today's is claimed.
        menu.shopButtons = [.. sections.SelectMany(section => section.AllBelow<StoreCard>())
            .Where(card => card.currencyType != StoreCardCurrency.Video).Select(card => card.Entity.Get<Button>())];
        Entity.With(Widgets.Backdrop(), view, arrow, column, Flying, new ScrollHint { view = view.Box, content = content.Box, shade = shade, arrow = arrow });
        MenuCanvas.Slides(Entity, "Store", SlideFrom);
    }

    /// <summary>
    /// Gives the menu its flying icons: from the picture of the card bought, coins to the wallet at the top and parts to the
    /// store's own counts of them.
    /// </summary>
    public void Fly(MainMenuUI menu, Canvas canvas, Image coinCounter)
    {
        var spawners = Kinds.Select(kind => new UIRewardBehaviour
        {
            spawnerSoundSuffix = kind.Sound,
            canvasReference = canvas,
            icon = new Template($"Flying {kind.Icon}", () => Widgets.Icon(kind.Icon, IconSize)),
            parent = Flying,
        }).ToArray();
        Entity.Add(new Entity("Spawners", [.. spawners.Select(spawner => new Entity("Spawner", spawner))]));
        menu.lootSpawners = spawners;

        foreach (var card in Entity.AllBelow<StoreCard>())
        {
            if (card.cardType == StoreCardType.GoldCard && card.goldPurchaseTier is >= 1 and <= StoreSections.FreeCoinsTier)
                menu.coinShopSpawnpoints[card.goldPurchaseTier - 1] = card.cardIconImage;
            else if (card.cardType == StoreCardType.PartCard && card.partPurchaseTier is >= 1 and <= 7)
                menu.partShopSpawnpoints[card.partPurchaseTier - 1] = card.cardIconImage;
        }

        menu.coinShopEndpoint = coinCounter;
        (menu.turretShopEndpoint, menu.hullShopEndpoint, menu.trackShopEndpoint) = (PartIcon(menu._playerTurretPartsInShop), PartIcon(menu._playerHullPartsInShop), PartIcon(menu._playerTrackPartsInShop));
        foreach (var spawner in spawners) spawner.referenceSize = spawner == spawners[0] ? coinCounter : menu.turretShopEndpoint;
    }

    // The icon over the left end of a part count's field.
    static Image? PartIcon(Label? count) => count?.Entity.Parent?.Children.FirstOrDefault(child => child.Name.StartsWith("Icon ", StringComparison.Ordinal))?.Get<Image>();
}
