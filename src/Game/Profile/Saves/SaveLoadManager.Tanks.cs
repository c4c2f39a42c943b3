/*
 * Stores levels, experience, trophies, ownership and computed battle values for each tank. A key
 * is the enum member's name joined to a suffix, so Vudad's level lies under "Vudad_TANK_LEVEL",
 * and renaming a member or a suffix cuts off its saved values. The methods named after a part only
 * fix the part and pass on to the general ones, which pick the suffix through LevelKey or
 * UnlockKey. Loading a level never changes the stored battle values.
 */
namespace Kelmoria.Game;

public sealed partial class SaveLoadManager
{
    // Each of these follows the name of a tank.
    public const string tankLevel = "_TANK_LEVEL";
    public const string turretLevel = "_TURRET_LEVEL";
    public const string hullLevel = "_HULL_LEVEL";
    public const string trackLevel = "_TRACK_LEVEL";
    public const string tankExperience = "_EXPERIENCE";
    public const string tankTrophies = "_TANK_TROPHIES";
    public const string tankValid = "_TANK_UNLOCKED";
    public const string turretUnlocked = "_TURRET_UNLOCKED";
    public const string hullUnlocked = "_HULL_UNLOCKED";
    public const string trackUnlocked = "_TRACK_UNLOCKED";
    public const string tankDamage = "_TANK_DAMAGE";
    public const string tankHealth = "_TANK_HEALTH";
    public const string tankSpeed = "_TANK_SPEED";

    /// <summary>
    /// Levels start at 1, so a tank that was never saved is at level 1 rather than 0.
    /// </summary>
    public int LoadTankLevel(TankModel tank) => Prefs.GetInt(tank + tankLevel, 1);
    public int LoadPartLevel(TankModel tank, Part part) => Prefs.GetInt(LevelKey(tank, part), 1);
    public int LoadTurretLevel(TankModel tank) => LoadPartLevel(tank, Part.Turret);
    public int LoadHullLevel(TankModel tank) => LoadPartLevel(tank, Part.Hull);
    public int LoadTrackLevel(TankModel tank) => LoadPartLevel(tank, Part.Track);

    public void SaveTankLevel(TankModel tank, int level) => Prefs.SetInt(tank + tankLevel, level);
    public void SavePartLevel(TankModel tank, Part part, int level) => Prefs.SetInt(LevelKey(tank, part), level);
    public void SaveTurretLevel(TankModel tank, int level) => SavePartLevel(tank, Part.Turret, level);
    public void SaveHullLevel(TankModel tank, int level) => SavePartLevel(tank, Part.Hull, level);
    public void SaveTrackLevel(TankModel tank, int level) => SavePartLevel(tank, Part.Track, level);

    public int LoadTankExperience(TankModel tank) => Prefs.GetInt(tank + tankExperience);
    public int LoadTankTrophies(TankModel tank) => Prefs.GetInt(tank + tankTrophies);
    /// <summary>
    /// Summed as long because LINQ's int sum throws on overflow. Two tanks at 2,147,483,647
    /// trophies each therefore give 2,147,483,647 and no exception.
    /// </summary>
    public int LoadPlayerTrophies() => int.CreateSaturating(Enum.GetValues<TankModel>().Sum(tank => (long)LoadTankTrophies(tank)));

    /// <summary>
    /// The amount is a change, not a new total: with 50 stored, saving 20 leaves 70 and saving -20
    /// leaves 30.
    /// </summary>
    public void SaveTankExperience(TankModel tank, int amount) => Add(tank + tankExperience, amount);
    public void SaveTankTrophies(TankModel tank, int amount) => Add(tank + tankTrophies, amount);

    /// <summary>
    /// These three read what Stats.Initialize last saved. After a change of level they keep the old
    /// values until the tank's sheet is initialized again.
    /// </summary>
    public int LoadTankHealth(TankModel tank) => Prefs.GetInt(tank + tankHealth);
    public float LoadTankDamage(TankModel tank) => Prefs.GetFloat(tank + tankDamage);
    public float LoadTankSpeed(TankModel tank) => Prefs.GetFloat(tank + tankSpeed);

    public void SaveTankHealth(TankModel tank, int health) => Prefs.SetInt(tank + tankHealth, health);
    public void SaveTankDamage(TankModel tank, float damage) => Prefs.SetFloat(tank + tankDamage, damage);
    public void SaveTankSpeed(TankModel tank, float speed) => Prefs.SetFloat(tank + tankSpeed, speed);

    /// <summary>
    /// Only exactly 1 counts as owned here, while the part states accept any value above 0.
    /// </summary>
    public bool LoadTankUnlockState(TankModel tank) => Prefs.GetInt(tank + tankValid) == 1;
    public bool LoadPartUnlockState(TankModel tank, Part part) => Flag(UnlockKey(tank, part));
    public bool LoadTurretUnlockState(TankModel tank) => LoadPartUnlockState(tank, Part.Turret);
    public bool LoadHullUnlockState(TankModel tank) => LoadPartUnlockState(tank, Part.Hull);
    public bool LoadTrackUnlockState(TankModel tank) => LoadPartUnlockState(tank, Part.Track);

    /// <summary>
    /// Marks the tank alone and leaves its parts as they are; UnlockStatus.Grant writes both.
    /// </summary>
    public void SaveTankUnlock(TankModel tank) => Prefs.SetInt(tank + tankValid, 1);
    public void SavePartUnlock(TankModel tank, Part part) => Prefs.SetInt(UnlockKey(tank, part), 1);
    public void SaveTurretUnlock(TankModel tank) => SavePartUnlock(tank, Part.Turret);
    public void SaveHullUnlock(TankModel tank) => SavePartUnlock(tank, Part.Hull);
    public void SaveTrackUnlock(TankModel tank) => SavePartUnlock(tank, Part.Track);

    /// <summary>
    /// A part outside the three makes Choose throw before any preference is read or written.
    /// </summary>
    static string LevelKey(TankModel tank, Part part) => tank + Choose(part, turretLevel, hullLevel, trackLevel);

    static string UnlockKey(TankModel tank, Part part) => tank + Choose(part, turretUnlocked, hullUnlocked, trackUnlocked);
}
