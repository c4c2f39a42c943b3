namespace Kelmoria.Content;

/// <summary>
/// The screen at the end of a battle: the outcome on a ribbon between the two sides' scores, the six tanks on their podium
/// in their sides' colours, under each its player's name, kills, assists and damage, the star player's badge and the new
/// record, and the buttons to the rewards, to share the result and back to the menu.
/// </summary>
public sealed class ResultScreen
{
    public const string CanvasName = "Result Canvas";
    public const string RewardsLabel = "REWARDS";
    public const string ShareLabel = "SHARE";
    public const string MenuLabel = "CONTINUE";
    public const string NewRecord = "NEW RECORD!";

    const int Order = 6;
    const float TitleText = 96f;
    const float ScoreText = 72f;
    const float NameText = 34f;
    const float StatText = 32f;
    const float ButtonWidth = 340f;
    const float StripBottom = 390f;
    const float CardBottom = 150f;
    static readonly Vector2 TitleSize = new(760f, 150f);
    static readonly Vector2 ScoreSize = new(150f, 120f);
    static readonly Vector2 CardSize = new(240f, 250f);
    static readonly Vector2 SideSize = new(904f, 740f);
    static readonly Vector2 StatSize = new(204f, 46f);
    static readonly Vector2 BadgeSize = new(96f);
    static readonly Vector2 RecordSize = new(330f, 80f);

    const float MessageText = 36f;
    static readonly Vector2 MessageSize = new(1500f, 96f);
    static readonly Vector2 MessageLift = new(0f, 330f);

    public ResultScreen()
    {
        Stage = new ResultStage();
        Controller = new ResultController { resultTankHolders = Stage.Holders, floatingMessage = new Template("Result Message", Message) };
        var c = Controller;
        Rewards = new ResultScorePanel(c);

        var title = new Entity("Outcome", new Image { Sprite = Theme.Ribbon }, new Entity("Text", c.rankText = Widgets.Text("", TitleText))
            .Filling(new Edges(80f, 8f, 80f, 8f))).Pinned(Anchor.Top, TitleSize, new(0f, -30f));
        title.Add(Motion.PopsIn(title));
        var own = TeamScore("Own Total", Palette.Ours, -1f, out var ownScore);
        var enemy = TeamScore("Enemy Total", Palette.Theirs, 1f, out var enemyScore);
        (c._endResultOwnTeamScoreText, c._endResultEnemyTeamScoreText) = (ownScore, enemyScore);

        var ownSide = Side("Own Side", -1f, out var ownBack);
        var enemySide = Side("Enemy Side", 1f, out var enemyBack);
        (c._ownTeamBackground, c._enemyTeamBackground) = (ownBack, enemyBack);
        (c._winningTeamBackground, c._losingTeamBackground) = (WinningFrame, SpriteLibrary.Get("result-lose"));

        var picture = new Entity("Podium", new CameraImage { Source = Stage.Picture })
            .Pinned(Anchor.Bottom, new(ResultStage.PictureWidth, ResultStage.PictureHeight), new(0f, StripBottom));
        var cards = Enumerable.Range(0, ResultController.Slots).Select(slot => Card(c, slot)).ToArray();

        var record = new Entity(NewRecord, new Image { Sprite = Theme.Ribbon, Colour = Theme.Green },
                new Entity("Text", Widgets.Text(NewRecord, Theme.NoteText)).Filling(new Edges(30f, 6f, 30f, 6f)))
            .Pinned(Anchor.Bottom, RecordSize, new(ColumnX(ResultController.LocalSlot), CardBottom + CardSize.Y - 16f));
        record.Add(Motion.PopsIn(record));
        c.newRecordSymbol = record;

        var buttons = Widgets.Row(
                Widgets.Button(RewardsLabel, Theme.Blue, c.ShowScorePanel, ButtonWidth, "MAINMENU:BUTTON:POSITIVE"),
                Widgets.Button(ShareLabel, Theme.Blue, () => UIController.instance?.ShareImage(), ButtonWidth, "MAINMENU:BUTTON:POSITIVE"),
                Widgets.Button(MenuLabel, Theme.Yellow, () => UIController.instance?.ReturnToMenu(), ButtonWidth, "MAINMENU:BUTTON:POSITIVE"))
            .Pinned(Anchor.Bottom, Vector2.Zero, new(0f, 24f));
        buttons.Name = "Result Buttons";

        Canvas = Widgets.Screen(CanvasName, Order,
            [Widgets.Backdrop(), ownSide, enemySide, picture, .. cards, title, own, enemy, record, buttons, Rewards.Entity]);
        Canvas.Active = false;
        c._resultCanvas = Canvas;
        c._scoreCanvas = Rewards.Entity;
        // The results gather while the screen is still hidden, so they live beside it rather than on it.
        Entity = new Entity("Results", Controller, Canvas, Stage.Entity);
    }

