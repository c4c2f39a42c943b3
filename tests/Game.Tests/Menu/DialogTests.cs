/*
 * Opens the menu's dialogs by number through NotificationSetup, or lets a prepared save bring them
 * up, and checks their texts, buttons and what follows a tap. Named and Show do the common part: a
 * menu for a player who has a name, then a dialog given time to settle. The last test leaves the
 * name out to walk through a new player's dialogs, and restarts the game to see which answers
 * last.
 */
namespace Kelmoria.Game.Tests.Menu;

public sealed class DialogTests
{
    /// <summary>
    /// The name is saved first because a player without one has to confirm a name on arrival; the
    /// optional action then adds what a single test needs.
    /// </summary>
    static Player Named(Action<SaveFile>? also = null) => MenuPlayer.Start(save =>
    {
        save.Name("Mira");
        also?.Invoke(save);
    });

    static Player Show(Player player, int number)
    {
        player.Run(() => Notifications.instance!.NotificationSetup(number));
        return player.Wait(MenuPlayer.Settle);
    }

    [Theory]
    [InlineData(1, "Not enough Coins!", "Buy more from store?", "Go to Store")]
    [InlineData(2, "Not enough Parts!", "Go to Store to find parts.", "Go to Store")]
    [InlineData(5, "Oh no!", "The connection to the server was lost", "Close")]
    [InlineData(12, "Quit game", "Are you sure you want to quit?", "No")]
    [InlineData(14, "Free gold", "Want to be notified about free gold and rewards?", "Yes")]
    public void Each_numbered_dialog_says_its_piece_and_its_main_button_puts_it_away(int number, string title, string message, string button)
    {
        using var player = Show(Named(), number);

        player.Sees(title).Sees(message).TapAndSettle(button).DoesNotSee(title);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(18)]
    [InlineData(-1)]
    public void A_number_that_means_nothing_shows_nothing(int number)
    {
        using var player = Named();
        // The menu has texts of its own, so "nothing shown" means the same texts before and after
        // the call.
        var before = player.ShownTexts;

        Show(player, number);

        Assert.Equal(before, player.ShownTexts);
    }

    [Fact]
    public void Not_enough_coins_leads_to_the_shop_half_a_second_after_Go_to_Store()
    {
        using var player = Show(Named(), Notifications.NotEnoughCoinsDialog);

        // Brackets the delay: the shop flag must still be off 0.4 seconds after the tap and on by
        // 0.6.
        player.Tap("Go to Store").Wait(0.4f);
        Assert.False(player.Run(() => MainMenuUI.instance!._MasterAnimator!.GetBool(MainMenuUI.ShopPanel)));
        player.Wait(0.2f);
        Assert.True(player.Run(() => MainMenuUI.instance!._MasterAnimator!.GetBool(MainMenuUI.ShopPanel)));
    }

    [Fact]
    public void The_opt_in_cannot_be_dismissed_from_behind_but_the_next_dialog_can()
    {
        using var player = Show(Named(), Notifications.NotificationOptIn);

        // The same point is tapped under both dialogs. The opt-in stays, while the one shown after
        // it goes, so the opt-in's block must not carry over to the next dialog.
        player.Tap(new Vector2(40f, 540f)).Sees("Free gold").DoesNotSee(DialogPopup.CloseName);

        Show(player, Notifications.NotEnoughParts).Tap(new Vector2(40f, 540f)).Wait(MenuPlayer.Settle).DoesNotSee("Not enough Parts!");
    }

    [Fact]
    public void The_connection_lost_dialog_of_a_dropped_player_comes_once()
    {
        using var player = Named(save => save.Int(SaveLoadManager.disconnectNotification, 1));

        player.Sees("Connection lost\nPlease try again.").TapAndSettle("Close");
        // The saved flag brought the dialog up on the first arrival; its absence after a restart
        // shows that it was used up.
        player.Restart().InMenu().DoesNotSee("Oh no!");
    }

    [Fact]
    public void A_new_player_who_allows_notifications_is_reminded_of_free_gold_a_day_later_and_one_who_denies_never()
    {
        using var allowing = MenuPlayer.Start();
        // The name is confirmed first, and the opt-in that answers to "Yes" comes after it.
        allowing.Tap(DialogName.Confirm).TapAndSettle("Yes");

        var reminder = Assert.Single(allowing.Run(() => PlatformServices.Current.Notifier.Scheduled));
        Assert.Equal(("zixdaily", 0), (reminder.Profile, reminder.Id));
        Assert.Equal((1, 1), (allowing.Prefs.Int("NotificationPermissionAsked"), allowing.Prefs.Int("NotificationsAllowed")));
        // A day goes by across the restart, so the reminder is looked for among the desktop's
        // notifications, while the opt-in must not ask again.
        allowing.Restart(TimeSpan.FromDays(1)).InMenu().DoesNotSee("Free gold");
        Assert.Contains(allowing.Desktop.Notifications, shown => shown.Message.Contains("Free gold", StringComparison.Ordinal));

        using var denying = MenuPlayer.Start(seed: 2);
        denying.Tap(DialogName.Confirm).TapAndSettle("No");
        Assert.Empty(denying.Run(() => PlatformServices.Current.Notifier.Scheduled));
        // A refusal is remembered as well, so the question does not return.
        denying.Restart().InMenu().DoesNotSee("Free gold");
    }
}
