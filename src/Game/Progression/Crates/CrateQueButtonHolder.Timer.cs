/*
 * Runs the timed side of a crate slot as three routines: Unlock starts the wait, CountDown shows
 * it, and Open ends it. Each first waits on FreshTime and gives up if Answered has no stamp.
 * Unlock saves the ready time and calls LoadCrateSlotState, which starts CountDown, and that puts
 * OpenCrate on the button at zero.
 */
using System.Globalization;

namespace Kelmoria.Game;

public sealed partial class CrateQueButtonHolder
{
    // An unlock counts from a fresh answer of the time server, never from an old or missing one.
    IEnumerator<Wait> Unlock()
    {
        yield return Wait.For(FreshTime());
        // Cleared before the checks, so a failed attempt can be repeated.
        unlocking = false;
        if (Answered() is not { } stamp) yield break;
        // Checked again because the save may have changed during the wait.
        if (!Save.CanOpenCrateFromQue() || Save.LoadCrateQueSlotCrate(_crateSlot) == CrateType.BasicCrate) yield break;
        Save.SaveCrateQueSlotStart(_crateSlot, 1);
        // A rare crate stamped 1000 is ready at 1000 + 14400 = 15400.
        var ready = stamp + UnlockSeconds(_crateType);
        Save.SaveCrateQueSlotReadyTime(_crateSlot, ready.ToString(CultureInfo.InvariantCulture));
        LoadCrateSlotState();
    }

    IEnumerator<Wait> Open()
    {
        yield return Wait.For(FreshTime());
        opening = false;
        if (ReadyTime() is not { } ready || Answered() is not { } stamp || stamp < ready) yield break;
        // Unhooked so that a second press cannot open the same crate again.
        _button?.Clicked = null;
        PlayButtonSound();
        MainMenuUI.instance?.CrateQueOpen(_crateType, _crateSlot, 0);
    }

    IEnumerator<Wait> CountDown()
    {
        if (timerOn) yield break;
        // Set before the wait, so a second call meanwhile stops at the test above.
        timerOn = true;
        var started = Clock.Now;
        yield return Wait.For(FreshTime());
        if (Answered() is not { } stamp || ReadyTime() is not { } ready)
        {
            timerOn = false;
            yield break;
        }

        _buttonObject?.Active = false;
        _timerObject?.Active = true;
        _timerText?.Enabled = true;
        _button?.Clicked = ViewQueSlot;
        while (timerOn)
        {
            yield return Wait.EndOfFrame;
            if (Save.LoadCrateQueSlotCrate(_crateSlot) == CrateType.BasicCrate)
            {
                // Opened at once from the dialog: the slot is empty now and shows nothing of this countdown.
                timerOn = false;
                yield break;
            }

            // Ready at 15400, stamped 15000 and 60 seconds on, 340 remain, shown as "05M 40S".
            // This only decides when OPEN appears; Open asks the server again.
            var remaining = ready - stamp - (long)(Clock.Now - started);
            if (_timerText is { Enabled: true }) _timerText.Text = Countdown(remaining);
            if (remaining > 0) continue;
            timerOn = false;
            _button?.Clicked = OpenCrate;
            _buttonObject?.Active = true;
            _actionText?.Text = "OPEN";
            _timerObject?.Active = false;
        }
    }

    static long? Answered() => TimeManager.instance is { _responseGet: true } time ? time._stamp : null;

    static IEnumerator<Wait> FreshTime()
    {
        if (TimeManager.instance is { } time) yield return Wait.For(time.FreshAnswer());
    }
}
