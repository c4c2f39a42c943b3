namespace Kelmoria.Content;

/// <summary>The window of a new rank, in front of the menu: the rank's icon over a turning shine, its name and tier, the trophies it took, and the ways on.</summary>
public static class PromotionWindow
{
    public const string Title = "New Rank!";
    public const string RoadLabel = "Trophy Road";
    public const string MenuLabel = "Menu";
    const int Order = 14;
    const float IconSize = 220f;
    const float ShineSize = 420f;
    const float ButtonWidth = 340f;
    static readonly Vector2 NameSize = new(520f, 70f);
    static readonly Vector2 SlideFrom = new(0f, -60f);

    /// <summary>The window's screen, and the hook that the master animator's promotion state carries.</summary>
    public static (Entity Screen, RankPromotionScreenBehaviour Hook) Build()
    {
        var handler = new PromotionPanelHandler { rankIcons = [.. ((string[])["bronze", "silver", "gold", "platinum"]).Select(metal => SpriteLibrary.Get($"rank-{metal}"))] };
        var shine = new Entity("Shine", new Image { Sprite = SpriteLibrary.Get("star"), Colour = Theme.Yellow.WithAlpha(0.35f), Fit = ImageFit.Contain })
            .Pinned(Anchor.Centre, new(ShineSize));
        var icon = Widgets.Icon("rank-bronze", IconSize);
        icon.Add(Widgets.Value("Tier", out var tier, new(IconSize / 2f), Theme.TitleText).Filling());
        var picture = new Entity("Rank", shine, icon).Pinned(Anchor.Centre, new(IconSize));
        var name = Widgets.Value("Rank Name", out var nameText, NameSize, Theme.TitleText);
        // The count's box is as wide as the count, so that it stands right beside its trophy.
        var count = Widgets.Caption("", Theme.BodyText);
        count.Name = "Trophies";
        var trophyText = count.Get<Label>();
        var trophies = Widgets.Row(Widgets.Icon("trophy", 56f), count);
        var road = Widgets.Button(RoadLabel, Theme.Yellow, handler.ClosePromotionAndOpenTrophyRoad, ButtonWidth);
        var menu = Widgets.Button(MenuLabel, Theme.Blue, handler.ClosePromotionAndOpenMainMenu, ButtonWidth);
        var dialog = Widgets.Dialog(Title, picture, name, trophies, Widgets.Row(menu, road));
        dialog.Name = "Promotion Window";

        (handler._shineEffect, handler._rankIcon, handler._rankIconText, handler._rankNameText, handler._trophyCountText) =
            (shine.Get<Image>(), icon.Get<Image>(), tier, nameText, trophyText);
        handler._collectButton = road.Get<Button>();
        handler._promotionPanelAnimator = MenuCanvas.Slides(dialog, "Promotion", SlideFrom);

        var canvas = new Canvas { Order = Order, Enabled = false };
        handler._promotionCanvas = canvas;
        var windowAnimator = new Animator();
        var hidden = windowAnimator.State("Hidden", null, new PromotionWindowEvents(handler, opening: false));
        var shown = windowAnimator.State("Shown", null, new PromotionWindowEvents(handler, opening: true));
        hidden.To(shown).On(RankPromotionScreenBehaviour.OpenPromotion);
        shown.To(hidden).On(RankPromotionScreenBehaviour.ClosePromotion);
        var screen = new Entity("Promotion", canvas, handler, windowAnimator, dialog);
        return (screen, new RankPromotionScreenBehaviour { promotionPanel = dialog, promotionAnimator = windowAnimator });
    }
}
