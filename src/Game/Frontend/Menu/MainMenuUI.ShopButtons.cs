namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    /// <summary>Every purchase button of the store, held still while a purchase runs.</summary>
    public List<Button> shopButtons = [];

    public void LockShopButtons() => SetShopButtons(false);

    public void OpenShopButtons() => SetShopButtons(true);

    public void UnlockButtons() => OpenShopButtons();

    void SetShopButtons(bool interactable)
    {
        foreach (var button in shopButtons) button.Interactable = interactable;
    }
}
