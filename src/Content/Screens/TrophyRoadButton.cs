namespace Kelmoria.Content;

/// <summary>The trophy road's button on the menu: the rank's icon and tier, the road's count with a bar to the next step, the next reward, and a dot while a step waits to be collected.</summary>
public sealed class TrophyRoadButton
{
    public const string Name = "Trophy Road Button";

    static readonly Vector2 Size = new(420f, 150f);
    const float RankSize = 104f;
    const float RewardSize = 96f;
    const float Inner = 16f;
    static readonly Vector2 CountSize = new(120f, 52f);
    const float TrophySize = 56f;
    static readonly Vector2 BarSize = new(176f, 36f);

    /// <summary>Where the count and the bar start, right of the rank.</summary>
    const float Middle = Inner + RankSize + 10f;

    public TrophyRoadButton()
    {
        Entity = Widgets.Button("", Theme.Blue, () => { }, Size.X);
        Entity.Name = Name;
        Entity.Box.Size = Size;
        var face = Entity.FindChild("Face")!;
        face.FindChild("Label")!.Active = false;

        rank = Widgets.Icon("rank-bronze", RankSize).Pinned(Anchor.Left, new(RankSize), new(Inner, 0f));
        rank.Add(Widgets.Value("Tier", out tier, new(RankSize), Theme.NoteText).Filling());
        // The count stands beside its trophy like the wallet's amounts, and the bar under it runs to the next reward.
        var count = Widgets.Row(Widgets.Icon("trophy", TrophySize), Widgets.Value("Road Count", out trophies, CountSize, Theme.BodyText))
            .Pinned(Anchor.TopLeft, Vector2.Zero, new(Middle - 6f, -Inner + 2f));
        count.Get<LineLayout>().Spacing = 6f;
        trophies.Align = Anchor.Left;
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        slider = new Slider { Fill = fill, Interactable = false };
        var track = new Entity("Track", new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Blue.Shade(0.42f) }).Filling(5f);
        var bar = Widgets.Inset("Road Bar", track, new Entity("Fill", fill, slider).Filling(5f)).Pinned(Anchor.BottomLeft, BarSize, new(Middle, Inner + 10f));
        border = new Image { Sprite = Theme.Inset, Colour = Theme.Outline };
        reward = Widgets.Icon("coins-medium", RewardSize - Inner);
        var next = new Entity("Next Reward", border, reward).Pinned(Anchor.Right, new(RewardSize), new(-Inner, 0f));
        collect = MenuWidgets.Dot();
        collect.Name = "Collect Marker";
        collect.Active = false;
        face.With(rank, count, bar, next);
        Entity.Add(collect);
    }

    readonly Entity rank, reward, collect;
    readonly Label tier, trophies;
    readonly Slider slider;
    readonly Image border;

    public Entity Entity { get; }

    /// <summary>Hands the builder the button's parts, which it keeps up to date and whose press it sets.</summary>
    public void Wire(TrophyroadBuilder builder)
    {
        builder._trophyroadButton = Entity.Get<Button>();
        (builder._trophyroadButtonRankImage, builder._trophyroadButtonRankText, builder._trophyroadButtonTrophyCountText) = (rank.Get<Image>(), tier, trophies);
        (builder._trophyroadButtonSlider, builder._trophyroadButtonNextRewardImage, builder._trophyroadButtonNextRewardBoarderImage) = (slider, reward.Get<Image>(), border);
        builder._trophyroadCollectButton = collect;
    }
}
