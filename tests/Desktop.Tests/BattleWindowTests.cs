/*
 * Starts the built program on a prepared profile and checks that holding W changes the window's
 * picture clearly more than standing still does. The button to click comes from a windowless run
 * of the same menu, the moments to act from lines in the program's log, and the verdict from
 * shrunken pictures of the window.
 */
using Xunit.Abstractions;

namespace Kelmoria.Desktop.Tests;

/// <summary>The built program in a real window: from the menu into an offline battle, driven with the keyboard.</summary>
[Collection(GameProcess.OnTheDisplay)]
public sealed class BattleWindowTests(ITestOutputHelper output) : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    /// <summary>How much of the picture must change while the tank drives, beyond what changes while it stands.</summary>
    const float DrivenChange = 6f;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_player_taps_offline_waits_for_go_and_drives_forward_with_the_w_key_and_the_view_follows_the_tank()
    {
        // Reading this throws when DISPLAY is not set, which ends the test before the slower
        // windowless run begins.
        _ = GameProcess.Display;
        var offline = MenuPlaces.Offline(Width, Height);
        var profile = Directory.CreateDirectory(folder["profile"]).FullName;
        File.WriteAllText(Path.Combine(profile, GameWorld.PreferencesFile),
            """{"ints":{"PrivacyPolicy":1},"floats":{},"strings":{"MyName":"Mira"}}""");

        using var game = GameProcess.Start(["--profile", profile, "--width", $"{Width}", "--height", $"{Height}"]);
        game.WaitForLine("Scene loaded: Menu");
        game.ClickOffline(offline);
        game.WaitForLine("Scene loaded: Battle");
        game.WaitForLine("Countdown timer started!");
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Look(game, "battle-before-driving.png");

        var before = game.Thumbnail();
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var standing = GameProcess.Difference(before, game.Thumbnail());
        game.HoldKey("w", TimeSpan.FromSeconds(1.5));
        var driven = GameProcess.Difference(before, game.Thumbnail());
        Look(game, "battle-after-driving.png");
        output.WriteLine($"The picture changed by {standing:0.0} standing and by {driven:0.0} driving.");

        // Both figures are taken against the same first picture, so the driven one also holds the
        // change of the standing time before it; hence standing counts twice. If standing gives 2,
        // driving must give more than 2 × 2 + 6 = 10.
        Assert.True(driven > 2f * standing + DrivenChange, $"Driving changed the picture by {driven}, standing by {standing}.\n{game.Log}");
        Assert.Equal(ExitCode.Done, game.Stop());
    }

    void Look(GameProcess game, string name)
    {
        // Three folders up from artifacts/bin/Desktop/debug is artifacts, so pictures land in
        // artifacts/screens.
        var pictures = Path.Combine(Path.GetDirectoryName(GameProcess.Program)!, "..", "..", "..", "screens");
        var file = Path.GetFullPath(Path.Combine(Directory.CreateDirectory(pictures).FullName, name));
        game.Screenshot(file);
        output.WriteLine($"The window looked like {file}");
    }
}
