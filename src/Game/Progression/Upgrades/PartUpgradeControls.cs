namespace Kelmoria.Game;

/// <summary>The controls of one tank part on the tank panel, and what raising that part costs now.</summary>
public sealed class PartUpgradeControls
{
    public required Part part;

    public Button? upgradeButton;
    public Image? upgradeButtonImage, upgradeButtonLip;
    public Entity? upgradeButtonObject, upgradeStateImage, upgradeMaxObject, unlockedObject, rankObject, lockObject;
    public Label? upgradePartCostText, upgradeCostText;
    public Entity? upgradePartCostImage, upgradeCostImage;

    /// <summary>What the button does: upgrade, or unlock.</summary>
    public Label? upgradeText;

    public Label? levelText;

    /// <summary>What the next level of the part adds.</summary>
    public Label? nextText;

    public int partLevel;
    public int upgradeCost, upgradePartCost;

    /// <summary>Hides every object that the refresh shows only when it applies.</summary>
    public void HideAll()
    {
        foreach (var entity in (ReadOnlySpan<Entity?>)[upgradeMaxObject, upgradeButtonObject, unlockedObject, rankObject, lockObject, upgradeStateImage])
            entity?.Active = false;
    }
}
