/*
 * Builds one step of the road as a tree of entities around a single TrophyroadBlock. Template
 * passes Build on uncalled, and each call makes its own block, widgets and animator, so cards
 * share only sprites and colours. The block comes first because the collect button needs its claim
 * method; the widgets follow, and the ones it works with are then written into its fields.
 * TrophyRoadScreen hands the template to the road's builder.
 */
namespace Kelmoria.Content;

/// <summary>
/// The template of one card of the trophy road: the step's reward on a panel that collects it when pressed, the trophies it
/// takes, and below them the card's stretch of the road's bar, with the rank's notch at its end and the player's handle.
/// </summary>
public static class TrophyRoadCard
{
    public const string CollectLabel = "Collect";

    /// <summary>
    /// Measured from the top, the reward holder takes 20 to 380, the requirement starts at 400 and
    /// the bar runs from 480 to 520 (640 - 120 - 40), so a change to one height has to leave room
    /// for the next.
    /// </summary>
    public static readonly Vector2 Size = new(300f, 640f);
    static readonly Vector2 HolderSize = new(260f, 360f);
    static readonly Vector2 LineSize = new(230f, 52f);
    const float HolderTop = 20f;
    const float RewardPicture = 150f;
    const float AmountIcon = 44f;
    const float RequirementTop = 400f;
    const float BarHeight = 40f;
    const float BarBottom = 120f;
    const float NotchSize = 80f;
    const float HandleSize = 64f;
    const float BarInner = 6f;
    const float RimWidth = 10f;
    const float StepTextBottom = 38f;
    const float PlateLip = 8f;
    static readonly Vector2 PlateSize = new(200f, 72f);

    static readonly Colour Claimed = Colour.Hex(0x2F6E4A), Unlocked = Colour.Hex(0x3E9BF0), Locked = Colour.Hex(0x4A5578);
    static readonly Colour BorderLocked = Colour.Hex(0x2A3150), BorderUnlocked = Colour.Hex(0xFFC631), BorderClaimed = Colour.Hex(0x5BC236);
    static readonly Colour BorderCharacter = Colour.Hex(0xB46BEA);
    static readonly Colour BarBack = Colour.Hex(0x1B1F33);

    public static Template Template() => new("Trophy Road Step", Build);

