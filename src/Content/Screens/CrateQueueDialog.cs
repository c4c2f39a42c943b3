/*
 * Builds the dialog and hands its changing parts to Notifications: the title, the wait time, the
 * price and the crate pictures. They start empty or hidden here, and the open button starts with
 * an action that does nothing. The close button and the Closes action share one Close method, so
 * both leave Notifications in the same state.
 */
namespace Kelmoria.Content;

/// <summary>
/// The dialog of a queued crate: its name on the banner, the crate itself, how long it still has to wait, and "Open Now!" with
/// its gem price, which shrinks as the wait runs down.
/// </summary>
public sealed class CrateQueueDialog
{
    public const string Name = "Crate Queue";
    public const string OpenNow = "Open Now";
    public const string CloseName = "Close Crate Queue";

    const float CrateIcon = 260f;
    const float PriceIcon = 60f;
    static readonly Vector2 PanelSize = new(760f, 700f);
    static readonly Vector2 WaitSize = new(420f, 76f);
    /// <summary>
    /// Index 0 is the common crate here, one lower than in the sprites of CrateSlots, where 0 is
    /// the empty slot.
    /// </summary>
    static readonly string[] Crates = ["crate-common", "crate-rare", "crate-epic"];

    public CrateQueueDialog(Notifications notifications)
    {
        var title = new Entity("Banner", new Image { Sprite = Theme.Ribbon },
                new Entity("Title", notifications.crateQueTitleText = Widgets.Text("", Theme.TitleText)).Filling(new Edges(80f, 8f, 80f, 8f)))
            .Pinned(Anchor.Top, new(560f, 110f), new(0f, 50f));
        // ToArray builds the pictures once. Left as a lazy query, each enumeration would make new
        // entities, and those in Notifications would not be those in the panel.
        var infos = Crates.Select((icon, i) =>
        {
            var info = Widgets.Icon(icon, CrateIcon).Pinned(Anchor.Top, new(CrateIcon), new(0f, -90f));
            info.Name = $"Crate Info {i}";
            info.Add(Motion.PopsIn(info));
            info.Active = false;
            return info;
        }).ToArray();
        notifications.crateInfoObjects = infos;

        var clock = Widgets.Icon("clock", PriceIcon).Pinned(Anchor.Left, new(PriceIcon), new(10f, 0f));
        var timer = new Entity("Timer Icon", clock).Pinned(Anchor.Left, new(PriceIcon), Vector2.Zero);
        notifications.crateQueTimerObject = timer;
        // Only the clock picture spins; its parent is the timer object, so hiding that hides the
        // clock too.
        notifications.crateQueTimerAnimation = clock.Add(Motion.Spins(clock, 4f));
        var wait = Widgets.Inset("Wait", timer,
                Widgets.Value("Wait Time", out var waitText, Vector2.Zero, Theme.ButtonText).Filling(new Edges(PriceIcon + 10f, 0f, 10f, 0f)))
            .Pinned(Anchor.Centre, WaitSize, new(0f, -40f));
        notifications.crateQueWaitTimeText = waitText;

        var open = Widgets.Button("Open Now!", Theme.Green, () => { }, 460f);
        open.Name = OpenNow;
        notifications.crateQueButton = open.Get<Engine.Button>();
        var label = open.FindChild("Label")!;
        notifications.crateQueButtonText = label.Get<Label>();
        // The right inset of 170 keeps the label clear of the price, which is 110 wide and stands
        // 60 in from the right edge: 60 + 110 = 170.
        label.Filling(new Edges(28f, 0f, 170f, 6f));
        var price = Widgets.Value("Price", out var priceText, new(110f, 70f), Theme.ButtonText)
            .Pinned(Anchor.Right, new(110f, 70f), new(-60f, 6f));
        notifications.crateQueButtonPriceText = priceText;
        open.FindChild("Face")!.With(price, Widgets.Icon("gem", PriceIcon).Pinned(Anchor.Right, new(PriceIcon), new(-10f, 6f)));
        open.Pinned(Anchor.Bottom, new(460f, Theme.ButtonHeight), new(0f, 50f));

        var popup = new Entity(Name);
        var close = MenuWidgets.IconButton(CloseName, "close", Theme.Blue, () => Close(notifications), 96f)
            .Pinned(Anchor.TopRight, new(96f), new(30f, 30f));
        var box = Widgets.Panel("Panel", [.. infos, wait, open, title, close]).Pinned(Anchor.Centre, PanelSize);
        box.Add(Motion.PopsIn(box));
        popup.With(new Image { Colour = Theme.Veil, CatchesPointer = true }, box).Filling();
        popup.Active = false;
        notifications.crateQuePopup = popup;
        Entity = popup;
        Closes = () => Close(notifications);
    }

    public Entity Entity { get; }

    /// <summary>Puts the dialog away, as its close button does.</summary>
    public Action Closes { get; }

    /// <summary>
    /// Without a popup the assignment is skipped, but the sound still plays and the flag is still
    /// cleared. The flag must be cleared along with hiding the popup, or Notifications would go on
    /// holding that a crate popup is open.
    /// </summary>
    static void Close(Notifications notifications)
    {
        notifications.PlayButtonSound();
        notifications.crateQuePopup?.Active = false;
        notifications.isCratePopupOn = false;
    }
}
