namespace Kelmoria.Game;

/// <summary>The menu's stat sheets of the tanks: works out a tank's values and hands them to the upgrade panel.</summary>
public sealed class AvatarInfoSetup : Component
{
    public IReadOnlyList<Stats> _avatars = TankTable.Current.Stats.Sheets;
    public UpgradeSystem? _upgradeSystem;

    public static AvatarInfoSetup? instance => Singleton<AvatarInfoSetup>.Value;

    public void InitializeList()
    {
        foreach (var sheet in _avatars) sheet.Initialize();
    }

    public Stats? GetInfo(string name) => _avatars.FirstOrDefault(sheet => sheet._tank == name);

    /// <summary>Recomputes every sheet of that tank and shows the first on the upgrade panel.</summary>
    public void SetupStats(string tankName)
    {
        var sheets = _avatars.Where(sheet => sheet._tank == tankName).ToArray();
        foreach (var sheet in sheets) sheet.Initialize();
        if (sheets is not [var stats, ..]) return;
        _upgradeSystem?.SetCharacterInfo(stats._totalHealth, stats._totalPower, stats._totalSpeed, stats._rof, stats._nextHealth,
            stats._nextPower, stats._nextSpeed, stats._nextHullPoints, stats._nextTurretPower, stats._nextTrackSpeed,
            stats._tankEXP, stats._tankModel, stats._tankRarity);
    }

    protected override void OnFirstFrame() => Singleton<AvatarInfoSetup>.Claim(this);
}
