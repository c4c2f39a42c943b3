namespace Kelmoria.Game;

/// <summary>The back key (Escape): it puts away whatever lies on top, and on the battle panel asks whether to quit.</summary>
public sealed class BackButtonHandler : Component
{
    public Animator? masterAnimator;
    public Entity? popUpMessageObject, nameChangePanelObject, nameChangeCloseButton, lootBoxObject;
    public Button? lootboxNextRewardButton;

    /// <summary>Puts the tank-inspection panel away; by default its own upgrade system does, or else the menu is brought back.</summary>
    public Action? closeHeroPanel;

    /// <summary>The tank screens, which the key takes one screen back while they are open.</summary>
    public TankPanels? tankPanels;

    /// <summary>The dialog of a queued crate, and what puts it away.</summary>
    public Entity? crateQueueDialog;
    public Action? closeCrateQueueDialog;

    /// <summary>While it is up the menu is still moving, and the key waits like every other press.</summary>
    public Entity? interactionBlocker;

    public void HandleBackButton()
    {
        var menu = MainMenuUI.instance;
        if (lootBoxObject is { IsActive: true })
            lootboxNextRewardButton?.Click();
        else if (popUpMessageObject is { IsActive: true })
            Notifications.instance?.CloseNotification();
        else if (crateQueueDialog is { IsActive: true })
            closeCrateQueueDialog?.Invoke();
        else if (nameChangePanelObject is { IsActive: true })
        {
            // The first name cannot be skipped: its dialog has no way to close.
            if (nameChangeCloseButton is { IsActive: true }) Notifications.instance?.CloseNameNotification();
        }
        else if (tankPanels is { IsOpen: true })
            tankPanels.Back();
        else if (Is(MainMenuUI.MenuPanel))
        {
            Log.Info("Back button: Show quit pop up!");
            Notifications.instance?.NotificationSetup(Notifications.QuitPrompt);
        }
        else if (Is(MainMenuUI.SettingsPanel))
            SettingsMenu.instance?.CallMainMenuAnimator(MainMenuUI.MenuPanel);
        else if (Is(MainMenuUI.HeroScreen) && closeHeroPanel is { } close)
            close();
        else if (Is(MainMenuUI.HeroScreen) && UpgradeSystem.instance is { } upgrades)
            upgrades.CloseHeroPanel();
        else
            menu?.MasterAnimator(MainMenuUI.MenuPanel);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && interactionBlocker is not { IsActive: true }) HandleBackButton();
    }

    bool Is(string flag) => masterAnimator?.GetBool(flag) ?? false;
}
