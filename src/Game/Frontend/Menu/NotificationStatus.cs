namespace Kelmoria.Game;

/// <summary>The dot on a menu button that says something awaits the player there: a tank that can level up, or a free offer in the shop.</summary>
public sealed class NotificationStatus : Component
{
    /// <summary>A tank at this level has no level above it.</summary>
    const int MaxLevel = 15;

    public bool _upgradePanel, _shopPanel, _inventoryPanel;

    /// <summary>The cost of each level, by the level that the tank is at now (row 0 for level 1).</summary>
    public IReadOnlyList<LevelUpPrice>? upgradeCost;

    public Image? badge;

    Image? Badge => badge ??= Entity.Find<Image>();

    /// <summary>Shows the dot when the current tank is unlocked, below the top level, and its next level is paid for.</summary>
    public void CheckUpgradeStatus()
    {
        if (upgradeCost is not { } rows) return;
        var save = SaveLoadManager.instance;
        var tank = save.LoadCurrentTank();
        // The first tank is the player's from the start, even before the roster has written so.
        if (!save.LoadTankUnlockState(tank) && tank != TankTable.Current.Tanks[0]._tankModel)
        {
            Show(false, "Chara locked and Notification should be closed");
            return;
        }

        var level = save.LoadTankLevel(tank);
        if (level >= MaxLevel)
        {
            Show(false, "Character Max Level");
            return;
        }

        var affordable = level - 1 is var row && row >= 0 && row < rows.Count
            && save.LoadSoftCurrency() >= rows[row].levelUpCurrencyCost
            && save.LoadTankExperience(tank) >= rows[row].levelUpExperienceTotalRequirement;
        Show(affordable, affordable ? $"Can level {tank}" : "Chara unlocked but Notification should be closed");
    }

    /// <summary>Shows the dot while one of the shop's free daily offers is still to be taken.</summary>
    public void CheckShopStatus()
    {
        Log.Info("Check Shop Status");
        var save = SaveLoadManager.instance;
        var free = save.LoadFreeCoinsDailyState() || save.LoadFreePartDailyState() || save.LoadFreeCrateDailyState();
        var shown = free && Prefs.GetInt(SavedKeys.TutorialPhase) == 0;
        Show(shown, shown ? "Free daily offers, Notification should be opened" : "No free daily offers, Notification should be closed");
    }

    public void CheckInventoryStatus() { }

    /// <summary>Checks again whenever the menu's wallet changes.</summary>
    public void Check()
    {
        if (_upgradePanel) CheckUpgradeStatus();
        if (_shopPanel) CheckShopStatus();
    }

    protected override void OnEnable() => Check();

    void Show(bool shown, string why)
    {
        Log.Info(why);
        Badge?.Enabled = shown;
    }
}
