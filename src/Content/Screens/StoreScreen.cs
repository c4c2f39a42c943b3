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
    const float ButtonWidth = 270f;
    const float PartsWidth = 250f;
    static readonly Vector2 SlideFrom = new(0f, -80f);

    public StoreScreen()
    {
        Controller = new StoreController();
        Ads = new ShopDealButtons();
        Entity = new Entity(Name, Controller, Ads).Filling();
    }

    public Entity Entity { get; }
    public StoreController Controller { get; }
    public ShopDealButtons Ads { get; }

    /// <summary>Builds the sections, whose labels and buttons belong to the menu's purchases and daily deals.</summary>
    public void Wire(MainMenuUI menu)
    {
        var daily = StoreSections.Daily(Controller, menu, Ads, out var timer);
        menu._dailyDealTimerText = timer;
        Entity[] sections = [daily, StoreSections.CratesSection(Controller), StoreSections.CoinsSection(Controller)];
        var content = new Entity("Sections", new LineLayout { Vertical = true, Spacing = SectionGap, Hugs = Axes.Vertical }).With(sections);
        content.Box.Stretch(Anchor.TopLeft, Anchor.TopRight, default);
        content.Box.Pivot = Anchor.Top;
        var scroll = new ScrollView { Content = content.Box };
        var view = new Entity(ViewName, new Image { Colour = Colour.Clear, CatchesPointer = true }, new Mask(), scroll, content)
            .Filling(new Edges(ColumnWidth + Margin, TopBarRoom, Margin, Margin / 2f));
        (Controller.scrollAreaRect, Controller.scrollAreaRectTransform) = (scroll, content.Box);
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

        menu._shopPanel = Entity;
        // The ad buttons are the deals' own, which stay grey once today's is claimed.
        menu.shopButtons = [.. sections.SelectMany(section => section.AllBelow<StoreCard>())
            .Where(card => card.currencyType != StoreCardCurrency.Video).Select(card => card.Entity.Get<Button>())];
        Entity.With(Widgets.Backdrop(), view, column);
        MenuCanvas.Slides(Entity, "Store", SlideFrom);
    }
}
