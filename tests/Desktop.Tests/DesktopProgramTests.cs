/*
 * Runs the built program as a player would and judges it by its log, exit code, pixels and
 * recorded sound. Tests that need the screen start it through GameProcess and wait for log lines
 * before they look or click; those about refusals wait for it to end and read what it said. Where
 * to click and look is worked out beforehand in PlacesOnScreen, by a windowless run of the same
 * size. The test's temporary folder holds the profile, so starts within one test share their
 * settings.
 */
using Xunit.Abstractions;

namespace Kelmoria.Desktop.Tests;

/// <summary>The built program in a real window on the test's display, played with real clicks.</summary>
[Collection(GameProcess.OnTheDisplay)]
public sealed class DesktopProgramTests(ITestOutputHelper output) : IDisposable
{
    const int Width = 1280;
    const int Height = 720;
    const float AudibleLevel = 0.05f;
    const float MusicSeconds = 1f;
    /// <summary>
    /// How far into the button's face to look, as a share of its width: a face from x 400, 200
    /// wide, is looked at in x 420, to the left of the label in the middle.
    /// </summary>
    const float FaceMargin = 0.1f;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_clicks_accept_on_the_consent_prompt_and_the_next_start_goes_straight_to_the_menu_with_music()
    {
        _ = GameProcess.Display;
        var (accept, face, version) = PlacesOnScreen();
        output.WriteLine($"The accept button is at {accept} in the window.");

        // A player who has named themselves before, so that no name dialog covers the menu.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder["profile"]).FullName, GameWorld.PreferencesFile),
            """{"ints":{"NameGiven":1},"floats":{},"strings":{"MyName":"Mira"}}""");

        // The block ends the first program before the second starts, as two at once on one profile
        // are refused.
        using (var first = Start())
        {
            Assert.Equal(new Vector2(Width, Height), first.WindowSize);
            first.WaitForLine("Scene loaded: Splash");
            ReportFirstFrame(first);
            first.WaitForLine("Scene loaded: PrivacyPolicy");
            // The scene's log line can come before the button is drawn, so the click waits until
            // the face has looked yellow twice.
            first.WaitUntilPixel(face, IsYellow, "the yellow accept button");

            first.Click(accept);

            first.WaitForLine("Scene loaded: Menu");
            first.WaitUntilAnyPixel(version.Min, version.Size, IsWhite, "the menu's version line");
            Look(first, "menu-after-consent.png");
            Assert.Equal(ExitCode.Done, first.Stop());
        }

