/*
 * Drives the whole game as a player would, by key presses, typing and taps on labels, and checks
 * what shows on screen and what ends up in the saved preferences. Each test starts its own player,
 * either with an empty save, which brings up the naming dialog, or with a saved name, which goes
 * to the menu. Calls chain on the player in the order of the player's actions, and values inside
 * the game are read through Run. TapAndSettle and Wait let panels finish moving before the next
 * look.
 */
namespace Kelmoria.Game.Tests.Menu;

public sealed class NamingAndSettingsTests
{
    [Fact]
    public void A_new_player_names_themselves_renames_switches_sound_and_music_off_and_finds_all_of_it_kept_after_a_restart()
    {
        using var player = MenuPlayer.Start();

        player.Sees(DialogName.Title).Sees("You can change it later from settings.").DoesNotSee(DialogName.CloseName);
        Assert.Matches("^ZIX[0-9]{4}$", player.Run(() => Notifications.instance!.settingsInputfield!.Text));
        // Delete has to empty the suggested name in one press, because typing starts straight
        // after it.
        player.Press(Key.Delete).Type("Mïrax").Press(Key.Backspace).Type("a").Tap(DialogName.Confirm);
        player.Sees("Free gold").TapAndSettle("No");
        player.Sees("Mïra").DoesNotSee(DialogName.Title);
        // Answering "No" is saved as asked but not allowed, and so the offer must stay away after
        // the restart below.
        Assert.Equal((1, 0), (player.Prefs.Int("NotificationPermissionAsked"), player.Prefs.Int("NotificationsAllowed")));

        player.TapAndSettle(MenuBattlePanel.SettingsButton).Sees(SettingsPanel.Title).TapAndSettle(SettingsPanel.ChangeName);
        // The typed name ends in a control character, which the field has to cope with, and Enter
        // confirms in place of the button.
        player.Sees("Mïra").Press(Key.Delete).Type("Tomás\u0007").Press(Key.Enter).Wait(MenuPlayer.Settle);
        player.TapAndSettle(SettingsPanel.MusicSwitch);
        var tunes = player.Run(() => AudioManager.Instance!.ActiveEmitters.Where(emitter => emitter.AudioSoundEvent.IsTune)
            .Select(tune => tune.Source!.Mute).ToArray());
        // The pattern asks for at least one tune, since All is also true of an empty array.
        Assert.True(tunes is [_, ..] && tunes.All(muted => muted), "the menu's tune goes quiet");
        player.TapAndSettle(SettingsPanel.SoundSwitch);
        // These flags say muted, while the settings menu keeps the opposite sense: true here
        // matches false for musicOn and soundOn after the restart.
        Assert.Equal((true, true), player.Run(() => (AudioManager.Instance!.musicMuted, AudioManager.Instance.soundMuted)));
        player.TapAndSettle(SettingsPanel.Back).Sees("Tomás").DoesNotSee(SettingsPanel.Title);

        player.Restart().InMenu();

        player.Sees("Tomás").DoesNotSee(DialogName.Title).DoesNotSee("Free gold");
        player.TapAndSettle(MenuBattlePanel.SettingsButton);
        Assert.Equal((false, false), player.Run(() => (SettingsMenu.instance!.musicOn, SettingsMenu.instance.soundOn)));
    }

    [Fact]
    public void A_long_name_is_cut_to_what_every_label_has_room_for()
    {
        using var player = MenuPlayer.Start();

        player.Press(Key.Delete).Type("Abcdefghijklmnopqrstuvwxyz").Tap(DialogName.Confirm);

        // Of the 26 letters typed only the first 12, a to l, are saved, and the next check ties
        // that 12 to PlayerInfo.LongestName.
        Assert.Equal("Abcdefghijkl", player.Prefs.String(SavedKeys.MyName));
        Assert.Equal(PlayerInfo.LongestName, player.Prefs.String(SavedKeys.MyName).Length);
    }

    [Fact]
    public void Escape_closes_the_rename_dialog_then_the_settings_and_then_asks_whether_to_quit_and_No_closes_that()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));

        player.TapAndSettle(MenuBattlePanel.SettingsButton).TapAndSettle(SettingsPanel.ChangeName);
        // The second Escape follows with no settling in between, and the settings must still be up
        // after both.
        player.Press(Key.Escape).Press(Key.Escape).Wait(MenuPlayer.Settle).DoesNotSee(DialogName.Title).Sees(SettingsPanel.Title);
        player.Press(Key.Escape).Wait(MenuPlayer.Settle).DoesNotSee(SettingsPanel.Title);
        player.Press(Key.Escape).Sees("Are you sure you want to quit?").Tap("No").DoesNotSee("Quit game");
        player.Press(Key.Escape).Tap("Yes");

        // Quitting is only a request flag here, so the test can go on and read the saved name,
        // which the escaped rename must have left alone.
        Assert.True(player.Run(() => App.QuitRequested));
        Assert.Equal("Mira", player.Prefs.String(SavedKeys.MyName));
    }

    [Fact]
    public void Signing_out_and_in_again_shows_in_the_settings()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));

        player.TapAndSettle(MenuBattlePanel.SettingsButton).Sees(SettingsMenu.NotConnected).TapAndSettle(SettingsMenu.SignInLabel);
        player.Sees(SettingsMenu.Connected).TapAndSettle(SettingsMenu.SignOutLabel).Sees(SettingsMenu.NotConnected);
    }

    [Fact]
    public void Escape_steps_back_through_the_tank_screens_before_it_asks_whether_to_quit()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));

        player.TapAndSettle(RosterMenu.PodiumTapName).TapAndSettle("Inspect Vudad");
        // "SELECTED" shows on the tank selection but not on the inspection above it, so its return
        // proves that Escape went back one screen and not two.
        player.DoesNotSee("SELECTED").Press(Key.Escape).Wait(MenuPlayer.Settle).Sees("SELECTED").DoesNotSee("Quit game");
        player.Press(Key.Escape).Wait(MenuPlayer.Settle).DoesNotSee("SELECTED").DoesNotSee("Quit game");
        // Missing text alone would not show that the menu is usable again, so the battle button is
        // tried before the last Escape.
        Assert.True(player.CanPressBattle());
        player.Press(Key.Escape).Sees("Quit game");
    }
}
