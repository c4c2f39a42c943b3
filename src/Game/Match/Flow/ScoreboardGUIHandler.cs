using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// The score panel of a battle: both scores, and the match clock, which runs from the server's time, warns at thirty
/// seconds, holds at zero through sudden death and then asks for the end of the match.
/// </summary>
public sealed partial class ScoreboardGUIHandler : Component
{
    const float FadeSeconds = 1f;

    public Label? timerText;
    public Label? leftScoreText, rightScoreText;
    public Entity? suddenDeathText;
    public float timeLeft;
    public float timePassedFromStart;
    public Canvas? _scoreboardCanvas;
    public CanvasGroup? _scoreboardCanvasGroup;
    public Animator? _mobaCanvasAnimator;
    public bool _firstTimeInMatch;
    public Entity? audioGo;

    public static ScoreboardGUIHandler? instance => Singleton<ScoreboardGUIHandler>.Value;

    /// <summary>Own team's score on the left, the other team's on the right.</summary>
    public void UpdateScoreBoard()
    {
        Log.Info("-----Updating scoreboard!------");
        if (GamemodeController.instance is not { } match) return;
        leftScoreText?.Text = match.GetTeamScore(ownTeam: true).ToString(CultureInfo.InvariantCulture);
        rightScoreText?.Text = match.GetTeamScore(ownTeam: false).ToString(CultureInfo.InvariantCulture);
    }

    public void SetScoreboardVisivility(bool visible) => Start(TweenScoreboardAlpha(visible));

    protected override void OnEnable()
    {
        if (!Singleton<ScoreboardGUIHandler>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        _mobaCanvasAnimator ??= Entity.Find<Animator>();
        _firstTimeInMatch = !Prefs.Has(MobaFirstMatch) || Prefs.GetInt(MobaFirstMatch) == 1;
        suddenDeathText?.Active = false;
        _scoreboardCanvas?.Enabled = true;
        _scoreboardCanvasGroup?.Alpha = 0f;
    }

    const string MobaFirstMatch = "MobaFirstMatch";

    IEnumerator<Wait> TweenScoreboardAlpha(bool on)
    {
        float startedAt = Clock.Now;
        while (Clock.Now - startedAt < FadeSeconds)
        {
            float elapsed = Clock.Now - startedAt;
            _scoreboardCanvasGroup?.Alpha = on ? elapsed : 1f - elapsed;
            yield return Wait.Frame;
        }
        _scoreboardCanvasGroup?.Alpha = on ? 1f : 0f;
    }
}
