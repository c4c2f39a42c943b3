namespace Kelmoria.Content;

/// <summary>The strip along the top of the menu: who the player is on the left, trophies and wallet on the right.</summary>
public sealed class TopBar
{
    const float Height = 112f;
    const float Margin = 28f;
    const float TopMargin = 16f;
    const float PlateHeight = 84f;
    const float NameWidth = 440f;
    const float TrophyWidth = 230f;

    /// <summary>Room for six digits beside the icon.</summary>
    const float WalletWidth = 270f;

    public TopBar()
    {
        var name = Widgets.Inset(
                "Name Plate",
                Widgets.Value("Name", out var playerName, Vector2.Zero, Theme.BodyText, plain: true)
                    .Filling(new Edges(Theme.IconSize + Theme.Gap, 0f, Theme.Gap, 0f)),
                Widgets.Icon("player", Theme.IconSize).Pinned(Anchor.Left, new(Theme.IconSize), new(Theme.Gap / 2f, 0f)))
            .Pinned(Anchor.Left, new(NameWidth, PlateHeight), new(Margin, 0f));
        playerName.Align = Anchor.Left;

        var wallet = Widgets.Row(
                Widgets.Amount("Trophies", "trophy", out var trophies, TrophyWidth),
                Widgets.Amount("Coins", "coin", out var coins, WalletWidth),
                Widgets.Amount("Gems", "gem", out var gems, WalletWidth))
            .Pinned(Anchor.Right, Vector2.Zero, new(-Margin, 0f));
        wallet.Find<LineLayout>()!.Spacing = Theme.Gap * 2f;

        // Until the menu counts them, which it does once the player has a name.
        trophies.Text = "0";

        Entity = new Entity("Top Bar", name, wallet).Along(Anchor.Top, Height, new Edges(0f, TopMargin, 0f, 0f));
        Entity.Add(Motion.SlidesIn(Entity, new(0f, Height)));
        (PlayerName, Trophies, Coins, Gems) = (playerName, trophies, coins, gems);
        CoinIcon = wallet.FindChild("Icon coin")!.Get<Image>();
    }

    /// <summary>The icon of the coins in the wallet, where coins won in the store fly to.</summary>
    public Image CoinIcon { get; }

    public Entity Entity { get; }
    public Label PlayerName { get; }
    public Label Trophies { get; }
    public Label Coins { get; }
    public Label Gems { get; }
}
