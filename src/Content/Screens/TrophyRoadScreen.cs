/*
 * Lays out the road's panel and wires it to the TrophyroadBuilder that runs it. The cards and
 * their scroll view are made first, as the builder takes them when it is created; the buttons come
 * after, as their clicks call the builder, which is then given the previous button. Entity and
 * Managers are separate trees, so whoever creates the screen has to place both.
 */
namespace Kelmoria.Content;

/// <summary>
/// "Trophy Road Panel": the road as a row of step cards that scrolls from side to side under the menu's top bar, with a
/// way back and, while the view has passed a step still to collect, a button that leads back to it.
/// </summary>
public sealed class TrophyRoadScreen
{
    public const string Title = "TROPHY ROAD";
    public const string Back = "BACK";
    public const string PreviousLabel = "Uncollected";
    public const string ViewName = "Road View";

    /// <summary>
    /// The top bar reaches down to 16 + 112 = 128, so what is placed at 130 just clears it.
    /// </summary>
    const float TopBarRoom = 130f;
    const float Margin = 40f;
    const float RoadHeight = 700f;
    const float RoadBottom = 60f;
    const float RoadPadding = 120f;
    const float ButtonWidth = 240f;
    const float PreviousWidth = 380f;
    static readonly Vector2 SlideFrom = new(0f, -80f);

    public TrophyRoadScreen(TrophyRoadButton button)
    {
        var cards = new Entity("Cards", new LineLayout { Spacing = 0f, Hugs = Axes.Horizontal, Padding = new Edges(RoadPadding, 0f) });
        cards.Box.Stretch(Anchor.BottomLeft, Anchor.TopLeft, default);
        // Held at its left edge, the row grows to the right as cards are added: ten make 10 * 300
        // + 2 * 120 = 3240.
        cards.Box.Pivot = Anchor.Left;
        var scroll = new ScrollView { Content = cards.Box, Axes = Axes.Horizontal };
        // The clear image shows nothing but catches pointers, so a drag can also start where no
        // card lies.
        var view = new Entity(ViewName, new Image { Colour = Colour.Clear, CatchesPointer = true }, new Mask(), scroll, cards)
            .Along(Anchor.Bottom, RoadHeight, new Edges(0f, 0f, 0f, RoadBottom));

        Builder = new TrophyroadBuilder
        {
            _trophyroadStepElementPrefab = TrophyRoadCard.Template(),
            _trophyroadStepPoolParent = cards,
            scrollAreaRect = scroll,
            _viewport = view.Box,
            _rankImages = [.. ((string[])["bronze", "silver", "gold", "platinum"]).Select(metal => SpriteLibrary.Get($"rank-{metal}"))],
            _rewardImages = [.. ((string[])["coins-medium", "gem", "key", "crate-common", "crate-rare", "crate-epic"]).Select(SpriteLibrary.Get)],
            _rewardBorderImages = [Theme.Outline, Theme.Yellow, Colour.Hex(0xB46BEA)],
        };
        button.Wire(Builder);

        var previous = Widgets.Button(PreviousLabel, Theme.Yellow, Builder.ScrollToPreviousUnclaimedReward, PreviousWidth, "BUTTONPRESS")
            .Pinned(Anchor.TopRight, new(PreviousWidth, Theme.ButtonHeight), new(-Margin, -TopBarRoom));
        previous.Active = false;
        Builder._trophyroadPreviousRewardButton = previous;
        var back = Widgets.Button(Back, Theme.Blue, () => Builder.CallMainMenuAnimator(MainMenuUI.MenuPanel), ButtonWidth, "BUTTONPRESS");
        // Pinning sets the size anew, so the button's own size is passed back in.
        back.Pinned(Anchor.TopLeft, back.Box.Size, new(Margin, -TopBarRoom));
        var title = Widgets.Title(Title).Pinned(Anchor.Top, Vector2.Zero, new(0f, -TopBarRoom - Theme.Gap));

        Entity = new Entity(TrophyRoadScreenBehaviour.PanelName, Widgets.Backdrop(), title, view, back, previous).Filling();
        MenuCanvas.Slides(Entity, MainMenuUI.TrophyRoadPanel, SlideFrom);
        // The builder also serves the road's button on the menu, so it stands outside the panel
        // and doesn't depend on the panel being active.
        Managers = new Entity("Trophy Road", Builder, new TrophyRoadCenterObjectChecker { builder = Builder, viewport = view.Box });
    }

    public Entity Entity { get; }

    /// <summary>The road's builder and the card-in-the-middle checker, which run while the menu does.</summary>
    public Entity Managers { get; }

    public TrophyroadBuilder Builder { get; }
}
