namespace Kelmoria.Game;

public sealed partial class AvatarSelectionManager
{
    /// <summary>Unlocks one part of the shown tank, which the caller has paid for. The third part makes the tank the battle tank.</summary>
    public void UnlockPart(Part part)
    {
        if (_latestAvatarInfo is not { } shown) return;
        Play("MAINMENU:BUTTON:POSITIVE");
        var unlocks = _unlockList ?? TankTable.Current.Unlocks;
        unlocks.UnlockPart(shown._tankModel, part);
        if (unlocks.GetUnlockStatus(shown._tankModel))
        {
            Play("MAINMENU:TANK:UNLOCK");
            _abilities?.FirstLevelAbilities();
            SaveCurrent(avatarActive, shown);
            SaveValid(avatarActive, shown);
        }
        else Play("MAINMENU:TANK:UPGRADE");
        Refresh();
    }

    /// <summary>Unlocks a tank whose parts are all owned, or outright when asked to.</summary>
    public void UnlockTank(TankModel tank, bool overrideUnlock)
    {
        var save = Save;
        var complete = Enum.GetValues<Part>().All(part => save.LoadPartUnlockState(tank, part));
        if (complete || overrideUnlock)
        {
            if (overrideUnlock)
                foreach (var part in Enum.GetValues<Part>()) save.SavePartUnlock(tank, part);
            _abilities?.FirstLevelAbilities();
            if (_latestAvatarInfo is { } shown) (_unlockList ?? TankTable.Current.Unlocks).Unlock(shown._tankModel);
        }
        Refresh();
    }
}
