using System.Globalization;

namespace Kelmoria.Game;

// While the local tank is a wreck: the notice over the arena, counting down the seconds to the next tank.
public sealed partial class UIController
{
    public const string DestroyedText = "DESTROYED!";
    public const string BackInText = "Back in ";

    /// <summary>Shown from the local tank's death until its next tank arrives.</summary>
    public Entity? _deadView;

    public Label? _respawnCountdownText;

    Routine? deadCountdown;

    public void ShowDeadView(float seconds)
    {
        deadCountdown?.Stop();
        _deadView?.Active = true;
        deadCountdown = Start(CountDown(seconds));
    }

    public void HideDeadView()
    {
        deadCountdown?.Stop();
        _deadView?.Active = false;
    }

    IEnumerator<Wait> CountDown(float seconds)
    {
        float endsAt = Clock.Now + seconds;
        while (m_localPlayerIsDead && GamemodeController.instance is not { matchEnded: true })
        {
            int left = Math.Max((int)MathF.Ceiling(endsAt - Clock.Now), 0);
            _respawnCountdownText?.Text = BackInText + left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        _deadView?.Active = false;
    }
}
