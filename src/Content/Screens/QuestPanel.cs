namespace Kelmoria.Content;

/// <summary>
/// The day's quests at the right of the menu, easy, medium and hard, each with its progress, and under them the bar
/// towards a reward chest with the chest's button once it is earned.
/// </summary>
public static class QuestPanel
{
    public const string Title = "QUESTS";
    public const string ChestLabel = "Open";

    static readonly Vector2 Size = new(560f, 470f);
    static readonly Vector2 Corner = new(-28f, -290f);
    static readonly Vector2 RowSize = new(500f, 96f);
    static readonly Vector2 DescriptionSize = new(360f, 80f);
    static readonly Vector2 ProgressSize = new(120f, 60f);
    static readonly Vector2 BarSize = new(380f, 44f);
    const float ChestSize = 84f;
    const float Padding = 30f;

    /// <summary>The panel; its list and its bar are the menu's own components, set up as the menu opens.</summary>
    public static Entity Build()
    {
        var slots = new Entity[3];
        var descriptions = new Label?[3];
        var progress = new Label?[3];
        var rows = new Entity[3];
        for (var row = 0; row < 3; row++)
        {
            var difficulty = (QuestDifficulty)row;
            slots[row] = new Entity($"{difficulty} Quest", new DailyQuest { possibleQuests = QuestTable.Of(difficulty) });
            var description = Widgets.Value("Description", out var descriptionText, DescriptionSize, Theme.NoteText);
            descriptionText.Align = Anchor.Left;
            descriptionText.Wraps = true;
            var done = Widgets.Value("Progress", out var progressText, ProgressSize, Theme.BodyText);
            (descriptions[row], progress[row]) = (descriptionText, progressText);
            rows[row] = Widgets.Inset($"{difficulty} Row", Widgets.Row(description, done).Pinned(Anchor.Centre, Vector2.Zero)).Pinned(Anchor.Centre, RowSize);
        }

        var list = new GoalList { activeQuests = slots, descriptions = descriptions, completionStates = progress };
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        var slider = new Slider { Fill = fill, Interactable = false };
        var reward = new PlayerReward { _rewardChestProgressSlider = slider };
        var chest = MenuWidgets.IconButton("Reward Chest", "crate-basic", Theme.Green, reward.RewardChestOpening, ChestSize);
        reward._rewardChestButton = chest;
        var bar = Widgets.Row(Widgets.Inset("Reward Bar", new Entity("Fill", fill, slider).Filling(6f)).Pinned(Anchor.Centre, BarSize), chest);

        var column = new Entity("Quest Rows", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f, Hugs = Axes.Both })
            .With([Widgets.Caption(Title, Theme.ButtonText), .. rows, bar])
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -Padding));
        return Widgets.Panel("Daily Quests", list, reward, column)
            .With(slots)
            .Pinned(Anchor.TopRight, Size, Corner);
    }
}
