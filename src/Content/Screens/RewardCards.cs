namespace Kelmoria.Content;

/// <summary>
/// The cards of the crate panel, one pair for each kind of reward: a big reward card that pops up out of the crate with its
/// icon, its name and its amount, and a small summary card for the list at the end.
/// </summary>
public static class RewardCards
{
    public const string Folder = "Crates/";

    static readonly Vector2 CardSize = new(340f, 380f);
    static readonly Vector2 SummarySize = new(230f, 260f);
    const float CardIcon = 200f;
    const float SummaryIcon = 130f;
    const float CardShade = 0.78f;

    /// <summary>The kinds: the name a pick carries, the card's own name, its caption and its icon.</summary>
    static readonly (string Kind, string Card, string Caption, string Icon, Colour Colour)[] Kinds =
    [
        ("Turrets", "Turret", "Turret Parts", "turret", Colour.Hex(0x3E9BF0)),
        ("Hulls", "Hull", "Hull Parts", "hull", Colour.Hex(0x3E9BF0)),
        ("Tracks", "Track", "Track Parts", "track", Colour.Hex(0x3E9BF0)),
        ("Coins", "Coin", "Coins", "coins-large", Colour.Hex(0xFFC631)),
        ("Gems", "Gem", "Gems", "gem", Colour.Hex(0x4FD2E8)),
    ];

    /// <summary>Registers the card templates, and answers which two belong to a kind.</summary>
    public static Func<string, (Template Card, Template Summary)?> Register()
    {
        var cards = new Dictionary<string, (Template, Template)>();
        foreach (var (kind, card, caption, icon, colour) in Kinds)
        {
            var big = Templates.Register($"{Folder}Reward_Card_{card}_Prefab", () => Card(kind, caption, icon, colour));
            var small = Templates.Register($"{Folder}Summary_Card_{card}_Prefab", () => Summary(kind, icon, colour));
            cards[kind] = (big, small);
        }

        return kind => cards.TryGetValue(kind, out var pair) ? pair : null;
    }

    static Entity Card(string kind, string caption, string icon, Colour colour)
    {
        var amount = Widgets.Value("Amount", out var amountText, new(CardSize.X - 40f, 90f), Theme.TitleText + 8f)
            .Pinned(Anchor.Bottom, new(CardSize.X - 40f, 90f), new(0f, 20f));
        var name = Widgets.Value("Caption", out var captionText, new(CardSize.X - 40f, 60f), Theme.BodyText)
            .Pinned(Anchor.Top, new(CardSize.X - 40f, 60f), new(0f, -16f));
        captionText.Text = caption;
        var glow = new Entity("Glow", new Image { Sprite = SpriteLibrary.Get("crate-shine"), Colour = Maths.Lerp(colour, Colour.White, 0.45f).WithAlpha(0.6f) })
            .Pinned(Anchor.Centre, new(CardIcon * 1.6f), new(0f, 10f));
        glow.Add(Motion.Spins(glow, 9f));
        var card = Widgets.Panel(kind, glow, Widgets.Icon(icon, CardIcon).Pinned(Anchor.Centre, new(CardIcon), new(0f, 10f)), name, amount)
            .Pinned(Anchor.Centre, CardSize);
        Paint(card, colour);
        card.Add(Motion.PopsIn(card));
        card.Add(new RewardItemBehaviour { _name = kind, currencyAmountText = amountText });
        amountText.Text = "0";
        return card;
    }

    /// <summary>
    /// A card is a plate in its reward's own colour, shaded from a pale top to a deeper foot: the blue panel itself would turn
    /// any other colour laid over it to a muddy one.
    /// </summary>
    static void Paint(Entity card, Colour colour)
    {
        var plate = card.Get<Image>();
        plate.Sprite = Theme.ButtonFace;
        plate.Colour = colour.Shade(CardShade);
    }

    static Entity Summary(string kind, string icon, Colour colour)
    {
        var amount = Widgets.Value("Amount", out var amountText, new(SummarySize.X - 20f, 64f), Theme.ButtonText)
            .Pinned(Anchor.Bottom, new(SummarySize.X - 20f, 64f), new(0f, 18f));
        var card = Widgets.Panel($"{kind} Summary", Widgets.Icon(icon, SummaryIcon).Pinned(Anchor.Centre, new(SummaryIcon), new(0f, 30f)), amount)
            .Pinned(Anchor.Centre, SummarySize);
        Paint(card, colour);
        card.Add(Motion.PopsIn(card));
        card.Add(new RewardItemBehaviour { _name = $"{kind}Summary", _summaryItem = true, currencyAmountText = amountText });
        amountText.Text = "0";
        return card;
    }
}
