/*
 * Keeps two counters, a reward flag and the state of five deals as whole-number preferences, plus
 * one text stamp. With no key stored, the deals read as available. Nothing here looks at a clock:
 * the two resets run when a caller asks for them, and neither moves the stamp, which has to be
 * saved separately.
 */
namespace Kelmoria.Game;

public sealed partial class SaveLoadManager
{
    /// <summary>What <see cref="LoadNextDayStamp"/> gives before the first day has begun.</summary>
    public const string NoNextDay = "empty";

    /// <summary>
    /// The texts are the keys stored on the device, so changing one makes the value already saved
    /// under it unreachable.
    /// </summary>
    public const string dailyBattles = "DAILY_BATTLES";
    public const string dailyBattlesReward = "DAILY_BATTLES_REWARD";
    public const string dailySessions = "DAILY_SESSIONS";
    public const string freeCoinsDaily = "FREE_COINS_DAILY";
    public const string freePartDaily = "FREE_PART_DAILY";
    public const string freeCrateDaily = "FREE_CRATE_DAILY";
    public const string partsForCoinsDaily = "COINS_FOR_PARTS_DAILY";
    public const string partsForGemsDaily = "GEMS_FOR_PARTS_DAILY";
    public const string nextDayStamp = "NEXT_DAY_STAMP";

    /// <summary>
    /// Serves both as the fallback for a missing key and as the value a reset writes. Saving 0
    /// closes a deal until the next reset.
    /// </summary>
    const int Available = 1;

    public int LoadDailyBattles() => Prefs.GetInt(dailyBattles);
    public int LoadDailySessions() => Prefs.GetInt(dailySessions);
    public bool LoadDailyBattlesRewardState() => Flag(dailyBattlesReward);

    public void SaveDailyBattle() => Add(dailyBattles, 1);
    public void SaveDailySession() => Add(dailySessions, 1);
    /// <summary>
    /// Sets the flag rather than adding to it; any value above 0 reads back as true.
    /// </summary>
    public void SaveDailyBattlesRewardState(int taken) => Prefs.SetInt(dailyBattlesReward, taken);

    public bool LoadFreeCoinsDailyState() => Flag(freeCoinsDaily, Available);
    public bool LoadFreePartDailyState() => Flag(freePartDaily, Available);
    public bool LoadFreeCrateDailyState() => Flag(freeCrateDaily, Available);
    public bool LoadPartsForCoinsDailyState() => Flag(partsForCoinsDaily, Available);
    public bool LoadPartsForGemsDailyState() => Flag(partsForGemsDaily, Available);

    public void SaveFreeCoinsDailyState(int available) => Prefs.SetInt(freeCoinsDaily, available);
    public void SaveFreePartDailyState(int available) => Prefs.SetInt(freePartDaily, available);
    public void SaveFreeCrateDailyState(int available) => Prefs.SetInt(freeCrateDaily, available);
    public void SavePartsForCoinsDailyState(int available) => Prefs.SetInt(partsForCoinsDaily, available);
    public void SavePartsForGemsDailyState(int available) => Prefs.SetInt(partsForGemsDaily, available);

    public string LoadNextDayStamp() => Prefs.GetString(nextDayStamp, NoNextDay);
    public void SaveNextDayStamp(string stamp) => Prefs.SetString(nextDayStamp, stamp);

    /// <summary>
    /// The reward flag belongs with the counters because its fresh state is 0, whereas a deal's
    /// fresh state is 1.
    /// </summary>
    public void ResetDailyCounters() => SetAll(0, dailyBattles, dailySessions, dailyBattlesReward);

    public void ResetDailyDeals() =>
        SetAll(Available, freeCoinsDaily, freePartDaily, freeCrateDaily, partsForCoinsDaily, partsForGemsDaily);

    static void SetAll(int value, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys) Prefs.SetInt(key, value);
    }
}
