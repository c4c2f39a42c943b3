/*
 * Walks a new player through the whole game by taps: consent and name, a first battle, upgrades, a
 * second tank, a battle in that tank, changed settings and a restart. Each stage relies on what
 * the earlier ones earned or saved, so the order of the steps matters. Tank sheets taken in the
 * garage are compared with the tank in battle and again after the restart. Saved values are
 * compared through the text that Kept builds, and analytics events are counted through Reported.
 */
using Kelmoria.Game.Tests.Menu;
using Kelmoria.Game.Tests.Progression;
using Kelmoria.Game.Tests.Results;

namespace Kelmoria.Game.Tests.Journey;

public sealed class NewPlayerJourneyTests
{
    /// <summary>A little short of the first level, so that the battle brings the tank there.</summary>
    const int EarlierExperience = 90;

    [Fact]
    public void A_new_player_fights_levels_up_upgrades_unlocks_and_fights_in_a_second_tank_and_a_restart_keeps_all_of_it()
    {
        // The wallet and the experience stand for what the shop, the crates and a few battles would have brought in by now.
        using var player = Player.Start(new PlayerSetup
        {
            Seed = 5,
            Save = save => save.Coins(400).Parts(25, 25, 25).Int("Vudad" + SaveLoadManager.tankExperience, EarlierExperience),
        }).Expecting();

        player.Consents().Names("Mira").Sees("Mira");
        player.IntoOfflineBattle().SitsOutTheRest();
        string[] firstMatch =
        [
            "match_first_start", "match_first_aim_5secs", "match_first_move_1sec", "match_first_30seconds", "match_first_60seconds",
            "match_first_90seconds", "match_first_120seconds", "match_first_150seconds", "match_first_180seconds", "match_first_end",
        ];
        // Each is expected exactly once, so an event sent twice fails just like one that is
        // missing.
        Assert.All(firstMatch, name => Assert.Equal(1, Reported(player, name)));
        Assert.All(["first_privacy_policy", "session_1session", "session_2sessions", "daily_1match", "session_first_1match", "match_completed"],
            name => Assert.Equal(1, Reported(player, name)));
        var experience = player.Prefs.Int("Vudad" + SaveLoadManager.tankExperience);
        Assert.True(experience > EarlierExperience, $"the battle brought no experience: {experience}");

        player.Inspect(TankModel.Vudad);
        // Taken before the level-up and the part upgrades, to have something to compare the
        // upgraded tank with.
        var first = player.Sheet();
        player.Tap("Level Up Button").Wait(Garage.ActionSeconds);
        foreach (var part in Enum.GetValues<Part>()) player.Upgrade(part);
        // One level-up and one upgrade of each part bring the tank, turret, hull and track from 1
        // to 2.
        Assert.Equal((2, 2, 2, 2), (player.Level(TankModel.Vudad), player.Level(TankModel.Vudad, "_TURRET_LEVEL"),
            player.Level(TankModel.Vudad, "_HULL_LEVEL"), player.Level(TankModel.Vudad, "_TRACK_LEVEL")));
        var upgraded = player.Sheet();
        Assert.True(upgraded.Health > first.Health && upgraded.Power > first.Power && upgraded.Speed > first.Speed, $"{first} to {upgraded}");

        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap("Unlock Deroduv").Wait(MenuPlayer.Settle);
        // The second tank starts locked, and this first round over its parts is what unlocks them
        // and then the tank, as the events checked further down show.
        foreach (var part in Enum.GetValues<Part>()) player.Upgrade(part);
        player.Sees("UPGRADE");
        // This sheet is used twice: against the tank in battle, and against the garage after the
        // restart.
        var second = player.Sheet();
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap("Select Deroduv").Sees(TankSelectButton.Selected);
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle);
        // The next battle takes its tank from this saved choice, so it is checked before going in.
        Assert.Equal("Deroduv", player.Prefs.String(SaveLoadManager.validTankName));

        player.IntoOfflineBattle();
        // The bonuses seen in the garage must reach the battle unchanged in health, power and
        // speed.
        Assert.Equal(second, player.OwnTankInBattle());
        player.FightsToTheEnd();

        player.TapAndSettle(MenuBattlePanel.SettingsButton).TapAndSettle(SettingsPanel.ChangeName);
        player.Press(Key.Delete).Type("Tomas").Press(Key.Enter).Wait(MenuPlayer.Settle);
        // Both switches start on, so one tap each turns music and sound off.
        player.TapAndSettle(SettingsPanel.MusicSwitch).TapAndSettle(SettingsPanel.SoundSwitch).TapAndSettle(SettingsPanel.Back);
        // Taken after the last change and before the restart, so that it holds everything that has
        // to survive.
        var kept = Kept(player);

        // The first match's events went out once, and the menu's first visits and the garage's steps were reported as they happened.
        Assert.All(firstMatch, name => Assert.Equal(1, Reported(player, name)));
        // Unlike the first-match events, this one is sent for every finished match, and two have
        // been played.
        Assert.Equal(2, Reported(player, "match_completed"));
        Assert.All(["first_click_tankmenu", "first_click_tankdetail", "first_click_settings", "levelup"],
            name => Assert.Equal(1, Reported(player, name)));
        Assert.All(["upgrade_turret", "upgrade_hull", "upgrade_track"], name => Assert.Equal(1, Reported(player, name)));
        // The parts come in the order they were upgraded, and the tank last. The name is tested
        // first because only then is the event's tank value looked up, which other events may
        // lack.
        Assert.Equal(["unlock_turret", "unlock_hull", "unlock_track", "unlock_tank"],
            player.Analytics.Where(sent => sent.Name.StartsWith("unlock_", StringComparison.Ordinal) && sent.Values["tank"].Equals("Deroduv"))
                .Select(sent => sent.Name));

        player.Restart().InMenu();

        // Neither the name dialog nor the offer of free gold may come back, since both were
        // answered before the restart.
        player.Sees("Tomas").DoesNotSee(DialogName.Title).DoesNotSee("Free gold");
        Assert.Equal(kept, Kept(player));
        player.TapAndSettle(MenuBattlePanel.SettingsButton);
        Assert.Equal((false, false), player.Run(() => (SettingsMenu.instance!.musicOn, SettingsMenu.instance.soundOn)));
        player.TapAndSettle(SettingsPanel.Back).Inspect(TankModel.Deroduv);
        Assert.Equal(second, player.Sheet());
    }

    static int Reported(Player player, string name) => player.Analytics.Count(sent => sent.Name == name);

    /// <summary>
    /// Joins the saved names, levels, experience, currency and mute settings into one text, so that
    /// a single comparison covers them and a failure shows which key differs.
    /// </summary>
    static string Kept(Player player)
    {
        var saved = player.Prefs;
        string[] keys = [SavedKeys.MyName, SaveLoadManager.validTankName, "Vudad_TANK_LEVEL", "Vudad_TURRET_LEVEL", "Vudad_HULL_LEVEL",
            "Vudad_TRACK_LEVEL", "Deroduv_TANK_UNLOCKED", "Vudad" + SaveLoadManager.tankExperience, "Deroduv" + SaveLoadManager.tankExperience,
            SaveLoadManager.softCurrency, "SoundMuted", "MusicMuted"];
        // A key that was never saved yields a default value and no exception, so a value lost in
        // the restart shows up as a difference.
        return string.Join(", ", keys.Select(key => $"{key}={saved.All.GetValueOrDefault(key)}"));
    }
}
