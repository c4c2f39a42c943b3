/*
 * Builds one reusable hidden dialog and leaves its content and button actions open. The
 * constructor keeps the parts that change in properties, and Serve passes them to a Notifications,
 * which from then on holds the title, message, icon and buttons. Only closing is wired here, from
 * the corner button and from the veil.
 */
namespace Kelmoria.Content;

/// <summary>
/// The one dialog that every numbered message shares: a title on its banner, a message, a main button and a second one, a
/// close button in its corner, and a dim behind it that closes it when pressed.
/// </summary>
public sealed class DialogPopup
{
    public const string Name = "Pop-Up";
    public const string CloseName = "Close Pop-Up";

    const float MessageWidth = 720f;
    const float ButtonWidth = 300f;
    const float CornerSize = 96f;
    static readonly Vector2 CornerOffset = new(CornerSize / 3f, CornerSize / 3f);

    /// <summary>What each numbered message is about, at a glance.</summary>
    static readonly (int Number, string Icon)[] Icons =
    [
        (Notifications.NotEnoughCoinsDialog, "coin"),
        (Notifications.NotEnoughParts, "parts"),
        (Notifications.ConnectionLost, "signal-lost"),
        (Notifications.ServerLost, "signal-lost"),
        (Notifications.QuitPrompt, "exit"),
        (Notifications.NotificationOptIn, "bell"),
    ];

    public DialogPopup()
    {
        var icon = Widgets.Icon("bell", Widgets.DialogIconSize);
        var message = Widgets.Message("", MessageWidth);
        // The empty actions of both buttons are only a start: Serve hands the Button components to
        // Notifications.
        var main = Widgets.Button("OK", Theme.Green, () => { }, ButtonWidth);
        var second = Widgets.Button("Cancel", Theme.Blue, () => { }, ButtonWidth);
        Entity = Widgets.Dialog(" ", icon, message, Widgets.Row(second, main));
        Entity.Name = Name;
        var panel = Entity.FindChild("Panel")!;
        var close = MenuWidgets.IconButton(CloseName, "close", Theme.Blue, () => { }, CornerSize)
            .Pinned(Anchor.TopRight, new(CornerSize), CornerOffset);
        close.Add(new LayoutItem { Ignored = true });
        panel.Add(close);
        var veil = new Button { TurnsGrey = false };
        Entity.Add(veil);

        (Title, Message, Icon, Main, Second, Close, Veil) =
            (panel.FindChild("Banner")!.FindBelow<Label>()!, message.Get<Label>(), icon.Get<Image>(), main, second, close, veil);
        Entity.Active = false;
    }

    public Entity Entity { get; }
    public Label Title { get; }
    public Label Message { get; }
    public Image Icon { get; }
    public Entity Main { get; }
    public Entity Second { get; }
    public Entity Close { get; }
    public Button Veil { get; }

    /// <summary>Makes this the dialog that the pop-ups show, with its buttons bound to theirs.</summary>
    public void Serve(Notifications notifications)
    {
        notifications.notificationPopup = Entity;
        (notifications.notificationTitle, notifications.notificationMessage) = (Title, Message);
        notifications.notificationIcon = Icon;
        // ToDictionary throws on a repeated key, so a number may stand in Icons only once, though
        // two numbers may share a sprite, as the two lost-connection messages do. A number not
        // listed has no entry.
        notifications.notificationIcons = Icons.ToDictionary(entry => entry.Number, entry => SpriteLibrary.Get(entry.Icon));
        notifications.notificationButton = Main.Get<Button>();
        notifications.notificationButtonText = Main.FindBelow<Label>();
        // The second button plays two parts: its Button and entity serve as the quit prompt's yes,
        // while its label is handed over as the cancel text.
        notifications.quitPromptYesButton = Second.Get<Button>();
        notifications.quitPromptYesButtonObject = Second;
        notifications.notificationCancelButtonText = Second.FindBelow<Label>();
        notifications.notificationCloseButtonObject = Close;
        notifications.notificationBGCloseButton = Veil;
        notifications.notificationBG = Entity.FindChild("Panel")!.Get<Image>();
        notifications.notificationRim = Entity.FindChild("Banner");
        notifications.notificationActionButtonObject = Main;
        // Call Serve once per dialog: this line adds a handler, so a second call would close twice
        // on one press, whereas the veil's handler is replaced.
        Close.Get<Button>().Clicked += notifications.CloseNotification;
        Veil.Clicked = notifications.CloseNotification;
    }
}
