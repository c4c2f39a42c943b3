using System.Globalization;

namespace Kelmoria.Game;

/// <summary>Shows the scene timer's clocks on the makers' panel: this scene, the whole session, and the last wait for a match.</summary>
public sealed class SceneTimerReadout : Component
{
    public Label? timesText;

    protected override void OnFrame()
    {
        if (timesText is null || SceneTimer.instance is not { } timer) return;
        timesText.Text = string.Format(
            CultureInfo.InvariantCulture, "SCENE {0:F1} s   SESSION {1:F1} s   LAST JOIN {2:F2} s",
            timer.GetCurSceneTime(), timer.playSessionTime, MathF.Round(timer.lastMatchJoinTimer, 2));
    }
}
