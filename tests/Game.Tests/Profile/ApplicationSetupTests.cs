/*
 * Checks what is settled when the game launches: network version and region, first launch mark,
 * log switch, install date, and how long the controller and the profile live. Game state is read
 * inside player.Run, saved values straight from player.Prefs. Two transitions matter: Scenes.Load
 * with a short wait changes the scene within one run, while Restart begins a new run on the same
 * saved values.
 */
namespace Kelmoria.Game.Tests.Profile;

public sealed class ApplicationSetupTests
{
    [Fact]
    public void The_client_is_set_to_the_application_version_and_the_one_region()
    {
        using var player = Managers.Start();

        Assert.Equal(("1.0.0_debug", "eu"), player.Run(() => (Net.Settings.Version, Net.Settings.Region)));
        Assert.True(player.Logged("Network version 1.0.0_debug, region eu"));
    }

    /// <summary>
    /// With 1.0.0 on both sides the room holds two. A guest on 1.0.1 asks for the same room name,
    /// yet the host stays alone with a count of 1 and the guest is in no room.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", 2)]
    [InlineData("1.0.1", 1)]
    public void Only_players_of_the_same_version_meet(string secondVersion, int playersInRoom)
    {
        using var crowd = new Crowd();
        var host = crowd.Join(setup: new() { Install = Managers.Install, Version = "1.0.0" });
        var guest = crowd.Join(setup: new() { Install = Managers.Install, Version = secondVersion, Seed = 2 });
        // Connecting, creating and joining each get half a second before the next step builds on
        // them.
        host.Run(Net.Connect);
        guest.Run(Net.Connect);
        crowd.Wait(0.5f);

        host.Run(() => Net.CreateRoom("Arena", new(Visible: true, Open: true, MaxPlayers: 6, Properties: [], Listed: [])));
        crowd.Wait(0.5f);
        guest.Run(() => Net.JoinRoom("Arena"));
        crowd.Wait(0.5f);

        Assert.Equal(playersInRoom, host.Run(() => Net.Players.Count));
        Assert.Equal(playersInRoom == 2, guest.Run(() => Net.InRoom));
    }

    [Fact]
    public void The_first_launch_is_marked_for_the_whole_first_run_and_never_again()
    {
        using var player = Managers.Start();
        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);
        // Still 1 after a scene change, because the mark belongs to the whole run and not to the
        // first scene.
        Assert.Equal(1, player.Prefs.Int(SavedKeys.FirstLaunch));

        player.Restart();
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, player.Prefs.Int(SavedKeys.FirstLaunch, -1));
        player.Restart();
        Assert.Equal(0, player.Prefs.Int(SavedKeys.FirstLaunch, -1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_log_is_on_in_debug_builds_only(bool debugBuild)
    {
        using var player = Managers.Start(debugBuild: debugBuild);

        Assert.Equal(debugBuild, player.Run(() => Log.Enabled));
        // Checks the switch by its effect too: the same start-up message is there in a debug build
        // and absent otherwise.
        Assert.Equal(debugBuild, player.Logged("Sound muted: False"));
    }

    [Fact]
    public void The_set_up_runs_once_a_run_and_its_controller_lasts_until_the_quit()
    {
        using var player = Managers.Start();
        // Held outside the run so that this very object can still be examined after the restart.
        var controller = player.Run(() => GameController.instance!);

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);

        Assert.Same(controller, player.Run(() => GameController.instance));
        Assert.True(controller.appIsActive);
        // A second set-up after the scene change would log a second such line, and Single would
        // fail.
        Assert.Single(player.LogLines, line => line.StartsWith("Network version", StringComparison.Ordinal));

        player.Restart();
        Assert.False(controller.appIsActive);
    }

    [Fact]
    public void The_newest_profile_takes_over_and_keeps_the_frame_rate_pinned()
    {
        using var player = Managers.Start();
        var first = player.Run(() => PlayerInfo.instance);
        // Resets the rate by hand before the load, as 60 has to hold again once the second profile
        // has taken over.
        player.Run(() => App.TargetFrameRate = App.DefaultFrameRate);

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);

        // The other way round from GameController, whose first instance stays: here the later one
        // wins and is the only one left.
        Assert.NotSame(first, player.Run(() => PlayerInfo.instance));
        Assert.Single(player.Run(() => Scenes.FindAll<PlayerInfo>().ToArray()));
        Assert.Equal(60, player.Run(() => App.TargetFrameRate));
    }

    [Fact]
    public void The_install_date_is_written_once()
    {
        using var player = Managers.Start();
        Assert.Equal("03/02/2026 09:00:00", player.Prefs.String(ApplicationSetup.InstallDateKey));

        // Three days pass, so writing the date again at this launch would change the stored text.
        player.Restart(TimeSpan.FromDays(3));

        Assert.Equal("03/02/2026 09:00:00", player.Prefs.String(ApplicationSetup.InstallDateKey));
    }
}