        var mix = folder["mix.raw"];
        // SDL's disk driver writes the mix to this file instead of playing it, so the test can
        // read the sound back.
        using (var second = Start(new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix }))
        {
            second.WaitForLine("Scene loaded: Menu");
            second.WaitUntilAnyPixel(version.Min, version.Size, IsWhite, "the menu's version line");
            // Sound recorded up to here, before the menu was seen, does not count as the menu's
            // music.
            var menuFrom = new FileInfo(mix).Length;
            // The file is read again at each look while the program goes on writing. It takes ten
            // tenths of a second in a row, each with a sample above 0.05; one quieter tenth starts
            // the count again.
            second.WaitUntil(() => Mixdown.HasSteadySound(mix, menuFrom, MusicSeconds, AudibleLevel), "the menu's music");
            Look(second, "menu-on-return.png");

            // This looks only at the log so far, so it must come after the menu is up, when a
            // consent prompt would already have been logged.
            Assert.False(second.Said("Showing privacy policy"), second.Log);
            Assert.Equal(ExitCode.Done, second.Stop());
        }
    }

    [Fact]
    public void A_second_game_on_the_same_profile_is_refused_while_the_first_plays()
    {
        _ = GameProcess.Display;
        using var first = Start();
        first.WaitForLine("Scene loaded: Splash");

        using var second = Start();

        // Ended also waits for the rest of the output to be read, so the log is complete for the
        // next check.
        Assert.Equal(ExitCode.Refused, second.Ended());
        Assert.Contains($"Another game is already running on the profile {folder["profile"]}.", second.Log);
        Assert.Equal(ExitCode.Done, first.Stop());
    }

    [Fact]
    public void On_an_account_with_no_settings_folder_yet_the_game_makes_one_for_its_profile_and_starts()
    {
        _ = GameProcess.Display;
        var home = Directory.CreateDirectory(folder["home"]).FullName;
        // No profile is named, so the program must find the folder itself. Both variables are set
        // for this process, so that it looks under the test's home and not the tester's.
        using var game = GameProcess.Start([], new Dictionary<string, string> { ["HOME"] = home, ["XDG_CONFIG_HOME"] = "" });

        game.WaitForLine("Scene loaded: Splash");

        Assert.True(Directory.Exists(Path.Combine(home, ".config", "Kelmoria Arena")), game.Log);
        Assert.Equal(ExitCode.Done, game.Stop());
    }

    [Theory]
    [InlineData("--width 10", "--width must be a whole number from 320 to 16384, not \"10\".")]
    [InlineData("--fullscreen", "There is no option \"--fullscreen\"; --help lists them.")]
    public void A_bad_option_ends_the_program_with_one_line_and_exit_code_2(string arguments, string line)
    {
        // Each row is a command line cut at its spaces: "--width 10" gives two arguments,
        // "--fullscreen" one. 10 lies below the lowest width of 320.
        using var game = GameProcess.Start(arguments.Split(' '));

        Assert.Equal(ExitCode.BadOption, game.Ended());
        // Lines holds the standard error output, and Single fails on none as well as on two, so
        // any further log line fails the test.
        Assert.Equal(line, Assert.Single(game.Lines));
    }

    [Fact]
    public void Without_a_display_the_program_ends_with_one_line_and_exit_code_1()
    {
        // Start applies these variables after its own DISPLAY, so this value wins; the test
        // process still needs a DISPLAY of its own, as Start reads it first.
        using var game = GameProcess.Start(["--profile", folder["profile"]], new Dictionary<string, string> { ["DISPLAY"] = ":4242" });

        Assert.Equal(ExitCode.Refused, game.Ended());
        Assert.StartsWith("No display to open a window on", Assert.Single(game.Lines));
    }

    [Fact]
    public void Help_lists_every_option_and_ends_well()
    {
        using var game = GameProcess.Start(["--help"]);

        Assert.Equal(ExitCode.Done, game.Ended());
        // An option without a switch is looked for by its environment variable.
        Assert.All(Option.All, option => Assert.Contains(option.Switch ?? option.EnvironmentName, game.Printed));
        // Even the longest variable keeps a gap before the setting it stands for.
        Assert.All(Option.All, option => Assert.Contains($"{option.EnvironmentName} ", game.Printed));
    }

    /// <summary>
    /// Where a player finds things, from the same screens built without a window at the window's size: the middle of the
    /// accept button's label to click, a point of its face beside the label to see when it is up, and the menu's version
    /// line, which shows once the menu is uncovered.
    /// </summary>
    static (Vector2 Accept, Vector2 Face, Rect Version) PlacesOnScreen()
    {
        // The size must equal the real window's, or the places would not match. The version is
        // passed in so that the menu's line can be found by its text below.
        using var player = Player.Start(new PlayerSetup { ScreenSize = new(Width, Height), Version = GameVersion, Save = save => save.Name("Mira") });
        player.WaitFor(() => Scenes.ActiveName == PrivacyPolicyScene.Name, 10f, "the consent scene");
        player.Wait(2f).Sees(ConsentPrompt.Heading);
        var label = player.PlaceOf("Accept");
        var button = player.Find("Accept");
        // The label sits inside the button, so the search goes upwards to the button, whose box is
        // the coloured face.
        var face = player.Run(() => button.FindAbove<Button>()!.Entity.Get<Box>().ScreenRect);

        player.Tap("Accept").WaitFor(() => Scenes.ActiveName == MenuScene.Name, 5f, "the menu").Wait(3f);
        var versionLine = player.Find($"v{GameVersion}");
        var version = player.Run(() => versionLine.Get<Box>().ScreenRect);

        // Turning Y over swaps top and bottom, so the corners are paired crosswise: a line from 20
        // to 50 above the bottom becomes rows 670 to 700, and its upper edge is the new minimum.
        return (InWindow(label), InWindow(new(face.Min.X + face.Width * FaceMargin, face.Centre.Y)),
            Rect.Between(InWindow(new(version.Min.X, version.Max.Y)), InWindow(new(version.Max.X, version.Min.Y))));
    }

    static string GameVersion => typeof(GameWorld).Assembly
        .GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
        .OfType<System.Reflection.AssemblyInformationalVersionAttribute>().Single().InformationalVersion;

    /// <summary>X counts rows from the top, the engine from the bottom.</summary>
    static Vector2 InWindow(Vector2 fromBottom) => new(fromBottom.X, Height - fromBottom.Y);

    /// <summary>
    /// The limit on blue keeps white out, so the pale parts of a screen do not pass for the button.
    /// </summary>
    static bool IsYellow((int R, int G, int B) pixel) => pixel is { R: > 200, G: > 150, B: < 120 };

    static bool IsWhite((int R, int G, int B) pixel) => pixel is { R: > 230, G: > 230, B: > 230 };

    /// <summary>
    /// Every call names the same profile folder: that lets a second start find the consent given in
    /// the first, and makes two running at once collide.
    /// </summary>
    GameProcess Start(IReadOnlyDictionary<string, string>? environment = null) => GameProcess.Start(
        ["--profile", folder["profile"], "--width", $"{Width}", "--height", $"{Height}"], environment);

    void ReportFirstFrame(GameProcess game) => output.WriteLine(game.WaitForLine("First frame on screen"));

    /// <summary>Keeps a picture of the window among the build's artifacts, for a person to look at.</summary>
    void Look(GameProcess game, string name)
    {
        var pictures = Path.Combine(Path.GetDirectoryName(GameProcess.Program)!, "..", "..", "..", "screens");
        var file = Path.GetFullPath(Path.Combine(Directory.CreateDirectory(pictures).FullName, name));
        game.Screenshot(file);
        // Tool does not look at the exit code of the command that takes the picture, so the file
        // itself has to show that it worked.
        Assert.True(new FileInfo(file).Length > 0, $"No picture of the window was taken for {name}.");
        output.WriteLine($"The window looked like {file}");
    }
}
