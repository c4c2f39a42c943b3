/*
 * Reports a player's progress and shop claims: level-ups, part upgrades, unlocks, crates, coins
 * and daily rewards. The turret, hull and track methods only choose a Part and pass it to
 * LogPartUpgrade or LogPartUnlock, which build the event name through Word. All of them end in
 * Send.
 */
namespace Kelmoria.Game;

public sealed partial class AnalyticsManager
{
    public void LogAvatarLevelUp(string avatarName, int avatarLevel) =>
        Send("levelup", $"{avatarName} lvl up, newLevel {avatarLevel}", ("tank", avatarName), ("level", (long)avatarLevel));

    /// <summary>
    /// The part goes into the name and the tank and rank into the values: Part.Turret gives
    /// "upgrade_turret".
    /// </summary>
    public void LogPartUpgrade(Part part, string tankName, int newRank) => Send($"upgrade_{Word(part)}",
        $"Upgrade {Word(part)} rank up: {tankName}, newLevel {newRank}", ("tank", tankName), ("rank", (long)newRank));

    public void LogUpgradeTurret(string tankName, int newRank) => LogPartUpgrade(Part.Turret, tankName, newRank);
    public void LogUpgradeHull(string tankName, int newRank) => LogPartUpgrade(Part.Hull, tankName, newRank);
    public void LogUpgradeTrack(string tankName, int newRank) => LogPartUpgrade(Part.Track, tankName, newRank);

    public void LogTankUnlock(string avatarName) => Send("unlock_tank", $"{avatarName} unlocked", ("tank", avatarName));

    public void LogPartUnlock(Part part, string tankName) =>
        Send($"unlock_{Word(part)}", $"{Word(part)} unlock for {tankName}", ("tank", tankName));

    public void LogTurretUnlock(string tankName) => LogPartUnlock(Part.Turret, tankName);
    public void LogHullUnlock(string tankName) => LogPartUnlock(Part.Hull, tankName);
    public void LogTrackUnlock(string tankName) => LogPartUnlock(Part.Track, tankName);

    /// <summary>
    /// The type enters the name unchanged, including its letter case, so each distinct text is a
    /// separate event.
    /// </summary>
    public void LogCrateBought(string type) => Send($"shop_crate_{type}", $"Shop crate {type}");
    public void LogCoinsBought(int tier) => Send($"shop_coins_{tier}", $"Coins tier {tier} bought");
    public void LogDailyRewardClaimed(string type) => Send($"shop_daily_{type}_free", $"Daily claimed {type}");

    /// <summary>
    /// Event names come from the enum's member names, so renaming a Part member renames its events.
    /// Invariant lowering keeps them the same under every device language.
    /// </summary>
    static string Word(Part part) => part.ToString().ToLowerInvariant();
}
