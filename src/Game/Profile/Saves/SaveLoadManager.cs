/*
 * Holds the currencies and spare parts, and the helpers that the whole class builds on. Changes of
 * amount go through Add, yes-or-no values through Flag, and anything kept per part through Choose,
 * which picks one of three keys.
 */
namespace Kelmoria.Game;

/// <summary>
/// The one owner of the player's progress. It holds nothing itself: every load and save goes straight to the preferences.
/// Saves of currency, parts, experience and trophies add a signed amount; all others set a value.
/// </summary>
public sealed partial class SaveLoadManager : Component
{
    public const string softCurrency = "SOFT_CURRENCY";
    public const string hardCurrency = "HARD_CURRENCY";
    public const string turretParts = "TURRET_PARTS";
    public const string hullParts = "HULL_PARTS";
    public const string trackParts = "TRACK_PARTS";

    public static SaveLoadManager instance => Singleton<SaveLoadManager>.Required;

    public int LoadSoftCurrency() => Prefs.GetInt(softCurrency);
    public int LoadHardCurrency() => Prefs.GetInt(hardCurrency);
    public int LoadParts(Part part) => Prefs.GetInt(Choose(part, turretParts, hullParts, trackParts));
    public int LoadTurretParts() => LoadParts(Part.Turret);
    public int LoadHullParts() => LoadParts(Part.Hull);
    public int LoadTrackParts() => LoadParts(Part.Track);

    /// <summary>
    /// A negative amount spends. The balance is not checked here, so it can go below zero.
    /// </summary>
    public void SaveSoftCurrency(int amount) => Add(softCurrency, amount);
    public void SaveHardCurrency(int amount) => Add(hardCurrency, amount);
    public void SaveParts(Part part, int amount) => Add(Choose(part, turretParts, hullParts, trackParts), amount);
    public void SaveTurretParts(int amount) => SaveParts(Part.Turret, amount);
    public void SaveHullParts(int amount) => SaveParts(Part.Hull, amount);
    public void SaveTrackParts(int amount) => SaveParts(Part.Track, amount);

    /// <summary>
    /// Any positive number is true, and zero and negatives are false: 2 gives true, -1 gives false.
    /// </summary>
    public static bool IntToBool(int value) => value > 0;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    /// <summary>
    /// The sum is made in long and then clamped, so that a large gain stops at the limit instead of
    /// wrapping to a negative balance: 2,147,483,600 plus 100 is stored as 2,147,483,647.
    /// </summary>
    static void Add(string key, int amount) => Prefs.SetInt(key, int.CreateSaturating((long)Prefs.GetInt(key) + amount));

    static bool Flag(string key, int fallback = 0) => IntToBool(Prefs.GetInt(key, fallback));

    static string Choose(Part part, string turret, string hull, string track) => part switch
    {
        Part.Turret => turret,
        Part.Hull => hull,
        Part.Track => track,
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };
}
