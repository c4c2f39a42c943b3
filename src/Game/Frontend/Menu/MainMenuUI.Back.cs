namespace Kelmoria.Game;

// Where the tank-inspection panel's back button leads: to the menu, or back to the tank selection it was opened from.
public sealed partial class MainMenuUI
{
    public Button? upgradeBackButton;
    public TankCardUpdater? _tankCardUpdater;
    public AbilitiesList? _abilitiesList;

    public void SetUpgradeBackButton(bool fromMenu) =>
        upgradeBackButton?.Clicked = fromMenu ? UpgradeBackButtonToMenu : UpgradeBackButtonToSelection;

    public void UpgradeBackButtonToMenu()
    {
        MasterAnimator(MenuPanel);
        AvatarSelectionManager.instance?.ChangeToValidAvatar();
    }

    public void UpgradeBackButtonToSelection()
    {
        MasterAnimator(TankSelectPanel);
        AvatarSelectionManager.instance?.ChangeToValidAvatar();
        _tankCardUpdater?.UpdateTankCards();
    }
}
