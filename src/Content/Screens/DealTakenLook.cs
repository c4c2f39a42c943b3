namespace Kelmoria.Content;

/// <summary>
/// Shows a deal of the day as taken once it is claimed: its price plate turns grey with a tick beside the word, and the card and
/// its picture dim. A new day's deal brings the card's own looks back.
/// </summary>
public sealed class DealTakenLook : Component
{
    const float CardShade = 0.62f;
    const float PictureShade = 0.5f;

    public required Func<bool> taken;
    public required Image card, picture, plate, lip, currency;

    Colour cardColour, pictureColour, plateColour, lipColour;
    Sprite? currencySprite;
    bool? shown;

    protected override void OnAfterFrame()
    {
        var now = taken();
        if (now == shown) return;
        if (shown is null) (cardColour, pictureColour, plateColour, lipColour) = (card.Colour, picture.Colour, plate.Colour, lip.Colour);
        if (!now && shown is not null) currency.Sprite = currencySprite;
        else if (now) (currencySprite, currency.Sprite) = (currency.Sprite, SpriteLibrary.Get("check"));
        shown = now;
        card.Colour = now ? cardColour.Shade(CardShade) : cardColour;
        picture.Colour = now ? pictureColour.Shade(PictureShade) : pictureColour;
        plate.Colour = now ? Theme.Grey : plateColour;
        lip.Colour = now ? Theme.LipOf(Theme.Grey) : lipColour;
    }
}
