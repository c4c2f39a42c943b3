namespace Kelmoria.Game;

// What the menu hands out by itself: the crate of a won battle and the reward of ten battles in a day.
public sealed partial class MainMenuUI
{
    const int CrateRolls = 10000;
    const int LastCommonRoll = 9889;
    const int LastRareRoll = 9989;

    /// <summary>Puts the crate of a won battle into the first free slot: common mostly, rare in a hundred, epic in a thousand.</summary>
    public void GetCrateToQue()
    {
        var slot = Save.GetFirstFreeSlot();
        var roll = Rng.Range(0, CrateRolls);
        var crate = roll <= LastCommonRoll ? CrateType.CommonCrate : roll <= LastRareRoll ? CrateType.RareCrate : CrateType.EpicCrate;
        if (slot == 0) return;
        Save.SaveCrateQueSlotCrate(slot, crate);
        SetupCrateQue();
    }

    /// <summary>Claims the ten-battle reward, once a day: a free basic crate.</summary>
    public void DailyBattleButton()
    {
        if (Save.LoadDailyBattles() < DailyBattlesForReward)
        {
            PlayButtonSound();
            return;
        }

        if (Save.LoadDailyBattlesRewardState())
        {
            PlayButtonSoundNegative();
            return;
        }

        Save.SaveDailyBattlesRewardState(1);
        PlayButtonSoundPositive();
        ShopLootbox(CrateType.BasicCrate);
        Show(_dailyBattlesText, "Claimed");
    }

    public void DailyBattlesRewardButton()
    {
        if (Save.LoadDailyBattlesRewardState() || Save.LoadDailyBattles() < DailyBattlesForReward) return;
        ShopLootbox(CrateType.BasicCrate);
        Save.SaveDailyBattlesRewardState(1);
    }

    /// <summary>Developer button: some experience for the first tank, and some coins.</summary>
    public void DebugResources()
    {
        const int Experience = 95;
        const int Coins = 45;
        Save.SaveTankExperience(TankModel.Vudad, Experience);
        Save.SaveSoftCurrency(Coins);
        UpdatePlayerStatsOnUI();
    }

    public void SkipResultsButton() => _battleButtonObject?.Active = true;

    public void SetInteractionButtonActive(bool active) { }

    public void CharacterUnlockButtonSetup() { }

    public void PlayOpenPanelSound() { }

    public void PlayClosePanelSound() { }

    public void OnApplicationMovedToBackground() { }

    public void OnApplicationReturnedFromBackground() { }

    // The crate of a won battle goes into the queue before the wallet is shown; the win is forgotten either way.
    void QueueWonCrate()
    {
        if (Save.LoadPreviousMatchState() && Save.GetFirstFreeSlot() != 0) GetCrateToQue();
        else SetupCrateQue();
    }
}
