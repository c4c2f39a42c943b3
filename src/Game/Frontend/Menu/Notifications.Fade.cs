/*
 * Fades the dialog's background and message in, holds them, fades them out, and separately flashes
 * the unlock animation. FadeNotification starts the Fade coroutine, which passes each alpha to
 * SetFade and ends by hiding the popup. It never activates the popup, so that must be showing
 * beforehand.
 */
namespace Kelmoria.Game;

// The dialog shown as a passing message: it fades in, stays a moment, and fades out again.
public sealed partial class Notifications
{
    const float FadeStep = 0.1f;
    const float FadeHold = 0.75f;
    const float UnlockSeconds = 2f;

    public Image? notificationBG;
    public Entity? notificationRim, notificationActionButtonObject, _unlockAnimation;

    public void FadeNotification() => Start(Fade());

    /// <summary>Shows the unlock animation for a moment.</summary>
    public void UnlockLock()
    {
        if (_unlockAnimation is not { } unlock) return;
        unlock.Active = true;
        After(UnlockSeconds, () => unlock.Active = false);
    }

    IEnumerator<Wait> Fade()
    {
        foreach (var part in new[] { notificationRim, notificationCloseButtonObject, notificationActionButtonObject }) part?.Active = false;
        var alpha = 0f;
        while (alpha < 1f)
        {
            yield return Wait.EndOfFrame;
            // One step per frame, so ten steps of 0.1 take longer at a lower frame rate.
            SetFade(alpha);
            alpha += FadeStep;
        }

        // The loop's last drawn alpha is about 0.9, so full opacity is set here.
        SetFade(1f);
        yield return Wait.Seconds(FadeHold);
        while (alpha > 0f)
        {
            yield return Wait.EndOfFrame;
            SetFade(alpha);
            alpha -= FadeStep;
        }

        notificationPopup?.Active = false;
        // ShowDialog sets no alpha, so the next dialog would stay transparent without this.
        SetFade(1f);
        foreach (var part in new[] { notificationRim, notificationCloseButtonObject, notificationActionButtonObject }) part?.Active = true;
    }

    void SetFade(float alpha)
    {
        notificationBG?.Alpha = alpha;
        notificationMessage?.Alpha = alpha;
    }
}
