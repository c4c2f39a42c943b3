namespace Kelmoria.Content;

/// <summary>
/// How a store card looks: a button with the goods' name at the top, their picture in the middle and the price on a green
/// plate at the bottom, beside the icon of what it is paid in; a ribbon across the corner marks the popular one.
/// </summary>
public static class StoreCardView
{
    public const string PopularLabel = "POPULAR";

    public static readonly Vector2 Size = new(280f, 340f);
    const float NameTop = 20f;
    const float PictureSize = 150f;
    const float PictureLift = 10f;
    const float PlateBottom = 24f;
    const float CurrencyIcon = 52f;
    static readonly Vector2 NameSize = new(250f, 56f);
    static readonly Vector2 PlateSize = new(236f, 76f);
    static readonly Vector2 PriceSize = new(150f, 60f);
    static readonly Vector2 TagSize = new(190f, 48f);
    static readonly Vector2 TagCorner = new(30f, 14f);
    const float TagTurn = -14f;

    /// <summary>A card of the goods, whose press runs <paramref name="pressed"/>; its settings are those of <paramref name="card"/>.</summary>
    public static Entity Build(StoreCard card, string icon, Action pressed, Colour face)
    {
        var button = Widgets.Button("", face, pressed, Size.X);
        button.Name = $"Card {card.cardName}";
        button.Box.Size = Size;
        var top = button.FindChild("Face")!;
        top.FindChild("Label")!.Active = false;

        var name = Widgets.Value("Name", out var nameText, NameSize, Theme.BodyText).Pinned(Anchor.Top, NameSize, new(0f, -NameTop));
        var picture = Widgets.Icon(icon, PictureSize).Pinned(Anchor.Centre, new(PictureSize), new(0f, PictureLift));
        var currency = Widgets.Icon("gem", CurrencyIcon);
        var price = Widgets.Value("Price", out var priceText, PriceSize, Theme.ButtonText);
        var plate = Widgets.Plate("Price Plate", Theme.Green);
        plate.FindChild("Face")!.Add(Widgets.Row(currency, price).Pinned(Anchor.Centre, Vector2.Zero));
        plate.Pinned(Anchor.Bottom, PlateSize, new(0f, PlateBottom));

        var tag = new Entity("Popular Tag", new Image { Sprite = Theme.Ribbon, Colour = Theme.Yellow })
            .Pinned(Anchor.TopRight, TagSize, TagCorner);
        tag.LocalAngles = new(0f, 0f, TagTurn);
        var popular = Widgets.Value("Popular", out var popularText, TagSize, Theme.SmallestText).Filling();
        popularText.Text = PopularLabel;
        tag.Add(popular);

        (card.nameText, card.priceText, card.popularText) = (nameText, priceText, popularText);
        (card.cardCurrencyImage, card.cardIconImage, card.cardPopularTagImage) = (currency.Get<Image>(), picture.Get<Image>(), tag.Get<Image>());
        card.currencies = [SpriteLibrary.Get("coin"), SpriteLibrary.Get("gem"), null, null, SpriteLibrary.Get("ad")];
        card.cardIconSprite = picture.Get<Image>().Sprite;
        top.With(name, picture, plate, tag);
        button.Add(card);
        return button;
    }
}
