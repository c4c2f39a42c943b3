namespace Kelmoria.Game;

/// <summary>The menu's pop-ups: dialogs and short texts shown by number, the dialog that asks for the player's name, and the crate-queue dialog.</summary>
public sealed partial class Notifications : Component
{
    /// <summary>The saved "Battle" of a player who left the menu for a battle.</summary>
    const int InBattle = 2;

    const int TutorialPhaseWithoutPopUps = 2;

    /// <summary>Set once the player has been asked whether to be notified, so that the question comes only once.</summary>
    public const string OptInOffered = "NotificationOptInOffered";

    MainMenuUI? _mainMenuUI;

    /// <summary>The first controller of the scene, for as long as it lasts.</summary>
    public static Notifications? instance => Singleton<Notifications>.Value;

    MainMenuUI? Menu => _mainMenuUI.OrNull() ?? MainMenuUI.instance;

    /// <summary>Asks the player to allow notifications: allowing schedules the daily reward's reminder.</summary>
    public void AllowNotifications()
    {
        NotificationManager.instance?.AllowNotificationsOnIOS(true);
        CloseNotification();
        Start(ScheduleOnceAsked());
    }

    public void DisableNotifications()
    {
        NotificationManager.instance?.AllowNotificationsOnIOS(false);
        CloseNotification();
    }

    protected override void OnCreate()
    {
        Singleton<Notifications>.Claim(this);
        nameChangePopup.Active = false;
    }

    protected override void OnFirstFrame()
    {
        _mainMenuUI = MainMenuUI.instance;
        nameChangePopupCloseButton.Active = false;
        if (Prefs.GetInt(SavedKeys.Battle) != InBattle) notificationPopup?.Active = false;
        if (Prefs.GetInt(SavedKeys.TutorialPhase) >= TutorialPhaseWithoutPopUps) notificationPopup?.Active = false;
        else if (Prefs.Has(SavedKeys.MyName)) nameChangePopup.Active = false;
        else NotificationSetup(NameDialog);
        if (SaveLoadManager.instance.LoadDisconnectNotification()) NotificationSetup(ConnectionLost);
    }

    /// <summary>Once a new player has given a name and has nothing else to read, asks once whether to be notified.</summary>
    void OfferNotifications()
    {
        if (nameChangePopup.IsActive || IsDialogShown || NotificationManager.instance is not { } manager || manager.PermissionAsked()) return;
        if (SavedKeys.FirstTime(OptInOffered)) NotificationSetup(NotificationOptIn);
    }

    IEnumerator<Wait> ScheduleOnceAsked()
    {
        while (NotificationManager.instance is { } manager && !manager.PermissionAsked()) yield return Wait.Frame;
        NotificationManager.instance?.ScheduleNotification(NotificationManager.dailyRewardID, NotificationManager.dailyProfile);
    }
}
