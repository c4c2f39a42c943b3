/*
 * Mirrors ownership from the save into plain fields that can be read cheaply. The save comes
 * first: each change is written there and then read back by Mirror, so the fields are only as
 * fresh as the last Initialize or unlock.
 */
namespace Kelmoria.Game;

/// <summary>Mirrors which parts of one tank the player owns. Owning all three is owning the tank.</summary>
public sealed class UnlockStatus(string tank, TankModel tankModel)
{
    const TankModel FirstTank = TankModel.Vudad;

    public readonly string tank = tank;
    public readonly TankModel tankModel = tankModel;
    public bool tankUnlocked, turretUnlocked, hullUnlocked, trackUnlocked;

    static SaveLoadManager Save => SaveLoadManager.instance;

    public void Initialize()
    {
        if (string.IsNullOrEmpty(tank))
        {
            Log.Info("Initialization of tank failed, Missing tank name.");
            return;
        }

        // The first tank is granted free when it is not yet owned, so a new player has one to use.
        if (tank == FirstTank.ToString() && !Save.LoadTankUnlockState(tankModel)) Grant(FirstTank);
        Mirror();
    }

    public void UnlockPart(Part part)
    {
        if (Enum.IsDefined(part))
        {
            AnalyticsManager.instance?.LogPartUnlock(part, tankModel.ToString());
            Save.SavePartUnlock(tankModel, part);
        }
        else
        {
            Log.Error("ERROR NOT VALID PART TO UNLOCK");
        }

        // Reading back first lets the check below see the part just saved. When turret and hull
        // are owned, unlocking the track unlocks the tank as well.
        Mirror();
        if (turretUnlocked && hullUnlocked && trackUnlocked) UnlockTank();
    }

    public void UnlockTank()
    {
        Grant(tankModel);
        Mirror();
        AnalyticsManager.instance?.LogTankUnlock(tankModel.ToString());
    }

    /// <summary>
    /// Writes to the save only, so the caller has to run Mirror afterwards.
    /// </summary>
    static void Grant(TankModel model)
    {
        foreach (var part in Enum.GetValues<Part>()) Save.SavePartUnlock(model, part);
        Save.SaveTankUnlock(model);
    }

    void Mirror()
    {
        tankUnlocked = Save.LoadTankUnlockState(tankModel);
        turretUnlocked = Save.LoadTurretUnlockState(tankModel);
        hullUnlocked = Save.LoadHullUnlockState(tankModel);
        trackUnlocked = Save.LoadTrackUnlockState(tankModel);
    }
}
