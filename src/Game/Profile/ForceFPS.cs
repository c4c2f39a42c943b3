/*
 * Sets the application-wide frame rate target on the component's first frame; ResetTargetFramerate
 * puts the default back.
 */
namespace Kelmoria.Game;

/// <summary>Pins the frame rate.</summary>
public sealed class ForceFPS : Component
{
    /// <summary>
    /// PlayerInfo applies this too when enabled, so a change reaches both.
    /// </summary>
    public const int FrameRate = 60;

    public void SetTargetFramerateTo() => App.TargetFrameRate = FrameRate;

    public void ResetTargetFramerate() => App.TargetFrameRate = App.DefaultFrameRate;

    protected override void OnFirstFrame() => SetTargetFramerateTo();
}
