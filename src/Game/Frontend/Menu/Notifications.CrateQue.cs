/*
 * Runs the dialog of a crate waiting in the queue. CrateQueNotificationSetup fills it for one
 * slot, then either CrateQueStandardPrice shows the fixed wait and full price, or, once the
 * crate's timer has started, LivePrice recounts both every second. Both paths set the button
 * through OpensFor, and a press goes through OpenCrateFromQue to the menu. isCratePopupOn keeps
 * the LivePrice loop alive, and clearing it ends the loop.
 */
using System.Globalization;

namespace Kelmoria.Game;

public sealed partial class Notifications
{
    const int EmptySlotNotice = 17;

    public Entity? crateQuePopup, crateQueTimerObject;
    public Label? crateQueTitleText, crateQueWaitTimeText, crateQueButtonText, crateQueButtonPriceText;
    public Animator? crateQueTimerAnimation;
    public Button? crateQueButton;
    public Entity?[] crateInfoObjects = new Entity?[3];
    public bool isCratePopupOn;

    /// <summary>The dialog of a queued crate: how long it still takes, and what opening it now would cost.</summary>
    public void CrateQueNotificationSetup(int slot)
    {
        var save = SaveLoadManager.instance;
        var crate = save.LoadCrateQueSlotCrate(slot);
        // BasicCrate in a slot is read as an empty slot, so the dialog gives way to a notice.
        if (crate == CrateType.BasicCrate)
        {
            NotificationSetup(EmptySlotNotice);
            return;
        }

        var started = save.LoadCrateQueSlotStart(slot);
        foreach (var info in crateInfoObjects) info?.Active = false;
        notificationBGCloseButton?.Interactable = true;
        var (title, panel) = crate switch
        {
            CrateType.CommonCrate => ("Common Crate", 0),
            CrateType.RareCrate => ("Rare Crate", 1),
            _ => ("Epic Crate", 2),
        };
        var price = CrateQueButtonHolder.OpenNowBasePrice(crate);
        crateQueTitleText?.Text = title;
        crateQueButtonText?.Text = "Open Now!";
        crateInfoObjects[panel]?.Active = true;
        // Gives the button the full price at once. LivePrice lowers it only after the time
        // response, and leaves it standing if it has to stop early.
        OpensFor(crate, slot, price);
        if (started) Start(LivePrice(crate, slot, price));
        else CrateQueStandardPrice(crate, slot, price);
        crateQuePopup?.Active = true;
    }

    public void CrateQueStandardPrice(CrateType crate, int slot, int price)
    {
        crateQueTimerAnimation?.Enabled = false;
        var wait = TimeSpan.FromSeconds(CrateQueButtonHolder.UnlockSeconds(crate));
        // TotalHours keeps waits of a day or more whole: 90000 seconds shows as 25H 00M, where
        // Hours alone would give 01H.
        crateQueWaitTimeText?.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}H {1:00}M", (int)wait.TotalHours, wait.Minutes);
        crateQueButtonPriceText?.Text = price.ToString(CultureInfo.InvariantCulture);
        OpensFor(crate, slot, price);
    }

    public void OpenCrateFromQue(CrateType crate, int slot, int price)
    {
        PlayButtonSound();
        MainMenuUI.instance?.CrateQueOpen(crate, slot, price);
        crateQuePopup?.Active = false;
        isCratePopupOn = false;
    }

    /// <summary>The share of the full price that the time still to wait is worth, rounded up.</summary>
    public static int OpenNowPrice(int fullPrice, long wait, long remaining) =>
        wait <= 0 ? 0 : (int)Math.Ceiling(fullPrice - (wait - remaining) / (double)wait * fullPrice);

    /// <summary>
    /// Assigning Clicked replaces the previous handler, so one press opens the crate once, at the
    /// latest price set.
    /// </summary>
    void OpensFor(CrateType crate, int slot, int price)
    {
        crateQueButton?.Clicked = () => OpenCrateFromQue(crate, slot, price);
    }

    IEnumerator<Wait> LivePrice(CrateType crate, int slot, int fullPrice)
    {
        isCratePopupOn = true;
        // Taken before the request, so the seconds spent waiting for the response also count as
        // elapsed. With end 1000, stamp 940 and 15 seconds gone, 45 remain.
        var mark = Clock.Now;
        if (TimeManager.instance is not { } time) yield break;
        time.UpdateNetTime();
        yield return Wait.Until(() => time._responseGet || !isCratePopupOn);
        var stamp = time._stamp;
        if (!long.TryParse(SaveLoadManager.instance.LoadCrateQueSlotReadyTime(slot), NumberStyles.Integer, CultureInfo.InvariantCulture, out var end)) yield break;
        var wait = CrateQueButtonHolder.UnlockSeconds(crate);
        crateQueTimerObject?.Active = true;
        crateQueTimerAnimation?.Enabled = true;
        while (isCratePopupOn)
        {
            var remaining = end - stamp - (long)(Clock.Now - mark);
            if (crateQueWaitTimeText is { Enabled: true })
            {
                crateQueWaitTimeText.Text = CrateQueButtonHolder.Countdown(remaining);
                if (remaining <= 0)
                {
                    crateQueTimerObject?.Active = false;
                    crateQueWaitTimeText.Text = "OPEN";
                }
            }

            // With a full price of 30, a wait of 3600 and 900 seconds remaining, 30 - 22.5 = 7.5
            // rounds up to 8. Past the end the result can turn negative, hence the floor at 0.
            var price = Math.Max(0, OpenNowPrice(fullPrice, wait, remaining));
            crateQueButtonPriceText?.Text = price <= 0 ? "OPEN" : price.ToString(CultureInfo.InvariantCulture);
            OpensFor(crate, slot, price);
            yield return Wait.Seconds(1f);
            // Notices a dialog closed without opening the crate. It comes after the one-second
            // wait, by which time the setup has made the popup active.
            if (crateQuePopup is not { Active: true }) isCratePopupOn = false;
        }
    }
}
