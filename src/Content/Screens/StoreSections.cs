/*
 * Turns the store's goods into entity trees, one section at a time, each a heading strip over a
 * grid of cards. Daily, CratesSection and CoinsSection describe goods as StoreCard data, Card or
 * AdCard builds the view, and Section lays the views out and fixes the grid's size. Daily also
 * hands its labels and part cards to the menu, and its ad buttons to ShopDealButtons. Nothing is
 * kept here between calls: whether a deal is taken is asked of the menu's flags through callbacks.
 */
namespace Kelmoria.Content;

/// <summary>The store's goods, section by section: the day's deals, the crates, and the coin packs.</summary>
public static class StoreSections
{
    public const string DailyTitle = "DAILY DEALS";
    public const string CratesTitle = "CRATES";
    public const string CoinsTitle = "COINS";

    const int Columns = 5;
    const float HeaderHeight = 72f;
    const float TimerWidth = 520f;
    static readonly Vector2 CardSpacing = new(24f, 30f);

    /// <summary>Coin packs by tier: the coins that each gives; their prices in gems are the menu's.</summary>
    static readonly int[] CoinPacks = [100, 200, 500, 1000, 2000, 5000];
    /// <summary>
    /// Matched to CoinPacks by index, as are the menu's CoinPackPrices, so a new pack needs an
    /// entry in all three; a shorter list makes CoinsSection throw.
    /// </summary>
    static readonly string[] CoinIcons = ["coins-small", "coins-small", "coins-medium", "coins-medium", "coins-large", "coins-large"];
    /// <summary>
    /// Counted from one, like the tiers: tier 4 is index 3, the pack of 1000 coins.
    /// </summary>
    const int PopularCoinTier = 4;

    /// <summary>
    /// StoreScreen.Fly puts this tier's card picture in slot tier - 1 and uses the same constant as
    /// its upper bound.
    /// </summary>
    public const int FreeCoinsTier = MainMenuUI.FreeCoinsTier;

    /// <summary>Free coins, a free part, the free crate, a part for coins and the bundle.</summary>
    const int DailyShown = 5;

    static readonly (CrateType Crate, string Name, string Icon)[] Crates =
    [
        (CrateType.CommonCrate, "Common Crate", "crate-common"),
        (CrateType.RareCrate, "Rare Crate", "crate-rare"),
        (CrateType.EpicCrate, "Epic Crate", "crate-epic"),
    ];

    /// <summary>
    /// The order turret, hull, track is shared with PartIcons and with the tuple assignments in
    /// Daily, which take entries 0, 1 and 2 by position; reorder them together.
    /// </summary>
    static readonly string[] PartNames = ["Turret", "Hull", "Track"];
    static readonly string[] PartIcons = ["turret", "hull", "track"];

    /// <summary>The nine deals of the day, of which one free part and one part for coins are shown at a time.</summary>
    public static Entity Daily(StoreController store, MainMenuUI menu, ShopDealButtons ads, out Label timer)
    {
        // The menu's flag is true while the deal can still be claimed, so the callback negates it.
        // It captures the menu rather than a value, so a later change of the flag shows on the
        // card.
        var coins = AdCard(new StoreCard { cardType = StoreCardType.GoldCard, goldPurchaseTier = FreeCoinsTier, cardName = "Free Coins" }, "coins-small",
            out var coinButton, out menu._coinFreeDailyText).DimsOnceTaken(() => !menu._coinFreeDaily);
        ads.dailyCoinDealAdButton = coinButton;
        var freeParts = new Entity[3];
        var freeLabels = new Label?[3];
        var freeButtons = new Button[3];
        for (var part = 0; part < 3; part++)
        {
            // Part tiers run on through the section: 1 to 3 are the free parts, 4 to 6 the parts
            // for coins and 7 the bundle. StoreScreen.Fly uses tier - 1 as a slot, so the numbers
            // must stay distinct.
            var free = new StoreCard { cardType = StoreCardType.PartCard, partPurchaseTier = part + 1, cardName = $"Free {PartNames[part]}" };
            freeParts[part] = AdCard(free, PartIcons[part], out freeButtons[part], out freeLabels[part]).DimsOnceTaken(() => !menu._partFreeDaily);
        }

        (ads.dailyPartTurretDealAdButton, ads.dailyPartHullDealAdButton, ads.dailyPartTrackDealAdButton) = (freeButtons[0], freeButtons[1], freeButtons[2]);
        (menu._partFreeTurretDailyText, menu._partFreeHullDailyText, menu._partFreeTrackDailyText) = (freeLabels[0], freeLabels[1], freeLabels[2]);
        var crate = AdCard(new StoreCard { cardType = StoreCardType.CrateCard, crateType = CrateType.BasicCrate, cardName = "Free Crate" }, "crate-basic",
            out var crateButton, out menu._crateFreeDailyText).DimsOnceTaken(() => !menu._crateFreeDaily);
        ads.dailyCrateDealAdButton = crateButton;

        var coinParts = new Entity[3];
        var coinLabels = new Label?[3];
        for (var part = 0; part < 3; part++)
        {
            var card = new StoreCard
            {
                cardType = StoreCardType.PartCard,
                currencyType = StoreCardCurrency.Gold,
                cardName = $"2 {PartNames[part]}s",
                price = Number(MainMenuUI.CoinPartsPrice),
                cardCost = MainMenuUI.CoinPartsPrice,
                partPurchaseTier = part + 4,
            };
            coinParts[part] = Card(store, card, PartIcons[part]).DimsOnceTaken(() => !menu._partsForCoinsDaily);
            // Read after Card has run, because the initializer above leaves priceText unset and
            // the label comes with the built view.
            coinLabels[part] = card.priceText;
        }
        (menu._partsTurretForCoinsDailyText, menu._partsHullForCoinsDailyText, menu._partsTrackForCoinsDailyText) = (coinLabels[0], coinLabels[1], coinLabels[2]);

        var bundle = new StoreCard
        {
            cardType = StoreCardType.PartCard,
            currencyType = StoreCardCurrency.Gems,
            cardName = "Part Bundle",
            price = Number(MainMenuUI.PartsBundlePrice),
            cardCost = MainMenuUI.PartsBundlePrice,
            partPurchaseTier = 7,
            popularTag = true,
        };
        var bundleCard = Card(store, bundle, "parts").DimsOnceTaken(() => !menu._partsForGemsDaily);
        menu._partsForGemsDailyText = bundle.priceText;
        (menu.possibleDailyFreeParts, menu.possibleDailyCoinParts) = (freeParts, coinParts);

        var header = Widgets.Value("Resets In", out timer, new(TimerWidth, HeaderHeight), Theme.NoteText);
        timer.Align = Anchor.Right;
        // Nine cards go in, but the grid's height is reckoned for the five on show: one row, where
        // nine would reserve two.
        return Section("Daily", DailyTitle, header, [coins, .. freeParts, crate, .. coinParts, bundleCard], DailyShown);
    }

