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
        Countdown = label;
        Entity = Widgets.Screen(CanvasName, Order, Score.Entity, countdown, Banners.Entity);
    }

    public Entity Entity { get; }
    public BattleScorePanel Score { get; }
    public BattleBanners Banners { get; }
    public Label Countdown { get; }
}
