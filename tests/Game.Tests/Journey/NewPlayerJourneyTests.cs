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
        player.IntoOfflineBattle().FightsToTheEnd();
        var experience = player.Prefs.Int("Vudad" + SaveLoadManager.tankExperience);
        Assert.True(experience > EarlierExperience, $"the battle brought no experience: {experience}");

        player.Inspect(TankModel.Vudad);
        var first = player.Sheet();
        player.Tap("Level Up Button").Wait(Garage.ActionSeconds);
        foreach (var part in Enum.GetValues<Part>()) player.Upgrade(part);
        Assert.Equal((2, 2, 2, 2), (player.Level(TankModel.Vudad), player.Level(TankModel.Vudad, "_TURRET_LEVEL"),
            player.Level(TankModel.Vudad, "_HULL_LEVEL"), player.Level(TankModel.Vudad, "_TRACK_LEVEL")));
        var upgraded = player.Sheet();
        Assert.True(upgraded.Health > first.Health && upgraded.Power > first.Power && upgraded.Speed > first.Speed, $"{first} to {upgraded}");

        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap("Unlock Deroduv").Wait(MenuPlayer.Settle);
        foreach (var part in Enum.GetValues<Part>()) player.Upgrade(part);
        player.Sees("UPGRADE");
        var second = player.Sheet();
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle).Tap("Select Deroduv").Sees(TankSelectButton.Selected);
        player.Tap(RosterScreen.BackLabel).Wait(MenuPlayer.Settle);
        Assert.Equal("Deroduv", player.Prefs.String(SaveLoadManager.validTankName));

        player.IntoOfflineBattle();
        Assert.Equal(second, player.OwnTankInBattle());
        player.FightsToTheEnd();

        player.TapAndSettle(MenuBattlePanel.SettingsButton).TapAndSettle(SettingsPanel.ChangeName);
        player.Press(Key.Delete).Type("Tomas").Press(Key.Enter).Wait(MenuPlayer.Settle);
        player.TapAndSettle(SettingsPanel.MusicSwitch).TapAndSettle(SettingsPanel.SoundSwitch).TapAndSettle(SettingsPanel.Back);
        var kept = Kept(player);

        player.Restart().InMenu();

        player.Sees("Tomas").DoesNotSee(DialogName.Title).DoesNotSee("Free gold");
        Assert.Equal(kept, Kept(player));
        player.TapAndSettle(MenuBattlePanel.SettingsButton);
        Assert.Equal((false, false), player.Run(() => (SettingsMenu.instance!.musicOn, SettingsMenu.instance.soundOn)));
        player.TapAndSettle(SettingsPanel.Back).Inspect(TankModel.Deroduv);
        Assert.Equal(second, player.Sheet());
    }

    static string Kept(Player player)
    {
        var saved = player.Prefs;
        string[] keys = [SavedKeys.MyName, SaveLoadManager.validTankName, "Vudad_TANK_LEVEL", "Vudad_TURRET_LEVEL", "Vudad_HULL_LEVEL",
            "Vudad_TRACK_LEVEL", "Deroduv_TANK_UNLOCKED", "Vudad" + SaveLoadManager.tankExperience, "Deroduv" + SaveLoadManager.tankExperience,
            SaveLoadManager.softCurrency, "SoundMuted", "MusicMuted"];
        return string.Join(", ", keys.Select(key => $"{key}={saved.All.GetValueOrDefault(key)}"));
    }
}
