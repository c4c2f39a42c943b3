/*
 * Tries the share and continue buttons of the result screen after an offline match. AtResults
 * brings each player there, and the headline that goes with the win state is also checked without
 * a player.
 */
namespace Kelmoria.Game.Tests.Results;

public sealed class ResultButtonTests
{
    /// <summary>
    /// Both results arrive before GameOver is called, and Decide then carries the match to its
    /// outcome. The caller disposes the player.
    /// </summary>
    static Player AtResults(int winner)
    {
        var player = ResultFixture.Offline();
        player.Arrive(ResultFixture.Own(2, 1, 300), ResultFixture.Enemy("Zorvak", 1, 0, 200));
        player.Run(() => UIController.instance!.GameOver(winner));
        return player.Decide(winner);
    }

    [Fact]
    public void Share_keeps_a_picture_of_the_screen_puts_the_headline_and_store_pages_on_the_clipboard_and_says_so()
    {
        using var player = AtResults(winner: 1);
        // The links are set with the result screen already open, so sharing has to read them at
        // the tap.
        player.Settings.FirstStoreLink = "https://first.example/kelmoria";
        player.Settings.SecondStoreLink = "https://second.example/kelmoria";

        player.Tap(ResultScreen.ShareLabel).Wait(0.2f);

        var picture = Assert.Single(player.Desktop.Pictures);
        // These four bytes open every PNG file.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], picture.Value.Take(4));
        Assert.Equal("Kelmoria:Arena\nWe Smashed our Opponents.\n\nApp Store: https://first.example/kelmoria\nGoogle Play: https://second.example/kelmoria",
            player.Desktop.Clipboard);
        player.Sees("Text copied. Picture saved as " + picture.Key);
    }

    /// <summary>
    /// Only 1 and 2 have a headline of their own; 3 and 0 share the general one.
    /// </summary>
    [Theory]
    [InlineData(1, "We Smashed our Opponents.")]
    [InlineData(2, "We had Glorious battle!")]
    [InlineData(3, "Glorious!")]
    [InlineData(0, "Glorious!")]
    public void The_shared_headline_follows_the_win_state(int winState, string headline)
    {
        Assert.Equal(headline, ResultShare.Headline(winState));
        Assert.Equal(headline, ResultShare.Text(winState, "", ""));
        Assert.StartsWith(headline + "\n\nApp Store: a\nGoogle Play: b", ResultShare.Text(winState, "a", "b"), StringComparison.Ordinal);
    }

    [Fact]
    public void Continue_leaves_for_the_menu_at_once_without_a_connection_lost_notice()
    {
        using var player = AtResults(winner: 2);
        // Zero before leaving as well, so the check at the end shows that continuing does not
        // raise the notice.
        Assert.Equal(0, player.Prefs.Int(SaveLoadManager.disconnectNotification));
        player.Tap(ResultScreen.MenuLabel).Sees(UIController.ReturningText);
        player.WaitFor(() => Scenes.ActiveName == UIController.MenuScene, 2f, "the menu");
        Assert.Equal(0, player.Prefs.Int(SaveLoadManager.disconnectNotification));
    }
}
