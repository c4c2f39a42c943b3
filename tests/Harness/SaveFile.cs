namespace Kelmoria.Harness;

/// <summary>The saved state that an installation starts from, written as the game writes it.</summary>
public sealed class SaveFile
{
    readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Values => values;

    public SaveFile Coins(int coins) => Int(SaveLoadManager.softCurrency, coins);

    public SaveFile Gems(int gems) => Int(SaveLoadManager.hardCurrency, gems);

    public SaveFile Parts(int turret, int hull, int track) =>
        Int(SaveLoadManager.turretParts, turret).Int(SaveLoadManager.hullParts, hull).Int(SaveLoadManager.trackParts, track);

    /// <summary>A name that the player gave, so nobody asks for one.</summary>
    public SaveFile Name(string name) => String(SavedKeys.MyName, name).Int(SavedKeys.NameGiven, 1);

    /// <summary>The game has been launched before on this installation.</summary>
    public SaveFile Launched() => Int(SavedKeys.FirstLaunch, 0);

    public SaveFile Trophies(TankModel tank, int trophies) => Int(tank + SaveLoadManager.tankTrophies, trophies);

    /// <summary>Every value that another installation had stored, as it was stored.</summary>
    public SaveFile All(IReadOnlyDictionary<string, object> stored)
    {
        foreach (var (key, value) in stored) values[key] = value;
        return this;
    }

    public SaveFile Int(string key, int value) => Set(key, value);

    public SaveFile Float(string key, float value) => Set(key, value);

    public SaveFile String(string key, string value) => Set(key, value);

    SaveFile Set(string key, object value)
    {
        values[key] = value;
        return this;
    }
}
