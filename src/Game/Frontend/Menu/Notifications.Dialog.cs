namespace Kelmoria.Game;

// The one dialog that every numbered message with a title and a button shares.
public sealed partial class Notifications
{
    /// <summary>The connection or the battle did not come in time.</summary>
    public const int ConnectionLost = 4;

    const string ConnectionLostTitle = "Oh no!";
    const string ConnectionLostMessage = "Connection lost\nPlease try again.";
    const string CloseLabel = "Close";

    public Entity? notificationPopup;
    public Label? notificationTitle, notificationMessage, notificationButtonText, notificationCancelButtonText;
    public Button? notificationButton, quitPromptYesButton, notificationBGCloseButton;
    public Entity? quitPromptYesButtonObject, notificationCloseButtonObject;

    /// <summary>Hides the dialog.</summary>
    public void CloseNotification()
    {
        notificationPopup?.Active = false;
        isCratePopupOn = false;
    }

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

    void ShowConnectionLost()
    {
        ShowDialog(ConnectionLostTitle, ConnectionLostMessage, CloseLabel, CloseNotification);
        notificationCloseButtonObject?.Active = false;
        SaveLoadManager.instance.SaveDisconnectNotification(0);
    }

    void ShowDialog(string title, string message, string button, Action action)
    {
        notificationTitle?.Text = title;
        notificationMessage?.Text = message;
        notificationButtonText?.Text = button;
        notificationButton?.Clicked += action;
        notificationPopup?.Active = true;
    }
}
