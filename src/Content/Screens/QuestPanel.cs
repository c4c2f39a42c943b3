namespace Kelmoria.Content;

/// <summary>
/// The day's quests at the right of the menu, easy, medium and hard, each with its progress and its reward, under them
/// the bar towards a reward chest with the chest's button once it is earned, and last the day's battles towards the
/// crate that ten of them earn, with the button that claims it.
/// </summary>
public static class QuestPanel
{
    public const string Name = "Daily Quests";
    public const string Title = "QUESTS";
    public const string ChestLabel = "Open";
    public const string DailyBattles = "Daily Battles";

    static readonly Vector2 Size = new(600f, 540f);
    static readonly Vector2 Corner = new(-28f, -272f);
    static readonly Vector2 RowSize = new(548f, 88f);
    static readonly Vector2 DescriptionSize = new(270f, 80f);
    static readonly Vector2 ProgressSize = new(96f, 60f);
    static readonly Vector2 RewardSize = new(60f, 60f);
    const float RewardIcon = 44f;
    static readonly Vector2 BarSize = new(460f, 44f);
    static readonly Vector2 BattlesBarSize = new(420f, 52f);
    const float BattlesIcon = 64f;
    const float ChestSize = 84f;
    const float GoalIcon = 60f;
    static readonly (RewardType Type, string Icon)[] RewardIcons =
        [(RewardType.TurretPart, "turret"), (RewardType.HullPart, "hull"), (RewardType.Trackpart, "track"), (RewardType.Gold, "coin"), (RewardType.Gem, "gem")];
    const float Padding = 30f;

    /// <summary>The panel; its list and its bar are the menu's own components, set up as the menu opens.</summary>
    public static Entity Build(MainMenuUI menu)
    {
        var slots = new Entity[3];
        var descriptions = new Label?[3];
        var progress = new Label?[3];
        var rewards = new Label?[3];
        var rewardIcons = new Image?[3];
        var rows = new Entity[3];
        for (var row = 0; row < 3; row++)
        {
            var difficulty = (QuestDifficulty)row;
            slots[row] = new Entity($"{difficulty} Quest", new DailyQuest { possibleQuests = QuestTable.Of(difficulty) });
            var description = Widgets.Value("Description", out var descriptionText, DescriptionSize, Theme.NoteText);
            descriptionText.Align = Anchor.Left;
            descriptionText.Wraps = true;
            var done = Widgets.Value("Progress", out var progressText, ProgressSize, Theme.BodyText);
            var icon = Widgets.Icon("coin", RewardIcon);
            var amount = Widgets.Value("Reward", out var rewardText, RewardSize, Theme.NoteText);
            rewardText.Align = Anchor.Left;
            (descriptions[row], progress[row], rewards[row], rewardIcons[row]) = (descriptionText, progressText, rewardText, icon.Get<Image>());
            var prize = new Entity("Reward", new LineLayout { Spacing = 4f, Hugs = Axes.Both }).With(icon, amount);
            rows[row] = Widgets.Inset($"{difficulty} Row", Widgets.Row(description, done, prize).Pinned(Anchor.Centre, Vector2.Zero)).Pinned(Anchor.Centre, RowSize);
        }

        var sprites = new Sprite?[RewardIcons.Length];
        foreach (var (type, name) in RewardIcons) sprites[(int)type] = SpriteLibrary.Get(name);
        var list = new GoalList { activeQuests = slots, descriptions = descriptions, completionStates = progress, rewards = rewards, rewardIcons = rewardIcons, rewardSprites = sprites };
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Yellow, Fill = ImageFill.Rightwards };
        var slider = new Slider { Fill = fill, Interactable = false };
        var reward = new PlayerReward { _rewardChestProgressSlider = slider };
        var chest = MenuWidgets.IconButton("Reward Chest", "crate-basic", Theme.Green, reward.RewardChestOpening, ChestSize);
        reward._rewardChestButton = chest;
        // The chest the bar leads to stands at its end, so that even an empty bar says what it is for.
        var goal = Widgets.Icon("crate-basic", GoalIcon).Pinned(Anchor.Right, new(GoalIcon), new(GoalIcon / 3f, 0f));
        var bar = Widgets.Row(Widgets.Inset("Reward Bar", new Entity("Fill", fill, slider).Filling(6f), goal).Pinned(Anchor.Centre, BarSize), chest);

        var column = new Entity("Quest Rows", new LineLayout { Vertical = true, Spacing = Theme.Gap / 2f, Hugs = Axes.Both })
            .With([Widgets.Caption(Title, Theme.ButtonText), .. rows, bar, Battles(menu)])
            .Pinned(Anchor.Top, Vector2.Zero, new(0f, -Padding));
        return Widgets.Panel(Name, list, reward, column)
            .With(slots)
            .Pinned(Anchor.TopRight, Size, Corner);
    }

    // The day's battles on a bar of ten, the count written over it, and the crate button that claims their reward.
    static Entity Battles(MainMenuUI menu)
    {
        var fill = new Image { Sprite = SpriteLibrary.Get("bar-fill"), Colour = Theme.Green, Fill = ImageFill.Rightwards };
        var slider = new Slider { Fill = fill, Interactable = false };
        var count = Widgets.Value("Count", out var countText, Vector2.Zero, Theme.NoteText).Filling();
        (menu._dailyBattlesProgressBar, menu._dailyBattlesText) = (slider, countText);
        var bar = Widgets.Inset("Battles Bar", new Entity("Fill", fill, slider).Filling(6f), count).Pinned(Anchor.Centre, BattlesBarSize);
        bar.Add(Widgets.Icon("battle", BattlesIcon).Pinned(Anchor.Left, new(BattlesIcon), new(-BattlesIcon / 3f, 0f)));
        var claim = MenuWidgets.IconButton(DailyBattles, "crate-basic", Theme.Green, menu.DailyBattleButton, ChestSize);
        return Widgets.Row(bar, claim);
    }
}