    public Entity Entity { get; }
    public Entity Canvas { get; }
    public ResultController Controller { get; }
    public ResultStage Stage { get; }
    public ResultScorePanel Rewards { get; }

    /// <summary>Where a place's column stands from the middle of the screen: under its tank on the podium.</summary>
    public static float ColumnX(int slot) => ResultStage.ColumnX(slot);

    static Sprite WinningFrame => SpriteLibrary.Get("result-win");

    /// <summary>A short message over the result screen, such as where a shared picture went.</summary>
    static Entity Message()
    {
        var text = Widgets.Value("Text", out var label, MessageSize, MessageText);
        label.Wraps = true;
        var message = new Entity("Result Message", new Image { Sprite = Theme.Panel, Colour = Theme.Outline.WithAlpha(0.9f) }, text.Filling(new Edges(30f, 8f)))
            .Pinned(Anchor.Centre, MessageSize, MessageLift);
        message.Add(Motion.PopsIn(message));
        return message;
    }

    static Entity TeamScore(string name, Colour colour, float side, out Label score)
    {
        var value = Widgets.Value("Value", out score, ScoreSize, ScoreText).Filling();
        var field = new Entity(name, new Image { Sprite = SpriteLibrary.Get("result-side"), Colour = colour }, value)
            .Pinned(Anchor.Top, ScoreSize, new(side * (TitleSize.X / 2f + ScoreSize.X / 2f + Theme.Gap), -45f));
        field.Add(Motion.PopsIn(field, 0.1f));
        return field;
    }

    /// <summary>A side's panel in its colour, and over it the frame of a winner or the veil of a loser.</summary>
    static Entity Side(string name, float side, out Image background)
    {
        background = new Image { Sprite = WinningFrame };
        var tint = new Image { Sprite = SpriteLibrary.Get("result-side"), Colour = (side < 0f ? Palette.Ours : Palette.Theirs).Shade(0.85f) };
        var panel = new Entity(name, tint, new Entity("Frame", background).Filling())
            .Pinned(Anchor.Bottom, SideSize, new(side * (SideSize.X / 2f + Theme.Gap / 2f), 136f));
        panel.Add(Motion.SlidesIn(panel, new(side * 300f, 0f)));
        return panel;
    }

    /// <summary>One player's column: the side's glow or gloom behind, the name, the three statistics and the star's badge.</summary>
    static Entity Card(ResultController c, int slot)
    {
        var name = Widgets.Value("Name", out var nameLabel, new(CardSize.X - 20f, 50f), NameText).Pinned(Anchor.Top, new(CardSize.X - 20f, 50f), new(0f, -12f));
        c._nameTexts[slot] = nameLabel;
        var kills = Stat("Kills", "skull", 0, out c._objectivePointsTexts[slot]);
        var assists = Stat("Assists", "assist", 1, out c._assistsTexts[slot]);
        var damage = Stat("Damage", "damage", 2, out c._damageTexts[slot]);

        var glow = new Entity("Victory", new Image { Sprite = Theme.Panel, Colour = Theme.Yellow }).Filling(-10f);
        glow.Add(Motion.PopsIn(glow, slot * 0.05f));
        var gloom = new Entity("Defeat", new Image { Sprite = Theme.Inset, Colour = Theme.Outline.WithAlpha(0.6f) }).Filling();
        (c._victoryEffects[slot], c._defeatEffects[slot]) = (glow, gloom);

        var badge = new Entity("Star Player", new Image { Sprite = SpriteLibrary.Get("star"), Fit = ImageFit.Contain })
            .Pinned(Anchor.TopRight, BadgeSize, new(BadgeSize.X * 0.3f, BadgeSize.Y * 0.35f));
        badge.Add(Motion.PopsIn(badge));
        c._mvpIcons[slot] = badge;

        // The glow of a winner shines round the card from behind; the gloom of a loser lies over its field.
        var field = Widgets.Inset("Field", gloom, name, kills, assists, damage).Filling();
        var card = new Entity($"Player {slot}", glow, field, badge).Pinned(Anchor.Bottom, CardSize, new(ColumnX(slot), CardBottom));
        card.Add(Motion.SlidesIn(card, new(0f, -200f), slot * 0.06f));
        return card;
    }

    static Entity Stat(string name, string icon, int row, out Label? value)
    {
        var field = Widgets.Value("Value", out var label, StatSize, StatText);
        label.Align = Anchor.Right;
        value = label;
        field.Filling(new Edges(56f, 0f, 8f, 0f));
        return new Entity(name, field, Widgets.Icon(icon, 44f).Pinned(Anchor.Left, new(44f), new(6f, 0f)))
            .Pinned(Anchor.Top, StatSize, new(0f, -70f - row * (StatSize.Y + 8f)));
    }
}
