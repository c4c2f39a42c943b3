namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    const int NotEnoughResources = 3;

    public CrateQueButtonHolder[] crateQueSlots = [];

    /// <summary>Shows every crate slot as it is saved now.</summary>
    public void SetupCrateQue()
    {
        foreach (var slot in crateQueSlots) slot.LoadCrateSlotState();
        _interactionBlocker?.Active = false;
    }

    /// <summary>What a crate costs in gems in the store; the basic crate is free.</summary>
    public static int CratePrice(CrateType crate) =>
        crate switch { CrateType.CommonCrate => 15, CrateType.RareCrate => 75, CrateType.EpicCrate => 230, _ => 0 };

    /// <summary>Buys a crate with gems and opens it at once.</summary>
    public void ShopLootbox(CrateType crate)
    {
        LockShopButtons();
        _interactionBlocker?.Active = true;
        if (!Spend(CratePrice(crate))) return;
        RewardChestManager.instance?.ShopLootboxOpened(crate);
        AnalyticsManager.instance?.LogCrateBought(crate.ToString());
    }

    public void GetBasicCrate() => ShopLootbox(CrateType.BasicCrate);

    /// <summary>Opens a queued crate for the price asked, once: a second press finds the slot empty.</summary>
    public void CrateQueOpen(CrateType chest, int slot, int price)
    {
        var save = SaveLoadManager.instance;
        if (save.LoadCrateQueSlotCrate(slot) != chest || chest == CrateType.BasicCrate) return;
        LockShopButtons();
        _interactionBlocker?.Active = true;
        if (!Spend(price)) return;

        // The slot is emptied in the frame that rolls its crate, so that the two are stored together.
        save.SaveCrateQueSlotCrate(slot, CrateType.BasicCrate);
        save.SaveCrateQueSlotStart(slot, 0);
        save.SaveCrateQueSlotReadyTime(slot, SaveLoadManager.NoReadyTime);
        SetupCrateQue();
        RewardChestManager.instance?.ShopLootboxOpened(chest);
    }

    bool Spend(int gems)
    {
        if (gems <= 0) return true;
        var save = SaveLoadManager.instance;
        if (save.LoadHardCurrency() < gems)
        {
            Notifications.instance?.NotificationSetup(NotEnoughResources);
            Log.Info("Not enough gems");
            OpenShopButtons();
            _interactionBlocker?.Active = false;
            return false;
        }

        save.SaveHardCurrency(-gems);
        UpdatePlayerStatsOnUI();
        return true;
    }
}
