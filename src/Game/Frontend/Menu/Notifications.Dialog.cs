namespace Kelmoria.Game;

// The one dialog that every numbered message with a title and a button shares.
public sealed partial class Notifications
{
    public const int NotEnoughCoinsDialog = 1;
    public const int NotEnoughParts = 2;

    /// <summary>The connection or the battle did not come in time.</summary>
    public const int ConnectionLost = 4;

    public const int ServerLost = 5;
    public const int NameDialog = 6;
    public const int AbilityAnimation = 7;
    public const int QuitPrompt = 12;
    public const int NotificationOptIn = 14;
    public const int ItemSlotAnimation = 15;

    const int StoreCoins = 3;
    const int StoreParts = 1;
    const float StoreDelay = 0.5f;
    const string OhNo = "Oh no!";
    const string CloseLabel = "Close";

    public Entity? notificationPopup;
    public Label? notificationTitle, notificationMessage, notificationButtonText, notificationCancelButtonText;
    public Button? notificationButton, quitPromptYesButton, notificationBGCloseButton;
    public Entity? quitPromptYesButtonObject, notificationCloseButtonObject;

    /// <summary>The picture above the dialog's message, and the picture that each numbered message shows there; a message without one shows none.</summary>
    public Image? notificationIcon;
    public Dictionary<int, Sprite> notificationIcons = [];

    /// <summary>Plays the little pop-up animations of the menu.</summary>
    public Animator? _popupAnimator;

    public bool IsDialogShown => notificationPopup is { IsActive: true };

    /// <summary>Tells the player something by its number. A number that means nothing only readies the dialog.</summary>
    public void NotificationSetup(int number)
    {
        PrepareDialog();
        ShowIcon(number);
        switch (number)
        {
            case NotEnoughCoinsDialog:
                ShowDialog("Not enough Coins!", "Buy more from store?", "Go to Store", () => GoToStore(StoreCoins));
                break;
            case NotEnoughParts:
                ShowDialog("Not enough Parts!", "Go to Store to find parts.", "Go to Store", () => GoToStore(StoreParts));
                break;
            case ConnectionLost:
                ShowDialog(OhNo, "Connection lost\nPlease try again.", CloseLabel, CloseNotification, closable: false);
                SaveLoadManager.instance.SaveDisconnectNotification(0);
                break;
            case ServerLost:
                Log.Info("Menu notification 5");
                ShowDialog(OhNo, "The connection to the server was lost", CloseLabel, CloseDisconnectNotification, closable: false);
                break;
            case NameDialog:
                OpenNameDialog();
                break;
            case AbilityAnimation:
                PlayLevelUpAnimation(false);
                break;
            case ItemSlotAnimation:
                PlayLevelUpAnimation(true);
                break;
            case QuitPrompt:
                ShowSecondButton("Yes", App.Quit);
                ShowDialog("Quit game", "Are you sure you want to quit?", "No", CloseNotification, closable: false);
                break;
            case NotificationOptIn:
                ShowSecondButton("No", DisableNotifications);
                notificationBGCloseButton?.Interactable = false;
                ShowDialog("Free gold", "Want to be notified about free gold and rewards?", "Yes", AllowNotifications, closable: false);
                break;
            default:
                if (FloatingTexts.TryGetValue(number, out var message)) ShowFloatingText(message);
                break;
        }
    }

    /// <summary>Hides the dialog.</summary>
    public void CloseNotification()
    {
        notificationPopup?.Active = false;
        isCratePopupOn = false;
    }

    /// <summary>Closes the dialog that said the server was lost, and lets the menu go on.</summary>
    public void CloseDisconnectNotification()
    {
        notificationPopup?.Active = false;
        Menu?.CheckIfAfterBattle();
        Prefs.SetInt(SavedKeys.Battle, 0);
    }

    /// <summary>Closes the dialog and, a moment later, opens the shop.</summary>
    public void GoToStore(int item)
    {
        notificationPopup?.Active = false;
        MainMenuUI.Delay(StoreDelay, () => MainMenuUI.instance?.MasterAnimator(MainMenuUI.ShopPanel));
    }

    public void PlayLevelUpAnimation(bool slot) => _popupAnimator?.SetTrigger(slot ? "ItemSlot" : "Ability");

    public void PlayButtonSound() => AudioManager.Instance?.PlayButtonSound();

    // A new number takes over the dialog from whatever it said before.
    void PrepareDialog()
    {
        notificationButton?.Clicked = PlayButtonSound;
        quitPromptYesButton?.Clicked = PlayButtonSound;
        quitPromptYesButtonObject?.Active = false;
        notificationCloseButtonObject?.Active = true;
        notificationBGCloseButton?.Interactable = true;
    }

    void ShowIcon(int number)
    {
        var shown = notificationIcons.TryGetValue(number, out var sprite);
        notificationIcon?.Sprite = sprite;
        notificationIcon?.Entity.Active = shown;
    }

    void ShowSecondButton(string label, Action action)
    {
        quitPromptYesButtonObject?.Active = true;
        notificationCancelButtonText?.Text = label;
        quitPromptYesButton?.Clicked += action;
    }

    void ShowDialog(string title, string message, string button, Action action, bool closable = true)
    {
        if (!closable) notificationCloseButtonObject?.Active = false;
        notificationTitle?.Text = title;
        notificationMessage?.Text = message;
        notificationButtonText?.Text = button;
        notificationButton?.Clicked += action;
        notificationPopup?.Active = true;
    }
}
