using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// Where the store's rewarded ads play: a full-screen clip that counts down its seconds, pays once it has run to its
/// end, and may be closed before then for nothing.
/// </summary>
public sealed class StoreAdStage : Component, IAdStage
{
    public float clipSeconds = 5f;

    /// <summary>The clip, shown while it plays.</summary>
    public Entity? clip;

    public Label? secondsLeftText;
    Action? closing;

    protected override void OnCreate()
    {
        clip?.Active = false;
        World.Current.Provide<IAdStage>(this);
    }

    public void Play(Action watched, Action closed)
    {
        StopRoutines();
        closing = closed;
        clip?.Active = true;
        Start(Run(watched));
    }

    /// <summary>The clip's close button: before the end it goes without paying.</summary>
    public void CloseEarly()
    {
        StopRoutines();
        Close();
    }

    // The back key closes the clip as its own button does.
    protected override void OnFrame()
    {
        if (clip is { IsActive: true } && Input.WentDown(Key.Escape)) CloseEarly();
    }

    IEnumerator<Wait> Run(Action watched)
    {
        for (var left = clipSeconds; left > 0f; left -= Clock.Delta)
        {
            secondsLeftText?.Text = Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }

        watched();
        Close();
    }

    void Close()
    {
        clip?.Active = false;
        var closed = closing;
        closing = null;
        closed?.Invoke();
    }
}
