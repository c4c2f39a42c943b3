namespace Kelmoria.Game;

// Part upgrades and part unlocks.
public sealed partial class UpgradeSystem
{
    const float UnlockSettle = 0.1f;
    const float UnlockedTankShown = 2.5f;
    const float UnlockedPartShown = 1.5f;

    public void UpgradeTurret() => UpgradePart(Part.Turret);

    public void UpgradeHull() => UpgradePart(Part.Hull);

    public void UpgradeTrack() => UpgradePart(Part.Track);

    Action UpgradeAction(Part part) => part switch
    {
        Part.Hull => UpgradeHull,
        Part.Track => UpgradeTrack,
        _ => UpgradeTurret,
    };

    /// <summary>Raises a part a level for coins and parts of its kind, up to the top part level.</summary>
    void UpgradePart(Part part)
    {
        var word = part.ToString().ToUpperInvariant();
        Log.Info($"UPGRADE {word} CALLED");
        if (_UpgradeInProgress) return;
        LockButtons(true);

        var (save, controls) = (Save, Controls(part));
        var level = save.LoadPartLevel(tankModel, part);
        if (save.LoadSoftCurrency() < controls.upgradeCost || save.LoadParts(part) < controls.upgradePartCost || level >= maxPartUpgradeLevel)
        {
            Play("MAINMENU:BUTTON:NEGATIVE");
            LockButtons(false);
            return;
        }

        _UpgradeInProgress = true;
        Play("MAINMENU:BUTTON:POSITIVE");
        save.SavePartLevel(tankModel, part, level + 1);
        save.SaveParts(part, -controls.upgradePartCost);
        save.SaveSoftCurrency(-controls.upgradeCost);
        menuTank.OrNull()?.Upgrade(tankModel);
        Start(PartCountUp(part));
        Play("MAINMENU:TANK:UPGRADE");
        AnalyticsManager.instance?.LogPartUpgrade(part, tank ?? tankModel.ToString(), level + 1);
    }

    /// <summary>Unlocks a part of the locked tank on show for a fixed number of parts of its kind.</summary>
    public void UnlockPart(Part part)
    {
        if (_UpgradeInProgress) return;
        LockButtons(true);
        var save = Save;
        if (save.LoadParts(part) >= PartUnlockPrice)
        {
            _UpgradeInProgress = true;
            Play("MAINMENU:BUTTON:POSITIVE");
            save.SaveParts(part, -PartUnlockPrice);
            Roster?.UnlockPart(part);
            Play("MAINMENU:TANK:UPGRADE");
        }
        else
        {
            LockButtons(false);
            Play("MAINMENU:BUTTON:NEGATIVE");
        }
        Start(UnlockRoutine());
    }

    IEnumerator<Wait> UnlockRoutine()
    {
        yield return Wait.Seconds(UnlockSettle);
        if (Roster?.GetTankUnlockState(tankModel) == true)
        {
            menuTank.OrNull()?.LevelUp(tankModel);
            Show(tankPartsUnlockedText, PartsUnlocked(Enum.GetValues<Part>().Length));
            yield return Wait.Seconds(UnlockedTankShown);
            tankPartsUnlockedText?.Enabled = false;
            yield return Wait.Seconds(statIncreaseLerpTime);
        }
        else
        {
            menuTank.OrNull()?.Upgrade(tankModel);
            Show(tankPartsUnlockedText, PartsUnlocked(UnlockedParts()));
            yield return Wait.Seconds(UnlockedPartShown);
            yield return Wait.Seconds(statIncreaseLerpTime);
        }

        Menu?.UpdatePlayerStatsOnUI();
        Checkup(tankModel.ToString());
        yield return Wait.Seconds(statIncreaseLerpTime);
        Finish();
    }

    /// <summary>
    /// Ends a running action: the panel takes presses again and shows what the action changed. The stats are worked out
    /// afresh too, so that the next battle takes the tank as it is now.
    /// </summary>
    void Finish()
    {
        _UpgradeInProgress = false;
        LockButtons(false);
        Checkup(tankModel.ToString());
    }
}
