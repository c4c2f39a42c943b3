/*
 * Tries out the scripted test player itself: taps, typing, drags, what counts as seen, saved
 * state, error reporting and virtual time. Most tests start at the small Door scene that
 * TestScreens installs, so the expected texts, positions and saved keys come from there. Calls on
 * a player chain, and the results are read from the screen, from Prefs or from inside Run.
 */
namespace Kelmoria.Game.Tests.Harness;

public sealed class PlayerTests
{
    static readonly PlayerSetup AtTheDoor = new() { Install = TestScreens.Install };

    [Fact]
    public void A_player_types_a_name_knocks_and_walks_through_the_door()
    {
        using var player = Player.Start(AtTheDoor);
        Assert.Equal("Door", player.Scene);

        // Type goes to the field that was tapped just before, so the order of the three calls
        // matters. The knock then copies the field's text into the greeting.
        player.Tap("Name").Type("Mira").Tap("Knock");
        player.Sees("Come in, Mira").DoesNotSee("Knock first");

        player.Tap("Enter").Wait(0.1f);
        Assert.Equal("Hall", player.Scene);
        player.Sees("Welcome");
    }

    [Fact]
    public void A_player_drags_a_slider_and_submits_a_field_with_the_enter_key()
    {
        using var player = Player.Start(AtTheDoor);
        var bell = player.PlaceOf("Bell");

        // The slider is 400 wide and PlaceOf gives its middle, so the drag runs from the left end
        // to 300 / 400 of the width, which is the 0.75 expected below.
        player.Drag(bell - new Vector2(200f, 0f), bell + new Vector2(100f, 0f), 0.5f);
        player.Tap("Name").Type("Mira").Press(Key.Enter);

        Assert.Equal(0.75f, player.Prefs.Float("Bell"), 0.01f);
        Assert.Equal("Mira", player.Prefs.String("Guest"));
    }

    /// <summary>
    /// Each name fails for its own reason: Locked lies under a curtain, Whisper has zero alpha, Far
    /// away is off the screen, Shut is inactive, and Open sesame does not exist.
    /// </summary>
    [Theory]
    [InlineData("Locked", "covered by")]
    [InlineData("Whisper", "hidden, faded out or off the screen")]
    [InlineData("Far away", "hidden, faded out or off the screen")]
    [InlineData("Shut", "hidden, faded out or off the screen")]
    [InlineData("Open sesame", "nothing of that name")]
    public void What_cannot_be_seen_or_reached_cannot_be_tapped(string name, string why)
    {
        using var player = Player.Start(AtTheDoor);

        var failure = Assert.Throws<PlayerCannotException>(() => player.Tap(name));

        Assert.Contains(why, failure.Message);
        // Locked would save Picked when clicked, so a missing key proves that the refused tap did
        // not get through to the button.
        Assert.False(player.Prefs.Has("Picked"));
    }

    [Fact]
    public void Only_shown_labels_are_seen()
    {
        using var player = Player.Start(AtTheDoor);

        // The texts come in the order of the canvas's children. Locked is listed although a
        // curtain stops it from being tapped: being covered blocks the pointer, not the sight of
        // the label.
        Assert.Equal(["Knock first", "Enter", "Knock", "Locked"], player.ShownTexts);
        Assert.Throws<PlayerCannotException>(() => player.Sees("Whisper"));
    }

    [Fact]
    public void A_label_over_the_world_is_seen_where_the_camera_looks()
    {
        using var player = Player.Start(AtTheDoor);
        var sign = player.Run(() =>
        {
            new Entity("Eye", new Camera()).Spawn();
            var canvas = new Entity("Sign", new Canvas { InWorld = true }, new Entity("Plate", new Label { Text = "Beware" })).Spawn();
            // The camera stays at the origin, so ten units along positive Z is in front of it and
            // the later move to minus ten puts the sign behind it.
            canvas.Position = new(0f, 0f, 10f);
            return canvas;
        });
        player.Frame().Sees("Beware");

        player.Run(() => sign.Position = new(0f, 0f, -10f));
        player.Frame().DoesNotSee("Beware");
    }

    [Fact]
    public void Saved_state_is_there_from_the_start_and_lasts_across_a_restart()
    {
        using var player = Player.Start(AtTheDoor with { Save = save => save.Coins(100).Gems(14).Name("Mira") });
        Assert.Equal((100, 14, "Mira"), (player.Coins, player.Gems, player.Prefs.String(SavedKeys.MyName)));

        // The new amount is written straight to Prefs, so finding 90 after the restart shows that
        // the saved store outlives the run and that the initial Save is not applied again.
        player.Run(() => Prefs.SetInt(SaveLoadManager.softCurrency, 90));
        player.Restart(TimeSpan.FromHours(2));

        Assert.Equal(2, player.Runs);
        Assert.Equal("Door", player.Scene);
        Assert.Equal(90, player.Coins);
        // The restart takes two virtual hours, so 11:00 means a first run that began at about
        // 09:00. The second of tolerance covers the time spent in play.
        Assert.Equal(new DateTime(2026, 3, 2, 11, 0, 0), player.Run(() => Clock.UtcNow), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_test_and_an_expected_error_does_not()
    {
        using var player = Player.Start(AtTheDoor);

        // An error that is logged is enough to make Run throw; the game code need not throw
        // anything itself.
        Assert.Throws<GameTroubleException>(() => player.Run(() => Log.Error("The door creaks")));

        player.ExpectError("creaks").Run(() => Log.Error("The door creaks again"));
        Assert.True(player.Logged("creaks again"));

        // Spawning does not fail yet. The component throws in its first OnFrame, so the trouble
        // surfaces from Wait, with the game's own exception kept as the inner one.
        player.Run(() => new Entity("Hinge", new Breaking()).Spawn());
        var trouble = Assert.Throws<GameTroubleException>(() => player.Wait(0.1f));
        Assert.IsType<InvalidOperationException>(trouble.InnerException);
    }

    sealed class Breaking : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("The hinge broke");
    }

    [Fact]
    public void The_game_begins_at_its_first_scene()
    {
        using var player = Player.Start();

        Assert.Equal("Splash", player.Scene);
        Assert.Equal(Player.DesignScreen, player.Run(() => Screen.Size));
    }

    [Fact]
    public void Players_in_a_crowd_go_in_step_on_one_network()
    {
        using var crowd = new Crowd();
        var first = crowd.Join(setup: AtTheDoor);
        var second = crowd.Join(setup: AtTheDoor);

        // Waiting on one player moves the whole crowd and its network on by the same second.
        first.Wait(1f);

        Assert.Equal(first.Run(() => Clock.Frame), second.Run(() => Clock.Frame));
        Assert.Equal(1.0, crowd.Network.Now, 3);
    }

    [Fact]
    public void Virtual_time_runs_at_sixty_frames_a_second()
    {
        using var player = Player.Start(AtTheDoor);
        var (frame, now) = player.Run(() => (Clock.Frame, Clock.Now));

        player.Wait(4.5f);

        // 4.5 s at 60 frames a second is 270 frames.
        Assert.Equal(frame + 270, player.Run(() => Clock.Frame));
        Assert.Equal(now + 4.5f, player.Run(() => Clock.Now), 0.001f);
    }
}