    public static Entity CratesSection(StoreController store) => Section("Crates", CratesTitle, null,
    [
        .. Crates.Select(crate => Card(store, new StoreCard
        {
            cardType = StoreCardType.CrateCard, currencyType = StoreCardCurrency.Gems, cardName = crate.Name, crateType = crate.Crate,
            price = Number(MainMenuUI.CratePrice(crate.Crate)), cardCost = MainMenuUI.CratePrice(crate.Crate),
        }, crate.Icon)),
    ]);

    public static Entity CoinsSection(StoreController store) => Section("Coins", CoinsTitle, null,
    [
        .. CoinPacks.Select((amount, index) => Card(store, new StoreCard
        {
            cardType = StoreCardType.GoldCard, currencyType = StoreCardCurrency.Gems, cardName = $"{Number(amount)} Coins",
            cardCurrencyAmount = amount, goldPurchaseTier = index + 1, price = Number(MainMenuUI.CoinPackPrices[index]), cardCost = MainMenuUI.CoinPackPrices[index],
            popularTag = index + 1 == PopularCoinTier,
        }, CoinIcons[index])),
    ]);

    // A card of the day's deals dims once that deal is claimed.
    static Entity DimsOnceTaken(this Entity card, Func<bool> taken)
    {
        // The lookups by name tie this to the tree that StoreCardView builds: a Face, and in it a
        // Price Plate with its own Face and Lip. Renaming one of them there makes this throw while
        // the store is being built.
        var face = card.FindChild("Face")!;
        var plate = face.FindChild("Price Plate")!;
        var store = card.Get<StoreCard>();
        card.Add(new DealTakenLook
        {
            taken = taken,
            card = face.Get<Image>(),
            picture = store.cardIconImage!,
            plate = plate.FindChild("Face")!.Get<Image>(),
            lip = plate.FindChild("Lip")!.Get<Image>(),
            currency = store.cardCurrencyImage!,
        });
        return card;
    }

    static Entity Card(StoreController store, StoreCard card, string icon) => StoreCardView.Build(card, icon, card.CardPressed, Theme.Blue);

    // A free deal is paid by watching an ad: the card is the ad button, and its price says whether today's is still to claim.
    static Entity AdCard(StoreCard card, string icon, out Button button, out Label? label)
    {
        (card.currencyType, card.price) = (StoreCardCurrency.Video, "Free");
        // The press action is empty because the button itself goes back to the caller, which gives
        // it to ShopDealButtons.
        var built = StoreCardView.Build(card, icon, () => { }, Theme.Blue);
        button = built.Get<Button>();
        label = card.priceText;
        return built;
    }

    static Entity Section(string name, string title, Entity? extra, Entity[] cards, int shown = 0)
    {
        var heading = new Entity("Heading", Widgets.Title(title).Pinned(Anchor.Centre, Vector2.Zero));
        if (extra is not null) heading.Add(extra.Pinned(Anchor.Right, extra.Box.Size));
        heading.Box.Stretch(Anchor.TopLeft, Anchor.TopRight, default);
        heading.Box.Height = HeaderHeight;
        var grid = new Entity("Cards", new GridLayout { Columns = Columns, Cell = StoreCardView.Size, Spacing = CardSpacing }, new LayoutItem())
            .With(cards);
        // Division rounded up, with shown taking the place of the card count when it is above
        // zero. Six coin packs give (6 + 4) / 5 = 2 rows, three crates give 7 / 5 = 1.
        var rows = ((shown > 0 ? shown : cards.Length) + Columns - 1) / Columns;
        // Each card is counted with a gap after it, then the last gap is taken off: five columns
        // are five card widths plus 4 × 24 = 96. The section hugs its content vertically, so this
        // height decides where the next section starts.
        grid.Box.Size = new(Columns * (StoreCardView.Size.X + CardSpacing.X) - CardSpacing.X, rows * (StoreCardView.Size.Y + CardSpacing.Y) - CardSpacing.Y);
        var section = new Entity($"{name} Section", new LineLayout { Vertical = true, Spacing = Theme.Gap, Hugs = Axes.Vertical }).With(heading, grid);
        section.Box.Stretch(Anchor.TopLeft, Anchor.TopRight, default);
        return section;
    }

    /// <summary>
    /// The invariant culture keeps prices and amounts the same whatever the player's regional
    /// settings.
    /// </summary>
    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
