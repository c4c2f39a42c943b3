using System.Globalization;

namespace Kelmoria.Content;

/// <summary>
/// The panel at the top centre of a battle: the own team's score on the left in blue, the clock in the middle, the other
/// team's score on the right in red, and the sudden-death line below. It fades in as the match begins.
/// </summary>
public sealed class BattleScorePanel
{
    public const string SuddenDeath = "SUDDEN DEATH!";

    const float TopMargin = 20f;
    const float ClockText = 52f;
    const float ScoreText = 56f;
    const float NoticeText = 44f;
    static readonly Vector2 PanelSize = new(460f, 112f);
    static readonly Vector2 ScoreSize = new(112f, 84f);
    static readonly Vector2 ClockSize = new(180f, 72f);
    static readonly Vector2 NoticeSize = new(420f, 72f);
    const float NoticeInset = 10f;

    /// <summary>The clock shows the whole match until it starts.</summary>
    public BattleScorePanel(float matchMinutes)
    {
        var group = new CanvasGroup();
        var own = Score("Own Score", Palette.Ours, out var left, Anchor.Left);
        var enemy = Score("Enemy Score", Palette.Theirs, out var right, Anchor.Right);
        var clock = Widgets.Value("Clock", out var timer, ClockSize, ClockText);
        // In sudden death the clock and the scores give way to the notice, in the middle of the panel.
        // It stands on a plate of its own over the whole panel, which covers the score boxes that sudden death leaves empty.
        var words = Widgets.Value("Words", out var noticeText, NoticeSize, NoticeText);
        var notice = new Entity("Sudden Death", new Image { Sprite = Theme.Inset }, words)
            .Pinned(Anchor.Centre, PanelSize - new Vector2(2f * NoticeInset));
        notice.Add(Motion.PopsIn(notice));
        noticeText.Text = SuddenDeath;
        noticeText.Colour = Theme.Yellow;
        (timer.Text, left.Text, right.Text) = (TimeSpan.FromMinutes(matchMinutes).ToString(@"m\:ss", CultureInfo.InvariantCulture), "0", "0");

        var panel = Widgets.Panel("Score Panel", own, clock, enemy, notice).Pinned(Anchor.Top, PanelSize, new(0f, -TopMargin));
        Entity = new Entity("Scoreboard", group).Filling().With(panel);
        Handler = new ScoreboardGUIHandler
        {
            timerText = timer,
            leftScoreText = left,
            rightScoreText = right,
            suddenDeathText = notice,
            _scoreboardCanvasGroup = group,
        };
        Entity.Add(Handler);
    }

    public Entity Entity { get; }

    public ScoreboardGUIHandler Handler { get; }

    /// <summary>A team's score in white on a raised plate of its colour, as the end banners show the scores.</summary>
    static Entity Score(string name, Colour colour, out Label label, Vector2 side)
    {
        var value = Widgets.Value("Value", out label, ScoreSize, ScoreText);
        value.Filling();
        return new Entity(name, new Image { Sprite = Theme.ButtonFace, Colour = colour }, value)
            .Pinned(side, ScoreSize, new(side.X < 0.5f ? Theme.Gap / 2f : -Theme.Gap / 2f, 0f));
    }
}
