namespace Kelmoria.Content;

/// <summary>The battle's own screen over the arena: the score panel on top, the big countdown in the middle and the end banners.</summary>
public sealed class BattleScreen
{
    public const string CanvasName = "Battle Canvas";
    const int Order = 4;
    const float CountdownText = 180f;
    static readonly Vector2 CountdownSize = new(900f, 260f);
    static readonly Vector2 CountdownLift = new(0f, 120f);

    public BattleScreen(float matchMinutes)
    {
        Score = new BattleScorePanel(matchMinutes);
        Banners = new BattleBanners();
        var countdown = Widgets.Value("Countdown", out var label, CountdownSize, CountdownText);
        countdown.Box.Offset = CountdownLift;
        label.AutoSize = false;
        // The count, "GET READY!" and "GO!" stand out in gold from the white of the rest of the battle's text.
        label.Colour = Theme.Yellow;
        Countdown = label;
        Entity = Widgets.Screen(CanvasName, Order, Score.Entity, countdown, Banners.Entity);
    }

    public Entity Entity { get; }
    public BattleScorePanel Score { get; }
    public BattleBanners Banners { get; }
    public Label Countdown { get; }
}
