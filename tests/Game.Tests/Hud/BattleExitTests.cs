/*
 * Covers the ways out of a battle: game over, a chosen exit, a lost connection, and a lost tank
 * that turns out to be still there. GameOver and DisconnectPlayer are called directly on an
 * offline HUD, and the results are read from its fields, Prefs, the sounds and the active scene.
 * The last test covers the loading screen, which may close only once for each time it is enabled.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class BattleExitTests
{
    [Fact]
    public void After_game_over_the_jingle_plays_in_three_seconds_and_two_minutes_later_the_player_returns_to_the_menu()
    {
        using var player = HudFixture.Offline().WithParticipant();
        var hud = player.Hud();

        player.Run(() =>
        {
            // GameOver reads the side from this manager, so it has to be set first.
            hud.netPlayerManager = new Entity("Tank", new NetPlayerManager { isTeam1 = true }).Spawn().Get<NetPlayerManager>();
            hud.GameOver(2);
        });
        Assert.Equal(3, player.Run(() => hud.winState));
        Assert.Equal(1, player.Prefs.Int("Battle"));

        // The samples at 2.9 s and 3.1 s bracket the jingle's three seconds.
        player.Wait(2.9f);
        Assert.DoesNotContain("SCORESCREENJINGLE", player.Sounds);
        player.Wait(0.2f);
        Assert.Contains("SCORESCREENJINGLE", player.Sounds);
        Assert.False(player.Run(() => hud._messageFeed!.Active));

        // This ends 122.8 s after game over and the next wait at 123 s, so the text comes two
        // minutes after the jingle, not after game over. The menu follows about a second later.
        player.Wait(119.7f).DoesNotSee(UIController.ReturningText);
        player.Wait(0.2f).Sees(UIController.ReturningText);
        Assert.Equal(HudFixture.HudScene, player.Scene);
        player.WaitFor(() => Scenes.ActiveName == UIController.MenuScene, 1.2f, "the menu");
        Assert.False(player.Run(() => Net.OfflineMode));
    }

    /// <summary>
    /// The winner's number is compared with the own side, 1 for team1 and 2 otherwise: a match
    /// gives 1 and the opposing side gives 3. Winner 3 gives 2, and an unknown number such as 7
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 2, 3)]
    [InlineData(true, 3, 2)]
    [InlineData(false, 2, 1)]
    [InlineData(false, 1, 3)]
    [InlineData(false, 7, 0)]
    public void The_win_state_is_read_from_the_local_tanks_side(bool team1, int winner, int state)
    {
        using var player = HudFixture.Offline();
        var hud = player.Hud();
        player.Run(() =>
        {
            hud.netPlayerManager = new Entity("Tank", new NetPlayerManager { isTeam1 = team1 }).Spawn().Get<NetPlayerManager>();
            hud.GameOver(winner);
        });
        Assert.Equal(state, player.Run(() => hud.winState));
        // Unlike the test above, this HUD has no participant, so game over must not write the
        // Battle key.
        Assert.False(player.Prefs.Has("Battle"));
    }

    [Fact]
    public void A_lost_participant_takes_the_player_back_with_the_connection_lost_notice_once_but_a_chosen_exit_leaves_none()
    {
        using var player = HudFixture.Offline();
        var hud = player.Hud();
        // True stands for an exit the player chose, so the text shows but no notice is saved for
        // the menu.
        player.Run(() => hud.DisconnectPlayer(true));
        Assert.False(player.Prefs.Has(SaveLoadManager.disconnectNotification));
        player.Sees(UIController.ReturningText);
        player.WaitFor(() => Scenes.ActiveName == UIController.MenuScene, 1f, "the menu");

        using var other = HudFixture.Offline();
        var lost = other.Hud();
        other.Run(() =>
        {
            // No entity has this name, so the tank cannot be found again and the exit goes ahead.
            // The second call must leave the saved notice at 1.
            lost._playerObjectName = "Gone Tank";
            lost.DisconnectPlayer(false);
            lost.DisconnectPlayer(false);
        });
        Assert.Equal(1, other.Prefs.Int(SaveLoadManager.disconnectNotification));
        Assert.True(other.Run(() => lost._disconnect));
        other.WaitFor(() => Scenes.ActiveName == UIController.MenuScene, 1f, "the menu");
    }

    [Fact]
    public void A_tank_that_is_still_there_with_its_view_is_taken_up_again_instead()
    {
        using var player = HudFixture.Offline();
        var hud = player.Hud();
        player.Run(() =>
        {
            // The HUD looks its tank up by name and needs a NetView on it; with both present it
            // rejoins instead of leaving.
            new Entity("Own Tank", new NetView()).Spawn();
            hud._playerObjectName = "Own Tank";
        });
        player.Frame();
        player.Run(() => hud.DisconnectPlayer(false));

        Assert.True(player.Run(() => hud._playerJoined && !hud._disconnect && hud.m_playerNetView is not null));
        player.Wait(1f);
        Assert.Equal(HudFixture.HudScene, player.Scene);
    }

    [Fact]
    public void The_loading_screen_closes_once_until_it_is_enabled_again()
    {
        using var player = HudFixture.Offline();
        var hud = player.Hud();
        var animator = player.Run(() => hud.loadingScreenAnimator!);
        player.Run(hud.CloseLoadingScreen);
        player.Wait(0.5f);
        // The trigger is set by hand to send the animator on to Leaving; the second close must
        // then leave it there.
        player.Run(() => animator.SetTrigger("LoadingDone"));
        player.Frame();
        player.Run(hud.CloseLoadingScreen);
        player.Frame();
        Assert.True(player.Run(() => animator.IsIn("Leaving")));

        player.Run(() =>
        {
            // Both calls run before a frame passes, and the animator must then be in Loading, so
            // enabling has undone the earlier close.
            hud.EnableLoadingScreen();
            hud.CloseLoadingScreen();
        });
        player.Frame();
        Assert.True(player.Run(() => animator.IsIn("Loading")));
    }
}