    static Entity Build()
    {
        // Only position tells the entries of these arrays apart. Backgrounds run claimed,
        // unlocked, locked, but borders run locked, unlocked, claimed, character, so index 0 means
        // different things in the two. Each metal fills two places among the notches: gold is at 4
        // and 5 here, but at 2 in the builder's rank images.
        var block = new TrophyroadBlock
        {
            _rewardAmountImages = [SpriteLibrary.Get("coin"), SpriteLibrary.Get("gem"), SpriteLibrary.Get("key")],
            _rewardImages = [.. ((string[])["coins-medium", "gem", "key", "crate-common", "crate-rare", "crate-epic"]).Select(SpriteLibrary.Get)],
            _rewardBorderImages = [BorderLocked, BorderUnlocked, BorderClaimed, BorderCharacter],
            _cardBackgroundImages = [Claimed, Unlocked, Locked],
            _notchImages = [.. ((string[])["bronze", "bronze", "silver", "silver", "gold", "gold", "platinum", "platinum"]).Select(metal => SpriteLibrary.Get($"rank-{metal}"))],
        };

        var background = new Image { Sprite = Theme.Panel };
        // Fills the whole holder behind the background, which is inset by 10, so only a rim of it
        // shows.
        var border = new Image { Sprite = Theme.Panel };
        var reward = Widgets.Icon("coin", RewardPicture).Pinned(Anchor.Centre, new(RewardPicture), new(0f, 20f));
        var amountIcon = Widgets.Icon("coin", AmountIcon);
        var amount = Widgets.Row(amountIcon, Widgets.Value("Amount", out var amountText, new(150f, 52f), Theme.BodyText))
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -24f));
        var stepText = Widgets.Value("Step Text", out var stepLabel, LineSize, Theme.NoteText).Pinned(Anchor.Bottom, LineSize, new(0f, StepTextBottom));
        // Centres the plate's face, without its lip, on the step text. The text spans 38 to 90
        // above the holder's foot, with its middle at 64; the plate starts at 38 + (52 - 72 - 8) /
        // 2 = 24, so its face runs from 32 to 96, with its middle at 64 too.
        var collectPlate = Widgets.Plate("Collect Plate", Theme.Green, PlateLip)
            .Pinned(Anchor.Bottom, PlateSize, new(0f, StepTextBottom + (LineSize.Y - PlateSize.Y - PlateLip) / 2f));
        var collect = new Engine.Button { Clicked = block.ClaimRewarard };
        // The plate comes before the step text so that the text is drawn over it.
        var holder = new Entity("Reward Holder", border, collect,
                new Entity("Background", background).Filling(RimWidth), reward, amount, collectPlate, stepText)
            .Pinned(Anchor.Top, HolderSize, new(0f, -HolderTop));

        var requirement = Widgets.Row(Widgets.Icon("trophy", AmountIcon), Widgets.Value("Requirement", out var requirementText, new(120f, 52f)))
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -RequirementTop));

        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        var fillEntity = new Entity("Fill", fill).Filling(BarInner);
        var handleImage = Widgets.Icon("rank-bronze", HandleSize);
        var handleTier = Widgets.Value("Handle Tier", out var handleTierText, new(HandleSize), Theme.SmallestText).Filling();
        var current = Widgets.Value("Current", out var currentText, new(120f, 44f), Theme.NoteText).Pinned(Anchor.Bottom, new(120f, 44f), new(0f, -48f));
        var handle = new Entity("Handle", handleImage.Filling(), handleTier, current).Pinned(Anchor.Centre, new(HandleSize));
        var slider = new Slider { Fill = fill, Handle = handle.Box, Interactable = false };
        var notch = Widgets.Icon("rank-bronze", NotchSize);
        var tier = Widgets.Value("Tier", out var tierText, new(NotchSize), Theme.NoteText).Filling();
        notch.Add(tier);
        // Raised by its own size, so it stands on top of the rank's notch without covering it.
        var endNotch = Widgets.Icon("crown", NotchSize).Pinned(Anchor.Right, new(NotchSize), new(0f, NotchSize));
        // Spans the card's full width, and the screen sets its cards without spacing, so
        // neighbouring bars join into one road. Moving the notch out by half its size, 40, puts
        // its middle on the card's right edge, where the next card begins.
        var bar = new Entity("Bar", new Image { Sprite = Theme.Inset, Colour = BarBack }, slider, fillEntity,
                new Entity("Handle Area", handle).Filling(), notch.Pinned(Anchor.Right, new(NotchSize), new(NotchSize / 2f, 0f)), endNotch)
            .Along(Anchor.Bottom, BarHeight, new Edges(0f, 0f, 0f, BarBottom));

        (block._stepRewardAmountText, block._stepRewardText, block._currentTrophiesText, block._trophyRequirmentText) = (amountText, stepLabel, currentText, requirementText);
        (block._rankTierText, block._handleRankTierText) = (tierText, handleTierText);
        (block._stepRewardAmountImage, block._rewardImage, block._rewardBorderImage, block._cardBackgroundImage) =
            (amountIcon.Get<Image>(), reward.Get<Image>(), border, background);
        (block._notchImage, block._handleRankImage) = (notch.Get<Image>(), handleImage.Get<Image>());
        block._collectPlate = collectPlate;
        (block._progressSliderObject, block._rewardHolder, block._sliderHandle, block._sliderFill, block._endNotch) = (bar, holder, handle, fillEntity, endNotch);
        block._progressSlider = slider;
        // Scales the holder alone, so the bar keeps meeting its neighbours; at 1.06 the holder is
        // 275.6 wide, still within the card's 300.
        block._blockAnimator = new Animator().Toggle("active", new Clip(0.6f).Value(1f, 1.06f, scale => holder.LocalScale = new(scale, scale, 1f), Ease.Out));
        return new Entity("Step", block, block._blockAnimator, holder, requirement, bar).Pinned(Anchor.Centre, Size);
    }
}
