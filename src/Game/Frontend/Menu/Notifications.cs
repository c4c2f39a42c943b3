namespace Kelmoria.Game;

/// <summary>The menu's pop-ups: dialogs and short texts shown by number, and the dialog that asks for the player's name.</summary>
public sealed partial class Notifications : Component
{
    /// <summary>Where the menu's tutorial stands once the player has a name.</summary>
    const int TutorialPhaseNamed = 6;

    /// <summary>The saved "Battle" of a player who left the menu for a battle.</summary>
    const int InBattle = 2;

    public required Entity nameChangePopup;
    public required Entity nameChangePopupCloseButton;

    MainMenuUI? _mainMenuUI;

    /// <summary>The first controller of the scene, for as long as it lasts.</summary>
    public static Notifications? instance => Singleton<Notifications>.Value;

    /// <summary>Closes the name dialog once a name has been confirmed, and lets the menu go on.</summary>
    public void CloseNameNotification()
    {
        nameChangePopup.Active = false;
        nameChangePopupCloseButton.Active = false;
        Prefs.SetInt(SavedKeys.MenuTutorialPhase, TutorialPhaseNamed);
        (_mainMenuUI.OrNull() ?? MainMenuUI.instance)?.CheckIfAfterBattle();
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
        if (SaveLoadManager.instance.LoadDisconnectNotification()) NotificationSetup(ConnectionLost);
    }
}
