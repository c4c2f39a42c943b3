/*
 * Keeps a store card's visible parts in step with its settings and passes a press on to the store.
 * UpdateCard runs on creation and must be called again after a setting changes. The first frame
 * looks for the store, and CardPressed then picks the purchase by card type. The cost on the card
 * only reaches the log; the store receives amounts, tiers or a crate type.
 */
namespace Kelmoria.Game;

/// <summary>One card of the store: draws its name, price and currency from its settings, and when pressed asks the store to buy its goods.</summary>
public sealed class StoreCard : Component
{
    const int WidthPerCharacter = 50;
    const int MinWidthDivider = 10;

    public StoreCardType cardType;
    public StoreCardCurrency currencyType;
    public string cardName = "";
    public string price = "";
    public int cardCurrencyAmount;
    public int cardCost;
    public int goldPurchaseTier = 1;
    public int partPurchaseTier = 1;
    public CrateType crateType;
    public bool popularTag;

    /// <summary>The currency icons: 0 coins, 1 gems, 4 video.</summary>
    public Sprite?[] currencies = new Sprite?[5];

    public Sprite? cardIconSprite;
    public Label? nameText, priceText, popularText;
    public Image? cardCurrencyImage, cardIconImage, cardPopularTagImage;
    public StoreController? _controller;

    protected override void OnCreate() => UpdateCard();

    protected override void OnFirstFrame()
    {
        // The nearest store wins: the search starts at the card's own entity and climbs until one
        // is found, and the shared instance serves only when no ancestor has one.
        for (var above = Entity; above is not null && _controller is null; above = above.Parent) _controller = above.Find<StoreController>();
        _controller ??= StoreController.instance;
    }

    public void UpdateCard()
    {
        popularText?.Enabled = popularTag;
        cardPopularTagImage?.Enabled = popularTag;
        nameText?.Text = cardName;
        if (priceText is not null)
        {
            priceText.Text = price;
            if (priceText.Entity.Find<LayoutItem>() is { } layout)
            {
                // One character of spare width is added, so "100" prefers 50 * 3 + 50 = 200 and
                // may shrink to 20.
                layout.PreferredWidth = WidthPerCharacter * price.Length + WidthPerCharacter;
                layout.MinWidth = (int)layout.PreferredWidth / MinWidthDivider;
            }
        }

        if (cardCurrencyImage is not null)
        {
            cardCurrencyImage.Entity.Active = currencyType != StoreCardCurrency.Free;
            // The enum's number is the index into the icons; an empty or missing slot leaves the
            // present sprite in place.
            cardCurrencyImage.Sprite = currencies.ElementAtOrDefault((int)currencyType) ?? cardCurrencyImage.Sprite;
        }
        cardIconImage?.Sprite = cardIconSprite;
    }

    public void CardPressed()
    {
        AudioManager.Instance?.Play("MAINMENU:BUTTON:NEUTRAL");
        // Looked up again because a press may come before the first frame has set the field. With
        // no store at all the press only logs.
        var store = _controller ?? StoreController.instance;
        switch (cardType)
        {
            case StoreCardType.GoldCard:
                Log.Info($"Buying {cardCurrencyAmount} Gold with {cardCost} Gems!");
                store?.BuyGoldPack(cardCurrencyAmount, goldPurchaseTier);
                break;
            case StoreCardType.PartCard:
                Log.Info($"Buying {crateType} Chest with {cardCost} Gems!");
                store?.BuyPartPack(partPurchaseTier);
                break;
            case StoreCardType.CrateCard:
                Log.Info($"Buying {crateType} Chest with {cardCost} Gems!");
                store?.BuyCrate(crateType, currencyType);
                break;
            default:
                Log.Info("");
                break;
        }
    }

    public void PlayButtonSound() => AudioManager.Instance?.PlayButtonSound();
}
