namespace Kelmoria.Soak;

// What a match may do to a player's saved state: the trophies and experience of the tank it played, within what one match
// can bring, and the counts of the day's battles; nothing else that a player earns or owns.
sealed partial class SoakMatch
{
    /// <summary>The two shares of experience for objectives and for combat, each capped at this.</summary>
    const int MostShareExperience = 20;

    /// <summary>Records of one match's kills and assists past which no honest opponent could have helped.</summary>
    const int MostRecord = 200;

    /// <summary>
    /// Saved values that a finished match writes as a matter of course, whatever their value; the menu it returns to also
    /// notes the time server's latest answer.
    /// </summary>
    static readonly string[] Bookkeeping =
    [
        SaveLoadManager.dailyBattles, SaveLoadManager.dailySessions, SaveLoadManager.winStreak, SaveLoadManager.lastMatchResult,
        SaveLoadManager.playedMatches, SaveLoadManager.disconnectNotification, SavedKeys.Battle, DailyEvent.CurrentTimestampKey,
    ];

    /// <summary>What a player earns or owns: no first-time flag of the game's ever starts like these.</summary>
    static readonly string[] Owned =
    [
        SaveLoadManager.softCurrency, SaveLoadManager.hardCurrency, SaveLoadManager.turretParts, SaveLoadManager.hullParts,
        SaveLoadManager.trackParts, "CRATE_SLOT", .. Enum.GetNames<TankModel>(),
    ];

    void CheckSaves(Seat seat)
    {
        if (seat.SavedBefore is not { } before) return;
        var after = seat.Player.Prefs.All;
        var tank = seat.Entrant.Tank;
        var (leastTrophies, mostTrophies) = seat.Player.Run(() =>
        {
            var bands = TrophyBands.Load();
            return (bands.Min(band => band._loss), bands.Max(band => band._victory) + bands.Max(band => band._starPlayer));
        });
        var mostExperience = ResultController.WinExperience + ResultController.StarPlayerExperience + 2 * MostShareExperience;
        var crates = 0;

        foreach (var key in before.Keys.Union(after.Keys).Order(StringComparer.Ordinal))
        {
            var (was, now) = (before.GetValueOrDefault(key), after.GetValueOrDefault(key));
            if (Equals(was, now) || Bookkeeping.Contains(key)) continue;
            var change = (now as int? ?? 0) - (was as int? ?? 0);
            var owned = Owned.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));
            var fine = key switch
            {
                _ when key == tank + SaveLoadManager.tankTrophies => change >= leastTrophies && change <= mostTrophies,
                _ when key == tank + SaveLoadManager.tankExperience => change >= 0 && change <= mostExperience,
                SaveLoadManager.rambageObjectiveHighScore or SaveLoadManager.rambageAssistHighScore => now is int record && record <= MostRecord,
                SaveLoadManager.rambageDamageHighScore => now is int,

                // A won match brings one crate, into the first empty slot.
                _ when key.StartsWith(SaveLoadManager.crateSlotCrate, StringComparison.Ordinal) => was is null or 0 && now is int && ++crates == 1,

                // The game notes the first time of many things, once.
                _ => !owned && was is null && now is 0 or 1,
            };
            if (!fine) Violation($"{seat}'s saved {key} went from {Shown(was)} to {Shown(now)} in one match");
        }
    }

    static string Shown(object? value) => value switch
    {
        null => "nothing",
        string text => $"\"{(text.Length > 40 ? text[..40] + "..." : text)}\"",
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };
}
